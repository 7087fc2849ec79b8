/*
 * Spawns 620 sprites, each with its own label, moves them back and forth, and measures the worst
 * frame rather than an average. A FrameMeter drives the frames and hands the app to a callback
 * that builds the draw list and keeps the highest count. Thirty frames pass before the 200 whose
 * allocation is reported, so the limit of zero bytes applies to a scene already in motion.
 */
namespace Quorvel.Tools.Bench;

/// <summary>The engine alone: many moving pictures, each with a line of text, must stay few batches and cost no garbage.</summary>
internal static class SpritesBench
{
    private const int Sprites = 620;
    private const int WarmUpFrames = 30;
    private const int Frames = 200;

    private static readonly string[] Pieces = ["tomato", "broccoli", "drop", "lemon", "carrot", "grapes"];
    /// <summary>
    /// One style instance serves the labels of all the sprites.
    /// </summary>
    private static readonly TextStyle Tag = new(0.3f);

    public static IEnumerable<Measurement> Measure()
    {
        using var driver = new Driver();
        for (var i = 0; i < Sprites; i++)
        {
            var sprite = new SpriteRenderer(new Picture($"board/pieces/{Pieces[i % Pieces.Length]}"))
                .At(Somewhere())
                .Spawn();
            // As a child of the sprite's node, the label travels with it and needs no movement of
            // its own.
            sprite.Node.AddChild(new Label($"{i}", Tag).At(0, -0.45f));
            sprite.Node.MoveTo(Somewhere(), seconds: 2).Looped(yoyo: true);
        }
        var drawCalls = 0;
        var meter = new FrameMeter(driver, app =>
        {
            driver.Photographer.BuildDrawList(app);
            drawCalls = Math.Max(drawCalls, driver.Photographer.DrawCalls);
        });
        // The first frames bake the pictures and the letters.
        meter.Next(WarmUpFrames);
        // Only the frames returned here feed the allocation figure; those of the warm-up call are
        // discarded.
        var frames = meter.Next(Frames);
        return
        [
            new(
                $"Draw calls of {Sprites} moving sprites with labels, the most of {Frames} frames",
                drawCalls,
                AtMost: 5
            ),
            new("Allocation in any of those frames, the most", frames.Max(frame => frame.Bytes), "B", AtMost: 0),
        ];

        static Vector2 Somewhere() => new(Rng.Game.Range(-4f, 4f), Rng.Game.Range(-7.5f, 7.5f));
    }
}
