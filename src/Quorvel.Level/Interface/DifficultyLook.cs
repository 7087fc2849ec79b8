namespace Quorvel.Level.Interface;

/// <summary>How a level's difficulty shows, wherever the level is named.</summary>
/// <param name="Title">Null for an ordinary level, as is the badge.</param>
/// <param name="Mood">The tint that closes in on the level's background from its edges.</param>
public sealed record DifficultyLook(Ramp Ramp, string? Title, Picture? Badge, Color Mood)
{
    private static readonly DifficultyLook Normal = new(Ramps.Red, null, null, Palette.Shade.WithAlpha(0.15f));
    private static readonly DifficultyLook Hard = new(
        Ramps.Purple,
        "Hard",
        Art.HardBadge,
        Ramps.Purple.Outline.WithAlpha(0.7f)
    );
    private static readonly DifficultyLook SuperHard = new(
        new Ramp(0x8a5a78, 0x57284a, 0x36142f, 0x1c0818),
        "Super Hard",
        Art.SuperHardBadge,
        Ramps.Red.Outline.WithAlpha(0.9f)
    );
    private static readonly DifficultyLook Bonus = new(
        Ramps.Gold,
        "Bonus",
        Art.BonusBadge,
        Ramps.Gold.Outline.WithAlpha(0.2f)
    );

    public static DifficultyLook Of(LevelDifficulty difficulty) =>
        difficulty switch
        {
            LevelDifficulty.Hard => Hard,
            LevelDifficulty.SuperHard => SuperHard,
            LevelDifficulty.Bonus => Bonus,
            _ => Normal,
        };
}
