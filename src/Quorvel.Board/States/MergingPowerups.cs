/*
 * Starts one Merge per pair, staggered so that they overlap, and waits for all of them. The
 * resulting power-ups go to FillingBoard, which sets off those that cannot merge further once the
 * refill is done.
 */
namespace Quorvel.Board.States;

/// <summary>Merges power-ups two by two: the second of each pair flies into the first.</summary>
public sealed class MergingPowerups(StateData data, IReadOnlyList<Powerup> pairs) : State
{
    private const float MergeInterval = 0.2f;

    public override async Task<StateTransition?> UpdateAsync()
    {
        List<Task<Powerup[]>> merges = [];
        // The list must have an even length: A, B, C, D gives the merges A with B and C with D.
        foreach (var pair in pairs.Chunk(2))
        {
            merges.Add(Merge(pair[0], pair[1]));
            await SceneSafeTask.Delay(MergeInterval);
        }
        var outcomes = await Task.WhenAll(merges);
        return new(new FillingBoard(data, [.. outcomes.SelectMany(outcome => outcome)]));
    }

    /// <summary>Gives what stands on the board in the end: the merged power-up, or the two if they cannot merge.</summary>
    private async Task<Powerup[]> Merge(Powerup first, Powerup second)
    {
        var (host, guest) = (first.GridObject, second.GridObject);
        // The key is ordered, host type first, so a lookup the other way round is a different
        // entry.
        if (!MatchLogic.Constants.PowerUpMerges.TryGetValue((host.Type, guest.Type), out var mergedType))
        {
            Log.Error($"A merge for {host.Type} and {guest.Type} is missing, please add it to constants.");
            // Both are passed on unmerged, so the move still goes on.
            return [first, second];
        }

        var position = host.Node.WorldPosition;
        await guest.Node.MoveTo(position, Constants.PowerupMergeSeconds).Eased(Ease.InBack).ToSceneSafeTask();
        data.MergeEffect.CreateMergeEffect(position);

        var merged = CreateMergedPowerup(host.Cell, guest.Cell, mergedType);
        data.Seams.Analytics.LogEvent("powerup_created_by_merge", "powerup_type", mergedType.ToString());
        return [merged];
    }

    private static Powerup CreateMergedPowerup(Cell host, Cell guest, GridObjectType type)
    {
        // Both cells are emptied first: the host because CreatePowerup needs it free, the guest so
        // that the refill can drop a piece into it.
        host.ClearGridObject(GridObjectLayer.Piece);
        guest.ClearGridObject(GridObjectLayer.Piece);
        return host.CreatePowerup(type);
    }
}
