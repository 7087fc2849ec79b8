namespace Quorvel.Shell.Fitting;

/// <summary>
/// Carries a scene's backdrop on into the sides of a window wider than the game: mirrored, so that it meets itself at
/// the column's edge, and dimmed, so that the game stands out. Its node must reach the window, as that of
/// <see cref="Theme.Ui.SceneBackdrop"/> does, and lie in the middle of the canvas whenever it is in view.
/// </summary>
public sealed class BackdropSides : Component, ILateUpdate
{
    /// <summary>Three a side reach past the edges of a window of 32 by 9, wider than any display.</summary>
    private const int MostASide = 3;

    private static readonly Color Dimming = Color.Hex(0x8a8078);

    private readonly Image[] _copies = new Image[2 * MostASide];
    private Image _backdrop = null!;
    private Canvas? _canvas;

    public void LateUpdate()
    {
        var width = _backdrop.Node.Width;
        var area = _canvas?.WindowArea ?? default;
        var reach = Math.Max(-area.Min.X, area.Max.X) - width / 2;
        var needed = width > 0 && reach > 0.5f ? (int)MathF.Ceiling(reach / width) : 0;
        for (var index = 0; index < _copies.Length; index++)
        {
            var copy = _copies[index];
            var distance = index / 2 + 1;
            copy.Node.Active = distance <= needed;
            if (!copy.Node.Active)
                continue;
            copy.Picture = _backdrop.Picture;
            copy.Color = _backdrop.Color * Dimming;
            copy.FlipX = _backdrop.FlipX ^ (distance % 2 == 1);
            copy.Node.Position = new Vector2((index % 2 == 0 ? -1 : 1) * distance * width, 0);
        }
    }

    protected override void OnCreated()
    {
        _backdrop = Node.Get<Image>() ?? throw new InvalidOperationException("The sides continue an image.");
        for (var index = 0; index < _copies.Length; index++)
            _copies[index] = new Image { Fit = _backdrop.Fit }
                .Stretched()
                .Inactive();
        Node.Containing(_copies);
    }

    protected override void OnStart()
    {
        for (var node = Node; node is not null && _canvas is null; node = node.Parent)
            _canvas = node.Get<Canvas>();
        LateUpdate();
    }
}
