namespace Quorvel.Board.Objects.Hits;

/// <summary>Hitting an object of which one does not know whether it can be hit.</summary>
public static class GridObjectHits
{
    /// <summary>Hits the object if it has a hit receiver, and tells whether it has.</summary>
    public static bool TryHit(this GridObject gridObject)
    {
        if (!gridObject.TryGetCachedComponent<HitReceiver>(out var receiver))
            return false;
        receiver.Hit();
        return true;
    }
}
