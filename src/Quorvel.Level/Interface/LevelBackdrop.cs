namespace Quorvel.Level.Interface;

/// <summary>The place behind the board, in the mood of the level's difficulty.</summary>
public static class LevelBackdrop
{
    private static readonly Picture BonusBackground = new("episodes/bonus/level");

    public static Canvas For(LevelDifficulty difficulty) =>
        Ui.FullScreenCanvas(SortingLayers.Backdrop)
            .Named("Backdrop")
            .Containing(
                Ui.Backdrop(
                    difficulty == LevelDifficulty.Bonus ? BonusBackground : BackgroundChanger.Instance.BackgroundInGame
                ),
                new Image(UiArt.Vignette) { Fit = ImageFit.Stretch }
                    .Tinted(DifficultyLook.Of(difficulty).Mood)
                    .Stretched()
            );
}
