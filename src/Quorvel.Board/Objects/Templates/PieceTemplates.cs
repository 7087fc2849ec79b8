/*
 * Makes the templates of pieces that move and fall, on the body from Bodies.Movable. Matchable
 * pieces hit the background, while fragile ones are hit by their neighbours. Plate extends a
 * fragile template, and Powerup takes its component from the catalog.
 */
using Quorvel.Board.Objects.Views;

namespace Quorvel.Board.Objects.Templates;

/// <summary>The objects that move with their lines.</summary>
internal static class PieceTemplates
{
    public static GridObjectTemplate Matchable(Picture picture, ParticleSettings[] effect) =>
        new(picture, () =>
            Bodies
                .Movable(picture)
                .With(
                    new PieceHitReceiver { IsHittingBackground = true },
                    new DestructionSpawner(effect),
                    new Targeter { ReduceOnDeactivation = true },
                    new GlowSetter()
                )
        );

    /// <summary>Something that cannot be matched, and is broken by a match beside it.</summary>
    public static GridObjectTemplate Fragile(Picture picture, ParticleSettings[][] effects, bool isCollected = false) =>
        new(picture, () =>
            Bodies
                .Movable(picture)
                .With(
                    new PieceHitReceiver { IsHitByNeighbors = true },
                    new DestructionSpawner(effects),
                    new Targeter { ReduceOnDeactivation = true, IncreaseInstead = isCollected }
                )
        );

    public static GridObjectTemplate Plate()
    {
        var plate = Fragile(ObstacleArt.Plates[0], BreakEffects.Plate);
        // The copy keeps the icon and wraps the first template's Build. The lambda holds the
        // earlier record, so it does not call itself.
        return plate with { Build = () => plate.Build().With(new SpriteChanger(ObstacleArt.Plates)) };
    }

    public static GridObjectTemplate Powerup(GridObjectType type, Picture picture) => new(picture, () =>
        {
            // A plain Powerup stands in when there is no catalog or it gives null.
            var piece = Bodies.Movable(picture).With(App.Find<IPowerupCatalog>()?.CreatePowerup(type) ?? new Powerup());
            // The portal clone needs an aura of its own to look like the piece. Bodies.Movable has
            // attached the Mover that is read here.
            foreach (var sprite in new[] { piece.SpriteRenderer, piece.Node.Get<Mover>()!.VisualCloneSpriteRenderer })
                sprite.Containing(new PowerupAura(sprite, type));
            return GridObjectType.BasePowerUpSet.Contains(type) ? piece.With(new GlowSetter()) : piece;
        });
}
