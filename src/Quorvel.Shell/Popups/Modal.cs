using Quorvel.Shell.Widgets;

namespace Quorvel.Shell.Popups;

/// <summary>A question that stands apart from the popups: it takes no lock and never queues. Activate it to open it.</summary>
public abstract class Modal : Component
{
    private readonly ScreenOverlay _screenOverlay = new();
    private Node _modalBody = null!;

    protected Modal() => Node.Stretched().Inactive().Containing(_screenOverlay);

    public void OnCancelButton()
    {
        _modalBody.Active = false;
        _screenOverlay.FadeOut().OnComplete(() => Node.Active = false);
    }

    public abstract void OnOkButton();

    protected abstract Node BuildBody();

    protected override void OnCreated() => _modalBody = Node.AddChild(BuildBody().Appearing().Inactive());

    protected override void OnEnabled()
    {
        _modalBody.Active = false;
        _screenOverlay.FadeIn().OnComplete(() => _modalBody.Active = true);
    }
}
