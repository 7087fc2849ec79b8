namespace Quorvel.Shell.Popups;

/// <summary>A window's height. <see cref="Custom"/> follows the content.</summary>
public enum PopupWindowSize
{
    Custom,
    Small,
    Medium,
    Large,
    ExtraLarge,
}

/// <summary>The visible frame of a popup: its header and close button, and the way it comes and goes.</summary>
public sealed class PopupWindow : Component
{
    private const float ShowSeconds = 0.28f;
    private const float CloseSeconds = 0.16f;

    /// <summary>Room for the header and the close button, which stand out of the frame, and a margin beyond them.</summary>
    private static readonly Insets Overhang = new(24, 124, 24, 64);

    private static readonly Dictionary<PopupWindowSize, float> SizeToHeight = new()
    {
        [PopupWindowSize.Small] = 975,
        [PopupWindowSize.Medium] = 1125,
        [PopupWindowSize.Large] = 1500,
        [PopupWindowSize.ExtraLarge] = 1815,
    };

    private readonly Plaque _header = Ui.Header("");
    private readonly Button _closeButton;
    private Tween? _scaling;
    private Task _hiding = Task.CompletedTask;

    internal PopupWindow(string header)
    {
        Frame = Ui.Window(_header);
        _closeButton = Frame.AddChild(Ui.CloseButton(CloseButtonOnClick).Pinned(Anchor.TopRight, -44, -44));
        Header = header;
    }

    /// <summary>What is sized and scaled. Ornaments that stand out of the window are pinned to it.</summary>
    public Node Frame { get; }

    public string Header
    {
        get => _header.Text;
        set => (_header.Text, _header.Node.Active) = (value, value != "");
    }

    /// <summary>The colour of the frame and the header.</summary>
    public Ramp Ramp
    {
        get => _header.Ramp;
        set => (_header.Ramp, Frame.Get<Image>()!.Picture) = (value, UiArt.Window.Recolored(value));
    }

    public PopupWindowSize Size
    {
        set
        {
            if (SizeToHeight.TryGetValue(value, out var height))
                Frame.Height = height;
        }
    }

    public bool ShowCloseButton
    {
        get => _closeButton.Node.Active;
        set => _closeButton.Node.Active = value;
    }

    /// <summary>Whether the body covers the screen, with no frame around it. Set it before the body is built.</summary>
    public bool IsFullScreen { get; set; }

    public bool DismissOnBackPanelClick { get; set; } = true;
    public float BackPanelAlpha { get; set; } = 0.8f;
    public bool PlayShowSound { get; set; }
    public bool PlayCloseSound { get; set; }
    public bool EnableShowAnimation { get; set; } = true;
    public bool EnableHideAnimation { get; set; } = true;

    public Action? HideCallback { get; set; }
    public Action? CloseClickedCallback { get; set; }

    internal bool IsHiding => !_hiding.IsCompleted;

    /// <summary>Clicks the close button for the player, if it is there to be clicked.</summary>
    internal void ClickClose()
    {
        if (_closeButton is { IsActiveAndEnabled: true, Interactable: true })
            _closeButton.OnPointerClick(_closeButton.Node.WorldRect.Center);
    }

    internal void Surround(Node body)
    {
        Frame.AddChild(IsFullScreen ? body.Stretched() : body.FullWidth()).SiblingIndex = 0;
        if (!IsFullScreen)
        {
            Node.Stretched().AddChild(Ui.Column(0, Frame).Padded(Overhang).With(new ShrinkToFit()));
            return;
        }
        Node.Stretched().AddChild(Frame.Stretched()).Get<Image>()!.Enabled = false;
        _header.Docked(Anchor.Top, y: -24);
        _closeButton.Docked(Anchor.TopRight, -28, -36);
    }

    internal Task ShowAsync()
    {
        Node.Active = true;
        if (PlayShowSound)
            EventBus.Dispatch(BusEventType.PopupShownAudioEvent);
        Frame.Scale = EnableShowAnimation ? Vector2.Zero : Vector2.One;
        return EnableShowAnimation ? ScaleTo(1, ShowSeconds, Ease.OutBack) : Task.CompletedTask;
    }

    /// <summary>A second call joins the hide that is running, and a hidden window has nothing to do.</summary>
    internal Task HideAsync() => IsHiding || !Node.Active ? _hiding : _hiding = Hide();

    private async Task Hide()
    {
        if (EnableHideAnimation)
            await ScaleTo(0, CloseSeconds, Ease.InBack);
        HideCallback?.Invoke();
        Node.Active = false;
    }

    private Task ScaleTo(float scale, float seconds, Ease ease)
    {
        _scaling?.Kill();
        _scaling = Frame.ScaleTo(scale, seconds).Eased(ease);
        return _scaling.ToSceneSafeTask();
    }

    private void CloseButtonOnClick()
    {
        if (PlayCloseSound)
            EventBus.Dispatch(BusEventType.PlayerNotPayed);
        CloseClickedCallback?.Invoke();
    }
}
