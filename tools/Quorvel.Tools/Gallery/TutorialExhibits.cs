using SkiaSharp;

namespace Quorvel.Tools.Gallery;

/// <summary>Every step of every lesson, and the boards of the first twenty levels, in both mechanics.</summary>
internal static class TutorialExhibits
{
    private const int LastLevel = 20;

    /// <summary>By then the box has come in, and a dragging hand is on its way.</summary>
    private const float SettleSeconds = 0.8f;

    public static IEnumerable<Exhibit> All =>
        [
            new("tutorial-swipe", studio => FirstLevels(studio, isSwitch: false)),
            new("tutorial-switch", studio => FirstLevels(studio, isSwitch: true)),
            new("tutorial-hand", Hand),
            new("tutorial-hammer", HandOver),
        ];

    private static void FirstLevels(Studio studio, bool isSwitch)
    {
        List<SKBitmap> steps = [];
        List<SKBitmap> boards = [];
        for (var level = 1; level <= LastLevel; level++)
        {
            using var game = Game.Start(level, isSwitch, options: studio.Options);
            boards.Add(game.Screenshot());
            game.FollowTutorial(_ =>
            {
                game.StepSeconds(SettleSeconds);
                steps.Add(game.Screenshot());
            });
        }
        foreach (var (page, pictures) in steps.Chunk(12).Index())
            studio.Sheet(pictures, columns: 6, $"steps-{page + 1}");
        studio.Sheet(boards, columns: 7, "boards");
    }

    private static void Hand(Studio studio)
    {
        using var game = Game.Start(level: 1, options: studio.Options);
        game.DoAsShown(game.NextTutorialSession()!);
        game.NextTutorialSession();
        studio.FilmStrip(game, pictures: 6, framesApart: 12, "film");
        studio.Shoot(game);
    }

    /// <summary>The lesson gives way to the power-up's own instruction.</summary>
    private static void HandOver(Studio studio)
    {
        using var game = Game.Start(level: 9, options: studio.Options);
        game.FollowTutorial(_ => game.StepSeconds(SettleSeconds));
        studio.FilmStrip(game, pictures: 6, framesApart: 5);
    }
}
