namespace Quorvel.Meta.Store;

/// <summary>A place in which the shop can stand: a pantry under a sign and an awning. It covers its parent.</summary>
public sealed class ShopContainer : Component
{
    private const float AwningHeight = 150;

    /// <summary>Enough for the widest window.</summary>
    private const int AwningTiles = 23;

    /// <summary>Keeps the pantry's jars from competing with the goods.</summary>
    private static readonly Color Gloom = Color.Hex(0x9a8488);

    private readonly CoinsBar? _coinsBar;

    public ShopContainer(CoinsBar? coinsBar = null)
    {
        _coinsBar = coinsBar;
        var tiles = Enumerable.Range(0, AwningTiles).Select(_ => Ui.Image(ShopArt.Awning, AwningHeight));
        Node.With(new ClipRect())
            .Stretched()
            .Containing(
                Ui.Backdrop(ShopArt.Backdrop).Tinted(Gloom),
                Floor,
                // The tiles overlap by a hair, so that no seam shows between them.
                Ui.Row(spacing: -1, tiles).Docked(Anchor.Top, y: 4 - Ui.SignHeight).Blocking(),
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
