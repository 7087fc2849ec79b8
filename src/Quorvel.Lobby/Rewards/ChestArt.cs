namespace Quorvel.Lobby.Rewards;

/// <summary>The three pictures of one size of chest. Its body stays in place in all of them.</summary>
/// <param name="Lid">The lid alone, where it stands as in <paramref name="Opening"/>, for a chest whose open picture
/// shows only the lid's inside: without it, the lid would seem to vanish.</param>
internal sealed record ChestArt(string Name, Picture Closed, Picture Opening, Picture Open, Picture? Lid = null)
{
    private const float RattleEverySeconds = 1.6f;
    private const float RattleSeconds = 0.55f;

    private static readonly Dictionary<PrizeSetType, ChestArt> Sizes = new()
    {
        [PrizeSetType.Small] = new("Tasty Chest", Art.ChestSmallClosed, Art.ChestSmallOpening, Art.ChestSmallOpen),
        [PrizeSetType.Medium] = new(
            "Gourmet Chest",
            Art.ChestMediumClosed,
            Art.ChestMediumOpening,
            Art.ChestMediumOpen
        ),
        [PrizeSetType.Big] = new(
            "Feast Chest",
            Art.ChestBigClosed,
            Art.ChestBigOpening,
            Art.ChestBigOpen,
            Art.ChestBigLid
        ),
    };

    /// <summary>Null for a single prize, which comes without a chest.</summary>
    public static ChestArt? Of(PrizeSetType type) => Sizes.GetValueOrDefault(type);

    /// <summary>The tilt, in degrees, of a chest that wants to be opened.</summary>
    public static float Rattle(float time)
    {
        var progress = Math.Min(1, time % RattleEverySeconds / RattleSeconds);
        return 5 * float.SinPi(progress) * float.SinPi(6 * progress);
    }
}
