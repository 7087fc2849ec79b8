/*
 * Plays the game from a sound save with one key damaged at a time, and checks that the other saved
 * values come out as they should. WinALevel makes the sound save and remote values once, and their
 * keys become the theory rows. For each row Sweep applies the damages, and Visit starts a game on
 * the result and returns what the lobby saved. That is compared with Undamaged, the same visit
 * without damage. Derived lists the keys that may change along with the damaged one.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.Level.Managers;
using Quorvel.Lobby.Activities;
using Quorvel.Services.Remote;
using Quorvel.Shell.Scenes;
using Quorvel.StartUp;
using Quorvel.Testing.Bots;

namespace Quorvel.Tests;

/// <summary>Damages each saved and each remote value in turn, under a player who has just won a level.</summary>
public sealed class DamagedValueTests
{
    private const string Coins = "INVENTORY_COINS_AMOUNT";

    /// <summary>
    /// Shared by the winning game and the visits, so that their saves differ by the damage and not
    /// by the set-up.
    /// </summary>
    private static readonly DriverOptions Options = new() { FramesPerSecond = 10, RemoteFiles = ["showcase"] };

    /// <summary>
    /// Each entry turns a sound value into a damaged one, and Sweep skips a result that equals the
    /// sound value. The number 3 becomes true under "of a wrong type" and -7 under "negative"; the
    /// text "abc" becomes 7 under the first and is skipped under the second.
    /// </summary>
    private static readonly Dictionary<string, Func<JsonNode?, JsonNode?>> Damages = new()
    {
        ["null"] = _ => null,
        ["of a wrong type"] = value => value?.GetValueKind() is JsonValueKind.Number ? true : 7,
        ["malformed"] = _ => """{"end_time":[""",
        ["negative"] = value => WithLeaves(value, -7, "0001-01-01T00:00:00"),
        ["zero"] = value => WithLeaves(value, 0, date: null),
        ["huge"] = value => WithLeaves(value, int.MaxValue, "9999-12-31T23:59:59"),
        ["hollow"] = value => Hollow(value, depth: 1),
        ["hollow within"] = value => Hollow(value, depth: 2),
        ["hollow deep within"] = value => Hollow(value, depth: 3),
    };

    /// <summary>The saved values that rightly follow from another.</summary>
    private static readonly Dictionary<string, string[]> Derived = new()
    {
        ["LevelNumber"] = ["AreBoostersUnlocked", "EpisodeNumber", "FirstTryLevel", "LevelTryNumber", Coins],
        ["EpisodeNumber"] = [Coins],
        ["CoinsEarnedFromLevel"] = [Coins],
        ["ClearedGridObjects"] = ["WinsMission"],
        ["EpisodePrize"] = [Coins],
        ["HeartsTimerStarted"] = ["INVENTORY_HEARTS_AMOUNT"],
        ["unlock_boosters_on_level"] = ["AreBoostersUnlocked"],
        ["UnplacedBoosters"] = ["INVENTORY_BOMBBOOSTERS_AMOUNT"],
    };

    /// <summary>
    /// Lazy, so that the level is won once, when the first theory asks for its keys, and the same
    /// two documents serve the sweeps. Undamaged reads Sound, so asking for it wins the level first
    /// if need be.
    /// </summary>
    private static readonly Lazy<(string Save, string Remote)> Sound = new(WinALevel);
    private static readonly Lazy<JsonObject> Undamaged = new(() => Visit(Sound.Value.Save, remote: null));

    /// <summary>A key that the sweep never sees, or sees only unstored, escapes most of the damage.</summary>
    [Fact]
    public void The_sweep_reaches_every_key_with_a_value_to_damage()
    {
        var (save, remote) = (
            JsonNode.Parse(Sound.Value.Save)!.AsObject(),
            JsonNode.Parse(Sound.Value.Remote)!.AsObject()
        );

        // Fails with the declared remote keys that the swept document lacks.
        Assert.Empty(
            Declared<RemoteParameter>().Select(parameter => parameter.Key).Except(remote.Select(key => key.Key))
        );
        // A key that WinALevel had to add as null would meet just two of the nine damages, the
        // wrong type and the malformed text, since the others leave null as it is. Flags are
        // exempt.
        Assert.Empty(
            Declared<DataParameter>()
                .Where(parameter => parameter is not DataBool && save[parameter.Key] is null)
                .Select(parameter => parameter.Key)
        );
    }

    public static TheoryData<string> SavedKeys => [.. KeysOf(Sound.Value.Save)];

    public static TheoryData<string> RemoteKeys => [.. KeysOf(Sound.Value.Remote)];

    [Theory]
    [MemberData(nameof(SavedKeys))]
    public void A_damaged_saved_value_costs_only_itself(string key) => Sweep(key, Sound.Value.Save, value =>
        {
            var save = JsonNode.Parse(Sound.Value.Save)!;
            // Sweep hands over records opened into nodes, so they go back as text, the form in
            // which the save holds them. Null and plain values go in as they are.
            save[key] = value is JsonObject or JsonArray ? value.ToJsonString() : value;
            return Visit(save.ToJsonString(), remote: null);
        });

    /// <summary>
    /// The remote JSON holds the damaged key alone, over a sound save, and a record stays a JSON
    /// node here. The result is still compared with a visit that had no remote JSON.
    /// </summary>
    [Theory]
    [MemberData(nameof(RemoteKeys))]
    public void A_damaged_remote_value_leaves_the_game_playable_and_the_save_whole(string key) =>
        Sweep(key, Sound.Value.Remote, value => Visit(Sound.Value.Save, new JsonObject { [key] = value }.ToString()));

    /// <summary>Visits with the key damaged in each way in turn, and fails naming every damage that harmed another key.</summary>
    private static void Sweep(string key, string soundValues, Func<JsonNode?, JsonObject> visitWith)
    {
        // Opened first, so that the damages reach inside a record and not just replace its text.
        // Each damage gets its own clone, because a JsonNode can have only one parent.
        var sound = Opened(JsonNode.Parse(soundValues)![key]);
        var cases =
            from damage in Damages
            let damaged = damage.Value(sound?.DeepClone())
            where !JsonNode.DeepEquals(damaged, sound)
            select (Name: damage.Key, Value: damaged);
        // Forced here, outside the try in Faults, so that a DriverException from the undamaged
        // visit fails the test directly and is not listed as the fault of a damage.
        _ = Undamaged.Value;

        var faults = cases
            .SelectMany(each => Faults(each.Value).Select(fault => $"{key} {each.Name}: {fault}"))
            .Order()
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        List<string> Faults(JsonNode? value)
        {
            try
            {
                var (before, after) = (JsonNode.Parse(Sound.Value.Save)!, visitWith(value));
                // Another key passes if it ended as in the undamaged visit or as it stood before
                // the visit, since a damage may keep a step from happening. If the save has 3 and
                // the undamaged visit makes it 4, then 3 and 4 pass, while 5 or a missing key is a
                // fault.
                return
                [
                    .. from other in Undamaged.Value
                    where other.Key != key && Derived.GetValueOrDefault(key)?.Contains(other.Key) != true
                    let kept = after[other.Key]
                    where !JsonNode.DeepEquals(kept, other.Value) && !JsonNode.DeepEquals(kept, before[other.Key])
                    select $"{other.Key} became {kept}",
                ];
            }
            catch (DriverException failure)
            {
                // A failed visit counts as one fault, and the remaining damages still run.
                // Exceptions of other types end the sweep.
                return [failure.Message];
            }
        }
    }

    /// <summary>Starts the game, gets through to the lobby and makes a move. Returns what the lobby had saved.</summary>
    private static JsonObject Visit(string save, string? remote)
    {
        // The path of the save comes from the launched game, so the file is written after the
        // launch and before the first step.
        using var game = Game.Launch(Options with { RemoteJson = remote });
        File.WriteAllText(SavePath(game), save);
        game.TolerateError("");

        GetThrough(game, () => game.IsLobbyFree || game.IsBoardOpen);
        // Saved and read before the move below, so that the returned values show the way to the
        // lobby and nothing that the move changes.
        DataParameters.Save();
        var saved = JsonNode.Parse(File.ReadAllText(SavePath(game)))!.AsObject();
        if (game.IsLobbyFree && !LevelsManager.IsLast)
        {
            game.Await(MultiSceneManager.Instance.LoadGameScene());
            GetThrough(game, () => game.IsBoardOpen);
            new Bot(game).PlayMove();
        }

        // Looked at last, so that an exception logged during the move fails the visit too,
        // although the move is not in the returned save.
        if (game.Logged.Find(entry => entry.Type == LogType.Exception) is { Message: { } exception })
            throw game.Failure(exception);
        // Covers the damaged key's own balance, which Sweep leaves out of its comparison.
        if (Inventory.Instance.GetState().Values.Min() < 0)
            throw game.Failure("A balance is negative.");
        return saved;
    }

    /// <summary>Declines whatever comes up.</summary>
    private static void GetThrough(Game game, Func<bool> isThere)
    {
        for (var tries = 0; !isThere(); tries++)
        {
            // Each round steps half a second, so the visit gives up after some 50 seconds of game
            // time, besides what the gestures and clicks take.
            if (tries == 100)
                throw game.Failure($"Stuck at: {game.DescribeScreen()}");
            var controls = game.Controls.Where(Driver.IsReachable).ToList();
            // A waiting lesson step comes first, then a control named Close, then the last
            // reachable control. With none of them the round just lets time pass.
            if (game.WaitingLessonStep is { } step)
                game.MakeGesture(step);
            else if ((controls.Find(control => control.Name == "Close") ?? controls.LastOrDefault()) is { } way)
                game.ClickAt(Driver.MiddleOf(way));
            game.StepSeconds(0.5);
        }
    }

    /// <summary>Every saved and remote key with a sound value, or with null for one that this player has not stored.</summary>
    private static (string Save, string Remote) WinALevel()
    {
        using var game = Game.StartInLobby(level: 24, coins: 4321, hearts: 3, options: Options);
        GetThrough(game, () => game.IsLobbyFree);
        game.Await(MultiSceneManager.Instance.LoadGameScene());
        game.PlayAnyMove();
        GameManager.Instance.Win();
        // What a player who has hearts to wait for, a drawn prize to pick, and a booster that a kill kept from the
        // board, also has stored.
        DataParameters.HeartsTimerStartedTime.Set(Time.Now.AddMinutes(-5));
        DataParameters.UnplacedBoosters.Set([InventoryItemType.BombBoosters]);
        DataParameters.EpisodePrize.Set(
            new PreselectedPrize(new(InventoryItemType.Coins, 100), [new(InventoryItemType.Hammers, 1)])
        );
        DataParameters.Save();

        var save = JsonNode.Parse(File.ReadAllText(SavePath(game)))!.AsObject();
        // Keys this player has not stored join as null, so that they get a theory row too; TryAdd
        // leaves the stored ones alone.
        foreach (var parameter in Declared<DataParameter>())
            save.TryAdd(parameter.Key, null);
        // A key without a configured value takes its default, so that there is something to
        // damage.
        var remote = SystemsManager.RemoteKeys.ToDictionary(
            parameter => parameter.Key,
            parameter => RemoteConfigManager.GetConfigValue(parameter.Key) ?? parameter.DefaultValue
        );
        return (save.ToJsonString(), JsonSerializer.Serialize(remote));
    }

    /// <summary>Every key that the game's assemblies declare, wherever a layer keeps its table.</summary>
    private static IEnumerable<T> Declared<T>() =>
        GameAssemblies(typeof(GameSetup).Assembly, [])
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type =>
                type.GetFields(
                    BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
            .Where(field => typeof(T).IsAssignableFrom(field.FieldType))
            .Select(field => field.GetValue(null))
            .OfType<T>()
            .Distinct();

    /// <summary>
    /// The set is both the result and the record of what was visited: Add returns false for an
    /// assembly already found, which ends the recursion where references meet again.
    /// </summary>
    private static HashSet<Assembly> GameAssemblies(Assembly assembly, HashSet<Assembly> found)
    {
        if (found.Add(assembly))
            foreach (var name in assembly.GetReferencedAssemblies().Where(name => name.Name!.StartsWith("Quorvel.")))
                GameAssemblies(Assembly.Load(name), found);
        return found;
    }

    private static IEnumerable<string> KeysOf(string values) =>
        JsonNode.Parse(values)!.AsObject().Select(key => key.Key);

    private static string SavePath(Game game) => Path.Combine(game.DataDirectory, "preferences.json");

    /// <summary>A record is stored as text.</summary>
    private static JsonNode? Opened(JsonNode? value) =>
        value is JsonValue && value.ToString() is ['{' or '[', ..] record ? JsonNode.Parse(record) : value;

    /// <summary>
    /// Replaces numbers with number and texts that begin like a year-month-day date with date, at
    /// any depth: {"a":[3,"x"]} with -7 becomes {"a":[-7,"x"]}. A null date leaves such texts
    /// alone, as do other leaves.
    /// </summary>
    private static JsonNode? WithLeaves(JsonNode? value, int number, string? date) =>
        value switch
        {
            JsonObject or JsonArray => WithMembers(value, member => WithLeaves(member, number, date)),
            _ when value?.GetValueKind() is JsonValueKind.Number => number,
            _ when date is not null && value?.ToString() is [>= '0' and <= '9', _, _, _, '-', _, _, '-', ..] => date,
            _ => value?.DeepClone(),
        };

    /// <summary>
    /// Nulls the members that lie depth levels down. {"a":{"b":1}} becomes {"a":null} at 1 and
    /// {"a":{"b":null}} at 2; at 3 it comes back unchanged, so Sweep skips it.
    /// </summary>
    private static JsonNode? Hollow(JsonNode? value, int depth) =>
        value is JsonObject or JsonArray
            ? WithMembers(value, member => depth == 1 ? null : Hollow(member, depth - 1))
            : value?.DeepClone();

    /// <summary>
    /// Builds a new record instead of editing the old one. The change must return nodes without a
    /// parent, which is why its callers clone the leaves they keep.
    /// </summary>
    private static JsonNode WithMembers(JsonNode record, Func<JsonNode?, JsonNode?> change) =>
        record is JsonArray items
            ? new JsonArray([.. items.Select(change)])
            : new JsonObject(record.AsObject().Select(member => KeyValuePair.Create(member.Key, change(member.Value))));
}
