/*
 * Draws a prize or a chest as a labeled picture with an infinity mark in the corner. The Init
 * overloads for a prize and a set work out caption, mark and sprite, then meet in the last one,
 * which applies them, so a view can be filled again with something else.
 */
using Quorvel.Shell.Widgets;

namespace Quorvel.Meta.Items.Prizes;

/// <summary>A prize or a chest: its picture, its amount or its time, and a mark when it is unlimited.</summary>
public sealed class PrizeView : LabeledImage
{
    private readonly Image _infinitySymbol;

    public PrizeView(float size = 160, ParticleSystem? particleSystem = null)
        : base(size, particleSystem) =>
        _infinitySymbol = Node.AddChild(
            Ui.Icon(Icons.Infinity, size * 0.46f).Docked(Anchor.TopRight, size * 0.06f, size * 0.08f).Inactive()
        );

    public PrizeView(Prize prize, float size = 160)
        : this(size) => Init(prize);

    public void Init(Prize prize) =>
        Init(prize.ToString(), prize.IsUnlimited, MissionSpritesSO.GetSpriteByPrize(prize));

    /// <summary>
    /// A chest gets no caption and no mark, even when it holds unlimited prizes.
    /// </summary>
    public void Init(PrizeSet prizeSet) => Init("", isUnlimited: false, MissionSpritesSO.GetSpriteByPrizeSet(prizeSet));

    public void Init(string labelText, bool isUnlimited, Picture? sprite)
    {
        _infinitySymbol.Node.Active = isUnlimited;
        Init(sprite, labelText);
    }

    /// <summary>
    /// Only hides the label, so its text is still there when shown again.
    /// </summary>
    public void ToggleAmountText(bool isShown) => Label.Node.Active = isShown;
}
