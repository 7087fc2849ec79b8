/*
 * Makes the templates of crates, cutting boards, grass, ovens, cupboards and stoves. Pictures and
 * effects are worked out once for each template, while Build makes a new body and new components
 * for each object. The Targeter decides what counts towards a level target: hits for the oven and
 * the plain cupboard, removal for the others. A colour also limits PossibleNeighborTypes to that
 * colour's piece.
 */
using Quorvel.Board.Objects.Views;

namespace Quorvel.Board.Objects.Templates;

/// <summary>The obstacles that stay on their cells until they are worn down.</summary>
internal static class ObstacleTemplates
{
    /// <summary>
    /// The levels must not be empty, as the first is both icon and starting picture. Their order
    /// matters, because SpriteChanger uses the object's level as the index.
    /// </summary>
    public static GridObjectTemplate Wooden(
        Picture[] levels,
        ParticleSettings[][] effects,
        PieceColor? color = null,
        bool isBlocking = false
    ) =>
        new(levels[0], () =>
            Bodies
                .Fixed(new SpriteRenderer(levels[0]), isBlocking)
                .With(
                    new PieceHitReceiver { IsHitByNeighbors = true, PossibleNeighborTypes = Only(color) },
                    new SpriteChanger(levels),
                    new DestructionSpawner(effects),
                    new Targeter { ReduceOnDeactivation = true }
                )
        );

    public static GridObjectTemplate ColorCrate(PieceColor color)
    {
        // The emblem is stamped after the recolouring, so the ramp changes the crate but not the
        // emblem.
        var levels = Array.ConvertAll(ObstacleArt.ColorCrates, crate =>
            crate.Recolored(color.Ramp).Stamped(color.Emblem, 64, 60, 0.5f)
        );
        return Wooden(levels, BreakEffects.Wooden(levels, DebrisArt.ColorSplinter.Recolored(color.Ramp)), color);
    }

    public static GridObjectTemplate Grass() =>
        new(ObstacleArt.GrassTuft, () =>
            Bodies
                .Tile(new SpriteRenderer(ObstacleArt.Grass[0]), GridObjectLayer.Background)
                .With(
                    new HitReceiver(),
                    new SpriteChanger(ObstacleArt.Grass),
                    new DestructionSpawner(BreakEffects.Grass),
                    new Targeter { ReduceOnDeactivation = true }
                )
        );

    public static GridObjectTemplate Oven()
    {
        // The icon is a pie because the target counts what comes out; the portrait shows the oven
        // itself.
        return new(ObstacleArt.Pie, Build) { Portrait = ObstacleArt.OvenIcon };

        static GridObject Build()
        {
            // The ghost's delay is read from OvenView, so it follows a change to the view's
            // timing.
            var view = new OvenView();
            return Bodies
                .Fixed(view.Body)
                .With(
                    new OvenHitReceiver(view)
                    {
                        IsHitByNeighbors = true,
                        IsInvincible = true,
                        Chips = BreakEffects.OvenHit,
                    },
                    new Targeter { ReduceOnHit = true, AnimateToTargetsPanelDelay = OvenView.PieOutSeconds }
                );
        }
    }

    /// <summary>The plain cupboard's target counts glasses; a coloured one's counts cupboards.</summary>
    public static GridObjectTemplate Cupboard(PieceColor? color = null)
    {
        var look = color is null ? CupboardLook.Wooden : CupboardLook.Painted(color);
        // Effects, view and minimum level take their number of glasses from the same look, which
        // keeps them in agreement.
        var effects = BreakEffects.Cupboard(look.Body, look.Glasses, look.Splinters);
        var whole = color is null
            ? ObstacleArt.CupboardIcon
            : ObstacleArt.ColorCupboardIcon.Recolored(color.Ramp).Stamped(color.Emblem, 64, 70, 0.5f);
        // Without a colour, the icon is a glass and the portrait the cupboard; with one, both are
        // the coloured cupboard.
        return new(color is null ? ObstacleArt.GlassIcon : whole, Build) { Portrait = whole };

        // One of the two Targeter flags is set in either case, so a cupboard does not count both
        // by hit and by removal.
        GridObject Build()
        {
            var view = new CupboardView(look);
            return Bodies
                .Large(view, minLevel: look.Glasses)
                .With(
                    new CupboardHitReceiver(view) { PossibleNeighborTypes = Only(color) },
                    new DestructionSpawner(effects),
                    new Targeter { ReduceOnHit = color is null, ReduceOnDeactivation = color is not null }
                );
        }
    }

    public static GridObjectTemplate Stove() => new(ObstacleArt.StoveIcon, () =>
        {
            var view = new StoveView();
            // The object stands on its lower left cell, so the effect is moved by half a cell each
            // way to the middle of the four.
            return Bodies
                .Large(view, isIndividual: true)
                .With(
                    new StoveHitReceiver(view),
                    new DestructionSpawner(BreakEffects.Stove) { Offset = Bodies.LargeMiddle },
                    new Targeter { ReduceOnDeactivation = true }
                );
        });

    private static GridObjectType[] Only(PieceColor? color) => color is null ? [] : [color.Piece];
}
