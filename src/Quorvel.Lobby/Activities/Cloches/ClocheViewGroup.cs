/*
 * Runs a choice of one cloche from a row. The first click sets PickedClocheView, which completes
 * WaitUntilClochePick; SetClochesPrizes must come after that, as it deals by the pick, and before
 * the reveals. RevealPickedCloche goes before RevealAll, since a cloche reveals only once.
 */
namespace Quorvel.Lobby.Activities.Cloches;

/// <summary>Cloches of which the player lifts one. Whichever it is holds the real prize, and the others the decoys.</summary>
internal sealed class ClocheViewGroup
{
    private const float SecondsBetweenRattles = 0.3f;

    private readonly IReadOnlyList<ClocheView> _cloches;
    private readonly PreselectedPrize _preselectedPrize;

    public ClocheViewGroup(IReadOnlyList<ClocheView> cloches, PreselectedPrize preselectedPrize)
    {
        (_cloches, _preselectedPrize) = (cloches, preselectedPrize);
        foreach (var (index, cloche) in cloches.Index())
        {
            // Three cloches start at 0.3, 0.6 and 0.9 seconds.
            cloche.RattleDelay = (index + 1) * SecondsBetweenRattles;
            cloche.Button.Clicked += () => ClocheButtonOnClicked(cloche);
        }
    }

    public ClocheView? PickedClocheView { get; private set; }

    public Task WaitUntilClochePick(CancellationToken token) =>
        SceneSafeTask.Until(() => PickedClocheView is not null, token);

    public void SetClochesPrizes()
    {
        // Counts only the unpicked cloches: if the second of three is picked, the first gets decoy
        // 0 and the third decoy 1. There must be a decoy for each unpicked cloche, or the index
        // runs out of range.
        var fakes = 0;
        foreach (var cloche in _cloches)
            cloche.SetPrize(
                cloche == PickedClocheView ? _preselectedPrize.Prize : _preselectedPrize.FakePrizes[fakes++]
            );
    }

    public void RevealPickedCloche() => PickedClocheView?.RevealPrize(isHighlighted: true);

    public void RevealAll()
    {
        EventBus.Dispatch(BusEventType.ClocheRevealAll);
        foreach (var cloche in _cloches)
            cloche.RevealPrize(isHighlighted: false);
    }

    private void ClocheButtonOnClicked(ClocheView picked)
    {
        if (PickedClocheView is not null)
            return;
        PickedClocheView = picked;
        foreach (var cloche in _cloches)
            (cloche.RattleDelay, cloche.Button.Interactable) = (null, false);
        EventBus.Dispatch(BusEventType.ClocheOpen);
    }
}
