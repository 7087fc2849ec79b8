namespace Quorvel.Lobby.Home;

/// <summary>Holds a panel away from its place, out of sight, until it is played.</summary>
public sealed class PanelEntrance
{
    private const float Seconds = 0.4f;

    private readonly Node _panel;
    private readonly Vector2 _place;

    public PanelEntrance(Node panel, Vector2 offset)
    {
        (_panel, _place) = (panel, panel.Position);
        panel.Position += offset;
    }

    internal Task Play() => _panel.SlideTo(_place, Seconds).Eased(Ease.OutCubic).ToSceneSafeTask();
}
