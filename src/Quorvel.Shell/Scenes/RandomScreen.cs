/*
 * Cycles through loading pages in list order, one for each fade-in. A fade-in clears the holder,
 * moves the index on to the next page that suits the current move mechanic, builds that page and
 * raises the canvas's alpha. A fade-out lowers the alpha first, and only at its end destroys the
 * page and switches the canvas off.
 */
namespace Quorvel.Shell.Scenes;

/// <summary>The move mechanic that a page suits.</summary>
public enum LoadingScreenType
{
    ShowAlways,
    SwitchOnly,
    SwipeOnly,
}

/// <summary>One page of a <see cref="RandomScreen"/>, built when its turn comes.</summary>
public sealed record LoadingScreen(Func<Node> Build, LoadingScreenType Type = LoadingScreenType.ShowAlways);

/// <summary>A loading screen that fades in and out, and shows its pages in turn.</summary>
public sealed class RandomScreen : AbstractLoadingScreen
{
    private const float FadeDuration = 0.25f;

    private readonly IReadOnlyList<LoadingScreen> _screens;
    private readonly Node _pageHolder = Ui.Layer();
    private int _currentScreenIndex;

    public RandomScreen(float minWaitingTime, Ramp backdrop, IReadOnlyList<LoadingScreen> screens)
        : base(minWaitingTime)
    {
        _screens = screens;
        Canvas
            .Faded(0)
            .Containing(Ui.SceneBackdrop(Art.UtensilPattern.Recolored(backdrop)), _pageHolder, LoadingCaption());
    }

    public override Task ShowAsync(bool isFadeIn)
    {
        // A fade-out still under way would end in Hide and take away the page that a new fade-in
        // has just built.
        Canvas.KillTweens();
        if (!isFadeIn)
            return Canvas.FadeTo(0, FadeDuration).OnComplete(Hide).AsTask();
        Canvas.Active = true;
        ShowRandomScreen();
        return Canvas.FadeTo(1, FadeDuration).AsTask();
    }

    private void Hide()
    {
        HideAllScreens();
        Canvas.Active = false;
    }

    private void ShowRandomScreen()
    {
        HideAllScreens();
        var unsuited = MatchLogic.IsSwitch ? LoadingScreenType.SwipeOnly : LoadingScreenType.SwitchOnly;
        // Tries each page at most once, so a list with no suitable page leaves the holder empty,
        // and an empty list never reaches the modulo by zero.
        for (var tried = 0; tried < _screens.Count; tried++)
        {
            // Moves on before it looks, so three suitable pages come up as 1, 2, 0 and then 1
            // again.
            _currentScreenIndex = (_currentScreenIndex + 1) % _screens.Count;
            if (_screens[_currentScreenIndex].Type == unsuited)
                continue;
            _pageHolder.AddChild(_screens[_currentScreenIndex].Build());
            return;
        }
    }

    private void HideAllScreens()
    {
        foreach (var page in _pageHolder.Children)
            page.Inactive().Destroy();
    }
}
