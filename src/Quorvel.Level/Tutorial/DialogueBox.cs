/*
 * Lays out the wooden panel with its message, the chef in the chosen pose and a pill that invites
 * a tap. The constructor builds it all; the pill starts hidden, and its node is exposed for the
 * owner to activate.
 */
namespace Quorvel.Level.Tutorial;

/// <summary>The chef and what he says.</summary>
internal sealed class DialogueBox : Component
{
    private const float Width = 1050;
    private const float Height = 450;
    private const float PanelHeight = 330;
    private const float ChefHeight = 400;
    private const float TextWidth = 590;
    private const float TextHeight = 200;
    private const float PillHeight = 76;
    private const float PillGap = 10;
    private const string StressColor = "#d6361f";

    public DialogueBox(string message, ChefPose pose)
    {
        var text = Ui.Text(Stressed(message), TextStyle.Body.Sized(52)).Sized(TextWidth, TextHeight);
        var panel = new Image(UiArt.PanelWood)
            .Sized(Width, PanelHeight)
            .Docked(Anchor.Bottom)
            .Containing(text.Docked(Anchor.Right, -66, 12));
        var chef = Ui.Image(PictureOf(pose), ChefHeight).Docked(Anchor.BottomLeft, 44, 54);
        // The pill is pinned at 330 + 10 + 76 / 2 = 378 above the bottom, within the box's height
        // of 450.
        TapToContinuePanel = Ui.Pill("Tap to continue", height: PillHeight).Node;
        // The words fill the panel, so the pill stands on its upper edge beside the chef's hat, in room that he
        // already takes, rather than on the frame.
        Node.Sized(Width, Height)
            .Containing(
                panel,
                chef,
                TapToContinuePanel.Pinned(Anchor.Bottom, 165, PanelHeight + PillGap + PillHeight / 2).Inactive()
            );
    }

    public Node TapToContinuePanel { get; }

    private static Picture PictureOf(ChefPose pose) =>
        pose switch
        {
            ChefPose.Cheering => ChefArt.Cheering,
            ChefPose.Thinking => ChefArt.Thinking,
            _ => ChefArt.Presenting,
        };

    /// <summary>
    /// Splitting at asterisks puts stressed words at odd indexes: "Swap *two* jars" gives "Swap ",
    /// "two" and " jars", and index 1 is coloured. A leading asterisk yields an empty first part,
    /// so the parity holds. An unpaired one colours everything up to the end.
    /// </summary>
    private static string Stressed(string message) =>
        string.Concat(
            message
                .Split('*')
                .Select((words, index) => int.IsOddInteger(index) ? $"<color={StressColor}>{words}</color>" : words)
        );
}
