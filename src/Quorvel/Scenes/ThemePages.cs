using Quorvel.Shell.Scenes;

namespace Quorvel.Scenes;

/// <summary>The chef's words on the way back from a level. They must suit a lost level as well as a won one.</summary>
internal static class ThemePages
{
    public static readonly IReadOnlyList<LoadingScreen> All =
    [
        new(() => Page(ChefArt.Thinking, "What's cooking next?")),
        new(() => Page(ChefArt.Cheering, "Back to the kitchen!")),
        new(() => Page(ChefArt.Presenting, "Your table is ready!")),
    ];

    private static Node Page(Picture chef, string words) =>
        Ui.Column(
                spacing: 60,
                Ui.Image(Art.Logo, width: 700).Bobbing(),
                Ui.Column(
                    spacing: -50,
                    Ui.Rays(1300).At(0, 60),
                    Ui.Image(chef, height: 760),
                    Ui.Ribbon(words, height: 200)
                )
            )
            .At(0, 80);
}
