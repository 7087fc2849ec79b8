/*
 * Shows a level's number, difficulty, targets and boosters, and hands the picked boosters to
 * whoever starts the level. Init fills the popup and routes the confirm button to Play, which
 * takes the boosters out of the inventory and passes them on. A derived popup can change the look
 * through IsAfterAttempt and BuildBody, and the start through Play.
 */
using Quorvel.Level.Interface;
using Quorvel.Level.Popups.Boosters;
using Quorvel.Services.Remote;

namespace Quorvel.Level.Popups;

/// <summary>Shows what a level asks for, and lets the player pick boosters before playing it.</summary>
public class LevelEntryPopup : ConfirmButtonPopup
{
    private readonly BoostersPicker _boostersPicker = new();
    private readonly Label _boostersCaption = Ui.Text("", TextStyle.Body);
    /// <summary>
    /// The card behind the play button. ShowDifficulty gives it its picture.
    /// </summary>
    private readonly Image _confirmButtonBase = new Image { SliceScale = 1.3f }.Sized(660, 226);
    private readonly Node _difficulty = Ui.Row(spacing: 12).Inactive();

    private readonly Node _boostersTutorial = Ui.SpeechBubble(
            Tail.Down,
            Ui.Text(
                "<color=#E92B35>Boosters unlocked!</color>\nPick one to start the level with it.",
                TextStyle.Body.Sized(42),
                maxWidth: 680
            )
        )
        .Named("BoostersTutorial")
        .Bobbing(height: 5, seconds: 1.4f);

    public LevelEntryPopup() => Window.PlayShowSound = true;

    /// <summary>Whether the targets are those of an attempt that has ended.</summary>
    protected virtual bool IsAfterAttempt => false;

    private protected TargetsDisplay TargetsDisplay { get; } = new();

    /// <param name="playClickedCallback">Gets the picked boosters, which have left the inventory.</param>
    public void Init(
        Action<List<InventoryItemType>> playClickedCallback,
        Action<BoosterSO> boosterBuyCallback,
        IReadOnlyList<Target> targets,
        int levelNumber,
        LevelDifficulty levelDifficulty
    )
    {
        // Goes through the virtual Play rather than straight to the callback, so that a derived
        // popup can step in before the level starts.
        Init(() => Play(playClickedCallback));
        Window.Header = $"Level {levelNumber}";
        ShowDifficulty(DifficultyLook.Of(levelDifficulty));
        TargetsDisplay.Init(targets, showCompletionIndicator: IsAfterAttempt);
        // Meant for one Init per popup, since each call adds another handler and a click would
        // then reach them all.
        _boostersPicker.BuyClicked += boosterBuyCallback;

        var unlockLevel = RemoteParameters.UnlockBoostersOnLevel.Get();
        // The speech bubble takes the caption's place, so exactly one of them shows. With an
        // unlock level of 8, the bubble appears on entering level 8, but not after an attempt at
        // it, nor on level 9.
        _boostersTutorial.Active = levelNumber == unlockLevel && !IsAfterAttempt;
        _boostersCaption.Node.Active = !_boostersTutorial.Active;
        _boostersCaption.Text = PlayerResources.Instance.AreBoostersUnlocked
            ? "Pick your boosters"
            : $"Boosters unlock at level {unlockLevel}";
    }

    protected override Node BuildBody() =>
        BuildBody(Ui.Well(Ui.Text("Target", TextStyle.Heading.Sized(56)), TargetsDisplay.FullWidth()), "Play");

    /// <param name="targets">A panel that holds the <see cref="TargetsDisplay"/>.</param>
    protected Node BuildBody(Node targets, string playText) =>
        Ui.Column(
            spacing: 22,
            _difficulty,
            targets.FullWidth(),
            Ui.Spacer(height: 2),
            _boostersCaption,
            _boostersTutorial,
            _boostersPicker.At(0, -8),
            Ui.Spacer(height: 14),
            _confirmButtonBase.Containing(
                Ui.Button(playText, ButtonStyle.Primary with { Width = 600 }, ConfirmButtonOnClicked).Shining().At(0, 6)
            )
        );

    /// <summary>
    /// An override that delays or replaces the start must still reach this body, since it is what
    /// takes the picked boosters and calls back.
    /// </summary>
    protected virtual void Play(Action<List<InventoryItemType>> play)
    {
        // From here on the level is starting, and another press would take the boosters again.
        Node.TakesInput = false;
        play(_boostersPicker.GetBoostersPowerups());
    }

    private void ShowDifficulty(DifficultyLook look)
    {
        Window.Ramp = look.Ramp;
        // A look without a title is the plain one: gold under the button, and the difficulty row
        // stays hidden.
        _confirmButtonBase.Picture = UiArt.CardColor.Recolored(look.Title is null ? Ramps.Gold : look.Ramp);
        if (look.Title is null)
            return;
        _difficulty.Active = true;
        _difficulty.Containing(
            Ui.Icon(look.Badge, 130).Swaying(6),
            Ui.Text(look.Title, TextStyle.Heading.Sized(78) with { Color = look.Ramp.Dark }).Wavy(),
            Ui.Icon(look.Badge, 130).Mirrored().Swaying(-6)
        );
    }
}
