/*
 * Writes the player's progress as JSON to a database entry named by the user's id, and reads it
 * back. Both directions share one path and one set of serializer options, so a change to either
 * affects copies already stored. Errors reported by the database and malformed JSON end in the log
 * and do not reach the caller as exceptions.
 */
using System.Text.Json;
using Quorvel.Platform.Cloud;

namespace Quorvel.Services.Cloud;

/// <summary>The part of the player's progress that is copied to the cloud.</summary>
public sealed record UserProgress(
    int Level,
    int EpisodeNumber,
    int GlobalPowerupsUnlockedAmount,
    bool AreBoostersUnlocked,
    IReadOnlyDictionary<InventoryItemType, int>? Inventory
);

/// <summary>Keeps a copy of the progress of a player who has an account.</summary>
public sealed class CloudProgressSaver(ICloudDatabase database, CloudAuthenticator authenticator)
{
    /// <summary>
    /// Copies the shared options and adds camel case for dictionary keys, which here are the
    /// inventory's item types.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(Json.Options)
    {
        DictionaryKeyPolicy = JsonNamingPolicy.CamelCase,
    };

    /// <summary>
    /// Worked out on each use, so it follows the authenticator's current user.
    /// </summary>
    private string DatabaseReference => $"users/{authenticator.User?.Id}";

    public async Task SaveUserInformation()
    {
        if (authenticator.AccountUser is null)
        {
            Log.Info("Skipping save user information to database (not authenticated or anonymous).");
            return;
        }
        var progress = new UserProgress(
            App.Require<IPlayerFacts>().LevelNumber,
            DataParameters.EpisodeNumber.Get(),
            DataParameters.GlobalPowerupsUnlockedAmount.Get(),
            DataParameters.AreBoostersUnlocked.Get(),
            App.Require<IPlayerFacts>().Balances
        );
        // Only a result that carries an error counts as a failure.
        if (await database.Write(DatabaseReference, JsonSerializer.Serialize(progress, Format)) is { Error: { } error })
            Log.Error($"Failed to save user information to database with error: {error}");
        else
            Log.Info("User information saved to database.");
    }

    public async Task<UserProgress?> LoadUserInformation()
    {
        Log.Info("Loading user information.");
        var (json, error) = await database.Read(DatabaseReference);
        try
        {
            // A null json skips the return and falls through to the error log below, along with
            // whatever error the database gave.
            if (json is not null)
                return JsonSerializer.Deserialize<UserProgress>(json, Format);
        }
        catch (JsonException exception)
        {
            // The parser's message takes the place of the database's error, so one log line serves
            // both kinds of failure.
            error = exception.Message;
        }
        Log.Error($"Failed to load user information with error: {error}");
        return null;
    }
}
