using System.Text.Json;

namespace Quorvel.Platform.Cloud;

/// <summary>Somebody who is signed in.</summary>
public sealed record CloudUser(string Id, bool IsAnonymous, string DisplayName = "");

/// <summary>The service that knows who the player is, from one run to the next.</summary>
public interface IAuthentication
{
    CloudUser? CurrentUser { get; }

    Task<Reply<CloudUser>> SignInAnonymously();
}

/// <summary>Makes up an anonymous user, and keeps it in user.json.</summary>
public sealed class LocalAuthentication : LocalService, IAuthentication, IStaysInProcess
{
    private readonly string _path;

    public LocalAuthentication(string dataDirectory)
    {
        _path = Path.Combine(dataDirectory, "user.json");
        // A file that cannot be read leaves nobody signed in, and the next sign-in replaces it.
        if (File.Exists(_path))
            Attempt(() => CurrentUser = Parse(File.ReadAllText(_path)));
    }

    public CloudUser? CurrentUser { get; private set; }

    public Task<Reply<CloudUser>> SignInAnonymously() =>
        AnswerWith(() =>
        {
            var user = new CloudUser(Guid.NewGuid().ToString("N"), IsAnonymous: true);
            File.WriteAllText(_path, JsonSerializer.Serialize(user, JsonSerializerOptions.Web));
            return CurrentUser = user;
        });

    private static CloudUser? Parse(string json) =>
        JsonSerializer.Deserialize<CloudUser>(json, JsonSerializerOptions.Web) is { Id: not null } user ? user : null;
}
