namespace Quorvel.Level.Popups;

/// <summary>Presents a tool that the player has just unlocked. It grants nothing itself.</summary>
public sealed class GlobalPowerUpUnlockPopup : ConfirmButtonPopup
{
    private readonly Label _globalPowerUpName = Ui.Text(
            "",
            TextStyle.Heading.Sized(104) with
            {
                Color = Ramps.Teal.Dark,
            }
        )
        .Wavy();
    private readonly ImageDescriptionLayout _layout = new();

    public GlobalPowerUpUnlockPopup()
        : base("New tool!") =>
        (Window.Ramp, Window.PlayShowSound, Window.ShowCloseButton, Window.DismissOnBackPanelClick) = (
            Ramps.Teal,
            true,
            false,
            false
        );

    public void Init(GlobalPowerUpSO globalPowerUp, Action? claimClickedCallback)
    {
        Init(claimClickedCallback);
        _layout.Init(globalPowerUp.Sprite, globalPowerUp.Description);
        _globalPowerUpName.Text = globalPowerUp.ItemName;
    }

    // The name is drawn last, so that the rays turn behind it.
    protected override Node BuildBody() =>
        Ui.Column(
            spacing: 36,
            _globalPowerUpName.Sorted(null, 1).Appearing(delay: 0.2f),
            _layout,
            Ui.Button("Claim", ButtonStyle.Primary, ConfirmButtonOnClicked).Shining()
        );
}
