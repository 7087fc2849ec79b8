/*
 * Makes the templates of the toaster, freezer, soup and syrup. The first two join a hit receiver
 * to a board filler that brings in new pieces, while the other two carry a BoardSpreader that
 * takes neighbouring cells. Settings and shapes in the static fields are shared between objects;
 * views, renderers and components are made anew by each Build.
 */
using Quorvel.Board.Objects.Views;

namespace Quorvel.Board.Objects.Templates;

/// <summary>The obstacles that put more objects on the board.</summary>
internal static class GrowingTemplates
{
    /// <summary>
    /// Shared by the toaster and the freezer, so a change here alters both.
    /// </summary>
    private static readonly MergeEffect Throw = new()
    {
        Duration = 0.35f,
        MaxScale = 1.3f,
        Landing = BreakEffects.Landing,
    };
    /// <summary>
    /// Joining counts its ids up from 0, so the first shape is the one that joins on no side. It
    /// serves as the body's picture until the spreader has looked at its neighbours.
    /// </summary>
    private static readonly SpreadView[] SoupShapes = SpreadView.Joining("soup");
    private static readonly SpreadView[] SyrupShapes = SpreadView.Joining("syrup");

    private static readonly ParticleSettings Simmer = new()
    {
        Pictures = [EffectArt.Bubble],
        Colors = [Color.Hex(0xffe2a8)],
        Rate = 1.3f,
        Lifetime = (0.5f, 1.5f),
        Area = new(0.55f),
        Size = (0.05f, 0.08f),
        EndScale = 3,
        FadeIn = 0.2f,
        FadeOut = 0.12f,
        FollowsNode = true,
    };

    public static GridObjectTemplate Toaster() => new(ObstacleArt.ToasterIcon, () =>
        {
            // The receiver and the filler must get the same view, or one of them would act on a
            // drawing that is not on the board.
            var view = new ToasterView();
            return Bodies
                .Fixed(view.Body)
                .With(
                    new SpewingHitReceiver(view)
                    {
                        IsHitByNeighbors = true,
                        IsInvincible = true,
                        Chips = BreakEffects.ToasterHit,
                    },
                    new ToasterBoardFiller(view)
                    {
                        FillType = GridObjectType.Toast,
                        CountPerFill = 3,
                        MergeEffect = Throw,
                    }
                );
        });

    public static GridObjectTemplate Freezer() => new(ObstacleArt.FreezerIcon, () =>
        {
            var view = new FreezerView();
            // Made ahead of the body because the hit receiver needs the very filler that is
            // attached to the object.
            var filler = new MoveBoardFiller(view)
            {
                FillType = GridObjectType.IceCube,
                CountPerFill = 3,
                MovesToOpen = 3,
                MovesToFill = 2,
                MergeEffect = Throw,
            };
            return Bodies
                .Large(view)
                .With(new FreezerHitReceiver(filler) { IsInvincible = true, Chips = BreakEffects.FreezerHit }, filler);
        });

    public static GridObjectTemplate Soup() => new(ObstacleArt.SoupIcon, () =>
        {
            var bubbles = new ParticleSystem(Simmer);
            // The piece layer has to match PieceBoardSpreader, which replaces the cell's piece.
            return Bodies
                .Tile(new SpriteRenderer(SoupShapes[0].Sprite).Containing(bubbles), GridObjectLayer.Piece)
                .With(
                    new PieceHitReceiver { IsHitByNeighbors = true },
                    new PieceBoardSpreader(SoupShapes) { SpreadMoves = 1 },
                    new DestructionSpawner(BreakEffects.Soup),
                    new Targeter { ReduceOnDeactivation = true }
                );
        });

    public static GridObjectTemplate Syrup() => new(ObstacleArt.SyrupIcon, () =>
        {
            // BoardSpreader sets the main sprite for the joined shape, so the level is shown on
            // this second renderer, which SpriteChanger gets as its overlay.
            var beads = new SpriteRenderer();
            beads.With(new IdleMotion(time => beads.Squash = 0.1f + 0.1f * IdleMotion.Wave(time, 2.8f)));
            return Bodies
                .Tile(new SpriteRenderer(SyrupShapes[0].Sprite).Containing(beads), GridObjectLayer.Foreground)
                .With(
                    new HitReceiver(),
                    new ForegroundBoardSpreader(SyrupShapes) { SpreadMoves = 2 },
                    new SpriteChanger(ObstacleArt.SyrupLevels, beads),
                    new DestructionSpawner(BreakEffects.Syrup),
                    new Targeter { ReduceOnDeactivation = true }
                );
        });
}
