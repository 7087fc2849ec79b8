using System.Text.Json;
using Quorvel.Platform.Storage;

namespace Quorvel.Platform;

/// <summary>The addresses and keys of a deployment, from content/settings.json. What is not given is empty.</summary>
public sealed record AppSettings
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
    };

    public string TermsUrl { get; init; } = "";
    public string PrivacyUrl { get; init; } = "";
    public string StoreUrl { get; init; } = "";
    public string OnlineTimeUrl { get; init; } = "";

    /// <summary>A mail address, without "mailto:".</summary>
    public string SupportAddress { get; init; } = "";

    public string ProjectToken { get; init; } = "";
    public string AdAppKey { get; init; } = "";
    public string RewardedInterstitialAdUnitId { get; init; } = "";
    public string AppOpenAdUnitId { get; init; } = "";

    /// <summary>Reads a settings file. One that cannot be read is reported, and counts as empty.</summary>
    public static AppSettings Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<AppSettings>(File.ReadAllText(path), Format) ?? new();
        }
        catch (Exception exception) when (exception.IsFileFailure || exception is JsonException)
        {
            // The parser's own message may quote a key, so only the line is named.
            var reason = exception is JsonException json ? $"see line {json.LineNumber + 1}" : exception.Message;
            App.Current.Log.Write(LogType.Error, $"The settings [{path}] could not be read: {reason}");
            return new();
        }
    }

    /// <summary>Names no member, so that the keys cannot slip into a log.</summary>
    public override string ToString() => nameof(AppSettings);
}
