namespace Quorvel.Level.Popups;

/// <summary>Offers another attempt at a lost level.</summary>
public sealed class TryAgainPopup() : ConfirmButtonPopup("Level failed")
{
    public void Init(
        Func<bool> playValidation,
        Action<List<InventoryItemType>> playClickedCallback,
        Action<BoosterSO> boosterBuyClickedCallback,
        Action closeClickedCallback,
        IReadOnlyList<Target> targets,
        int levelNumber,
        LevelDifficulty levelDifficulty
    )
    {
        CloseWindowOnConfirm = false;
        Window.CloseClickedCallback = closeClickedCallback;
        Init(() =>
        {
            if (playValidation())
                playClickedCallback([]);
        });
    }

    protected override Node BuildBody() => Ui.Button("Try again", ButtonStyle.Primary, Confirm).Node;
}
