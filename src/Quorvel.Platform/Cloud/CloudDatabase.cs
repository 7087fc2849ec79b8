namespace Quorvel.Platform.Cloud;

/// <summary>A tree of JSON values, addressed by paths such as "users/42".</summary>
public interface ICloudDatabase
{
    Task<Reply> Write(string path, string json);

    Task<Reply<string>> Read(string path);
}

/// <summary>Keeps each value in a file of its own under the folder "cloud".</summary>
public sealed class LocalCloudDatabase(string dataDirectory) : LocalService, ICloudDatabase, IStaysInProcess
{
    public Task<Reply> Write(string path, string json) =>
        Answer(() =>
        {
            var file = new FileInfo(FileOf(path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, json);
        });

    public Task<Reply<string>> Read(string path) => AnswerWith(() => File.ReadAllText(FileOf(path)));

    private static bool IsPlainName(string name) =>
        name.Length > 0 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    /// <summary>A path holds a user's id, which comes from outside and must not lead out of the folder.</summary>
    private string FileOf(string path) =>
        path.Split('/').All(IsPlainName)
            ? Path.Combine(dataDirectory, "cloud", path + ".json")
            : throw new InvalidDataException($"[{path}] is not a valid path.");
}
