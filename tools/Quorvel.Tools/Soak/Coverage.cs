/*
 * Keeps one tally, shared by monkeys on several threads, of screens shown, screens left by
 * closing, and deeds done. After each action a monkey passes Look the set that its previous call
 * returned, so a screen that stays up is counted once, and again only if it went away in between.
 * Print sets the tallies against a list of screen types found by reflection, which shows what the
 * runs missed.
 */
using System.Collections.Concurrent;
using Quorvel.Level.Celebration;
using Quorvel.Level.Managers;
using Quorvel.Level.Tutorial;
using Quorvel.Lobby.Home.Tabs;
using Quorvel.Overlays;
using Quorvel.StartUp;

namespace Quorvel.Tools.Soak;

/// <summary>Which screens and popups the monkeys reached, and what they did, counted over all seeds.</summary>
internal sealed class Coverage
{
    /// <summary>
    /// Joined by hand to the types that the rule below finds. This field must stay above Screens,
    /// whose initializer reads it: static fields are set in textual order, and it would still be
    /// null there.
    /// </summary>
    private static readonly Type[] OtherScreens =
    [
        typeof(TermsAndPolicyWindow),
        typeof(TestAdCard),
        typeof(TutorialSessionView),
        typeof(CelebrationSkipController),
        typeof(WellDoneController),
    ];

    private static readonly HashSet<Type> Screens =
    [
        .. new[] { typeof(GameSetup), typeof(LobbyTab), typeof(GameManager), typeof(Inventory), typeof(PopupBase) }
            .SelectMany(layer => layer.Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .Where(type =>
                type.IsSubclassOf(typeof(PopupBase))
                || type.IsSubclassOf(typeof(Modal))
                || type.Name.EndsWith("Screen", StringComparison.Ordinal)
            ),
        .. OtherScreens,
    ];

    private readonly ConcurrentDictionary<string, int> _visits = [];
    private readonly ConcurrentDictionary<string, int> _closings = [];
    private readonly ConcurrentDictionary<string, int> _deeds = [];

    /// <summary>Counts each screen that has come up since <paramref name="before"/>, and returns all that are up.</summary>
    public HashSet<string> Look(Driver driver, HashSet<string> before)
    {
        HashSet<string> shown = [];
        foreach (var component in driver.All<Component>())
        {
            // A tab goes by the switcher's current tab type. Such names are not drawn from
            // Screens, so Print can list them as reached but not as missing.
            if (component is LobbyTabSwitcher tabs)
                shown.Add($"{tabs.CurrentLobbyTab.Type} tab");
            else if (Screens.Contains(component.GetType()) && DrawsAnything(component))
                shown.Add(component.GetType().Name);
        }
        foreach (var screen in shown.Except(before))
            Increment(_visits, screen);
        return shown;
    }

    public void CountClosing(IEnumerable<string> screens)
    {
        foreach (var screen in screens)
            Increment(_closings, screen);
    }

    public void Count(string deed) => Increment(_deeds, deed);

    public void Print()
    {
        Console.WriteLine($"Did: {List(_deeds)}");
        Console.WriteLine($"Reached: {List(_visits)}");
        Console.WriteLine($"Not reached: {List(Screens.Select(type => type.Name).Except(_visits.Keys))}");
        Console.WriteLine($"Reached, but the window was never closed on: {List(_visits.Keys.Except(_closings.Keys))}");
    }

    private static bool DrawsAnything(Component screen) =>
        screen.Node.GetInChildren<Graphic>().Any(graphic => graphic.Node.IsActiveInScene);

    /// <summary>
    /// The update function may run again when threads collide on a key, so it must stay free of
    /// side effects.
    /// </summary>
    private static void Increment(ConcurrentDictionary<string, int> counts, string key) =>
        counts.AddOrUpdate(key, 1, (_, count) => count + 1);

    private static string List(ConcurrentDictionary<string, int> counts) =>
        List(counts.Select(count => $"{count.Key} {count.Value}"));

    private static string List(IEnumerable<string> names) => string.Join(", ", names.Order().DefaultIfEmpty("none"));
}
