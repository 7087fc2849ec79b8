/*
 * Keeps the player's place in a chain of gifts as one number, the count of gifts taken. OnInit
 * reads the chain from the remote parameters, Load or Generate sets the step, and Advance, which
 * the popup calls for each gift granted, raises and stores it. Once the popup has closed, the
 * prizes taken during that showing go to the UI together.
 */
using Quorvel.Services.Remote;

namespace Quorvel.Lobby.Activities.Offers;

/// <summary>A chain of gifts, some free and some for sale, that are taken in order. It saves how many have been.</summary>
public sealed class RollingOffer() : DatedOffer<int>(Look, RemoteParameters.RollingOfferTimeRange)
{
    internal static readonly LobbyActivitySO Look = new("rolling_offer", "Rolling Gifts", OfferArt.RollingIcon)
    {
        Ramp = Ramps.Pink,
    };

    private List<RollingOfferData> _giftsData = [];
    private int _currentStep;

    protected override bool IsValid => _giftsData.Count > 0;

    /// <summary>The remote list may have been shortened since the step was stored.</summary>
    private bool IsFinished => _currentStep >= _giftsData.Count;

    protected override void OnInit()
    {
        base.OnInit();
        _giftsData = RemoteParameters.RollingOfferActivity.Get();
    }

    protected override DataObject<ActivityData<int>> GetDataParameter() => DataParameters.RollingOffer;

    protected override void Generate() => _currentStep = 0;

    /// <summary>
    /// A negative step would index before the list. One past its end is kept, and reads as
    /// finished.
    /// </summary>
    protected override void Load(int data) => _currentStep = Math.Max(0, data);

    protected override int GetUpdatedData() => _currentStep;

    protected override void AfterShownUnlocked() => UpdateButton();

    protected override async Task ShowActivePopup()
    {
        // Advance moves the step while the popup is open: opened at 2 and closed at 5, the range
        // 2..5 covers the gifts at indexes 2, 3 and 4.
        var firstStep = _currentStep;
        await ShowUntilClosed(new RollingOfferPopup(PrizeController), popup =>
            popup.Init(_giftsData, _currentStep, EndTime, Advance)
        );
        var taken = _giftsData.Take(firstStep.._currentStep);
        await PrizeController.SendPrizesToUI(Prize.CombinePrizes(taken.SelectMany(gift => gift.PrizeSet.Prizes)));
        UpdateButton();
    }

    private void Advance()
    {
        _currentStep++;
        SetData();
    }

    private void UpdateButton() => MissionButton.UpdateButtonState(IsFinished, isClaimable: false);
}
