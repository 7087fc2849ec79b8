/*
 * Loads the engine with 620 looping sprites and 20 labels, and measures draw calls and allocation.
 * The driver is created first, then the scene is spawned, then two runs of frames follow, of which
 * only the second gives samples.
 */
namespace Quorvel.Tools.Bench;

/// <summary>The engine alone: a screen full of moving sprites with some labels over them.</summary>
internal static class SpriteBench
{
    private const int Sprites = 620;
    private const int Labels = 20;

    private static readonly string[] Pieces = ["tomato", "broccoli", "drop", "lemon", "carrot", "grapes"];

    public static IEnumerable<Measurement> Measure()
    {
        using var driver = new Driver();
        SpawnSprites();
        var style = new TextStyle(64) { OutlineColor = Color.Hex(0x5a2e0e) };
        new Canvas(new Vector2(1080, 1920))
            .With(new ColumnLayout())
            .Containing(Enumerable.Range(1, Labels).Select(number => new Label($"Level {number}", style)))
            .Spawn();

        // The result is dropped on purpose of the zero limit: allocation in these first 300 frames
        // does not count against it, only that of the 600 that follow.
        FrameSamples.Take(driver, 300);
        var samples = FrameSamples.Take(driver, 600);
        return
        [
            new($"{Sprites} sprites with labels: draw calls", driver.Photographer.DrawCalls, 5, ""),
            new($"{Sprites} sprites with labels: most allocated in a frame", samples.Bytes.Max(), 0, "B"),
        ];
    }

    public static void SpawnSprites()
    {
        for (var i = 0; i < Sprites; i++)
        {
            // The remainder walks through the six pictures in turn, so sprites 0 and 6 are both a
            // tomato and neighbours in spawn order differ.
            var sprite = new SpriteRenderer(new Picture($"board/pieces/{Pieces[i % Pieces.Length]}"))
                .At(Somewhere())
                .Spawn();
            sprite.Node.MoveTo(Somewhere(), seconds: 2).Looped(yoyo: true);
        }

        // Points fall in an area 8 wide and 15 high around the origin.
        static Vector2 Somewhere() => new(Rng.Game.Range(-4f, 4f), Rng.Game.Range(-7.5f, 7.5f));
    }
}
