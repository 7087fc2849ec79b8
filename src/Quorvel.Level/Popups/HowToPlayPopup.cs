namespace Quorvel.Level.Popups;

/// <summary>The rules of the player's mechanic, at a glance.</summary>
public sealed class HowToPlayPopup() : PopupBase("How to play")
{
    protected override Node BuildBody() =>
        Ui.Text(
            MatchLogic.IsSwitch
                ? "Swap two neighbours to match 3 or more!"
                : "Slide a row or a column to match 3 or more!",
            TextStyle.Body
        ).Node;
}
