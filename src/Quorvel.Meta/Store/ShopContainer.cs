using Quorvel.Shell.Fitting;

namespace Quorvel.Meta.Store;

/// <summary>A place in which the shop can stand: a pantry under a sign and an awning. It covers its parent.</summary>
public sealed class ShopContainer : Component
{
    private const float AwningHeight = 150;

    /// <summary>Keeps the pantry's jars from competing with the goods.</summary>
    private static readonly Color Gloom = Color.Hex(0x9a8488);

    private readonly CoinsBar? _coinsBar;

    public ShopContainer(CoinsBar? coinsBar = null)
    {
        _coinsBar = coinsBar;
        Node.With(new ClipRect())
            .Stretched()
            .Containing(
                // The list scrolls from anywhere over the pantry, its copies in a wide window's sides included.
                Ui.SceneBackdrop(ShopArt.Backdrop)
                    .Tinted(Gloom)
                    .Blocking()
                    .With(new ScrollsList(() => Floor.GetInChildren<ScrollView>().FirstOrDefault())),
                Floor,
                // The tiles overlap by a hair, so that no seam shows between them.
                Ui.Image(ShopArt.Awning, AwningHeight)
                    .With(new WindowStrip(overlap: 1))
                    .Docked(Anchor.Top, y: 4 - Ui.SignHeight)
                    .Blocking(),
                Ui.Sign("Shop").Containing(coinsBar?.Docked(Anchor.Left, x: 28, y: 10))
            );
    }

    /// <summary>Shows the popups of the purchases that are made here. Null before <see cref="Init"/>.</summary>
    public PopupsController? PopupsController { get; private set; }

    /// <summary>What the shop is put under.</summary>
    internal Node Floor { get; } = new Node("Floor").Stretched(new Insets(0, Ui.SignHeight, 0, 0));

    public void Init(PopupsController popupsController)
    {
        _coinsBar?.Init();
        PopupsController = popupsController;
    }
}
