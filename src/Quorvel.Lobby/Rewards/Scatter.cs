namespace Quorvel.Lobby.Rewards;

/// <summary>Keeps things that set out together from lying on one another.</summary>
internal static class Scatter
{
    /// <summary>A random offset from the middle of a box.</summary>
    public static Vector2 Within(Vector2 box) =>
        box * new Vector2(Rng.Decoration.Range(-0.5f, 0.5f), Rng.Decoration.Range(-0.5f, 0.5f));
}
