/*
 * Builds the canvas behind the board for a given difficulty. It takes the bonus picture or the one
 * BackgroundChanger holds, then adds layers: a tint and a vignette on hard and super-hard levels,
 * embers on super-hard ones, and twinkles on a bonus level.
 */
using Quorvel.Shell.Fitting;

namespace Quorvel.Level.Interface;

/// <summary>The place behind the board: dusk falls on a hard level, and a super-hard one smoulders.</summary>
public static class LevelBackdrop
{
    private static readonly Picture BonusBackground = new("episodes/bonus/level");

    /// <summary>
    /// The directions spread 20 degrees to either side of 90, so the embers drift upward, shrinking
    /// to 0.4 of their size.
    /// </summary>
    private static readonly ParticleSettings Embers = new()
    {
        Pictures = [EffectArt.Dot, EffectArt.Twinkle],
        Colors = [Ramps.Orange.Base, Palette.Sunlight],
        IsAdditive = true,
        Rate = 14,
        Lifetime = (2, 3.5f),
        Area = new Vector2(1440, 1920),
        Direction = (70, 110),
        Speed = (60, 150),
        Size = (16, 38),
        EndScale = 0.4f,
        FadeIn = 0.25f,
        FollowsNode = true,
    };

    public static Canvas For(LevelDifficulty difficulty)
    {
        var place = Ui.SceneBackdrop(
            difficulty == LevelDifficulty.Bonus ? BonusBackground : BackgroundChanger.Instance.BackgroundInGame
        );
        // The picture comes first so that the effects lie over it. A difficulty without a case of
        // its own gets the plain picture.
        IHasNode[] layers = difficulty switch
        {
            LevelDifficulty.Hard => [place.Tinted(Color.Hex(0xb9a2ee)), Vignette(Ramps.Purple)],
            LevelDifficulty.SuperHard =>
            [
                place.Tinted(Color.Hex(0xb4606e)),
                Vignette(Ramps.Red),
                new ParticleSystem(Embers) { FillsWindow = true },
            ],
            LevelDifficulty.Bonus => [place, Ui.Twinkles(Ui.ReferenceSize.X, Ui.ReferenceSize.Y)],
            _ => [place],
        };
        return Ui.BackdropCanvas(SortingLayers.Backdrop).Named("Backdrop").Containing(layers);
    }

    /// <summary>The window's, so that its colour has no edge where the column meets the sides.</summary>
    private static Image Vignette(Ramp ramp) =>
        new Image(UiArt.Vignette) { Fit = ImageFit.Stretch }
            .Tinted(ramp.Outline.WithAlpha(0.8f))
            .Stretched()
            .With(new WindowCover());
}
