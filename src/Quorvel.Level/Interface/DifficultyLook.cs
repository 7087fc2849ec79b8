namespace Quorvel.Level.Interface;

/// <summary>How a level's difficulty shows, wherever the level is named.</summary>
/// <param name="Title">Null for an ordinary level, as is the badge.</param>
public sealed record DifficultyLook(Ramp Ramp, string? Title, Picture? Badge)
{
    private static readonly Ramp Blackberry = new(0xa8506e, 0x6e1f45, 0x45122f, 0x220818);

    private static readonly DifficultyLook Normal = new(Ramps.Red, null, null);
    private static readonly DifficultyLook Hard = new(Ramps.Purple, "Hard", Art.HardBadge);
    private static readonly DifficultyLook SuperHard = new(Blackberry, "Super Hard", Art.SuperHardBadge);
    private static readonly DifficultyLook Bonus = new(Ramps.Gold, "Bonus", Art.BonusBadge);

    public static DifficultyLook Of(LevelDifficulty difficulty) =>
        difficulty switch
        {
            LevelDifficulty.Hard => Hard,
            LevelDifficulty.SuperHard => SuperHard,
            LevelDifficulty.Bonus => Bonus,
            _ => Normal,
        };
}
