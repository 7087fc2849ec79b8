using System.Globalization;
using Quorvel.Shell.Widgets;

namespace Quorvel.Level.Interface;

/// <summary>A target's picture with what is left of it, or a mark that says how it ended.</summary>
public sealed class TargetView : Component
{
    private const float CompletionSeconds = 0.5f;

    private readonly Image _image;
    private readonly Label _amountText;
    private readonly Image _checkMark;
    private readonly Image _xMark;
    private bool _isCompleted;

    public TargetView(float size)
    {
        _image = Ui.Icon(null, size);
        // Inside the cell's right edge, and narrow enough that a three-digit count shrinks rather than
        // reaching over the picture or into the next target.
        _amountText = Ui.Text("", TextStyle.Number.Sized(size * 0.4f), maxWidth: size * 0.72f)
            .Docked(Anchor.BottomRight, 0, -size * 0.1f);
        _checkMark = Mark(Icons.Tick).Named("CheckMark");
        _xMark = Mark(UiArt.ButtonClose).Named("CrossMark");
        Node.Sized(size, size).With(new HitEffect(_image)).Containing(_image, _amountText, _checkMark, _xMark);

        Image Mark(Picture picture) =>
            Ui.Icon(picture, size * 0.58f).Pinned(Anchor.BottomRight, -size * 0.2f, size * 0.18f);
    }

    /// <summary>The number shown, which lags behind the target's while ghosts are on their way.</summary>
    public int Amount
    {
        get;
        set => (field, _amountText.Text) = (value, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Adds a view for each target to a parent. The targets of one family share a view.</summary>
    public static Dictionary<Target, TargetView> Generate(
        Func<TargetView> template,
        Node parent,
        IEnumerable<Target> targets,
        bool showAmount,
        bool showSuccessIndicator,
        bool showFailIndicator
    )
    {
        Dictionary<Target, TargetView> views = [];
        var groups = targets
            .GroupBy(target => Target.CombinedTypes.GetValueOrDefault(target.GridObjectType))
            .SelectMany(family =>
                family.Key == CombinedTargetType.None
                    ? family.Chunk(1)
                    :
                    [
                        [.. family],
                    ]
            );
        foreach (var group in groups)
        {
            var view = parent.AddChild(template());
            view.Init(
                GridObjectFactory.TypeToSprite[group[0].GridObjectType],
                group.Sum(target => target.Remaining),
                group.All(target => target.IsCompleted),
                showAmount,
                showSuccessIndicator,
                showFailIndicator
            );
            foreach (var target in group)
                views[target] = view;
        }
        return views;
    }

    public void Init(
        Picture sprite,
        int amount,
        bool isCompleted,
        bool showAmount,
        bool showSuccessIndicator,
        bool showFailIndicator
    )
    {
        (_image.Picture, Amount, _isCompleted) = (sprite, amount, isCompleted);
        _amountText.Node.Active = showAmount;
        _checkMark.Node.Alpha = showSuccessIndicator && isCompleted ? 1 : 0;
        _xMark.Node.Alpha = showFailIndicator && !isCompleted ? 1 : 0;
    }

    /// <summary>A view completes once: later steps change only its number.</summary>
    public void UpdateAmount(bool isDecreasing)
    {
        Amount += isDecreasing ? -1 : 1;
        if (Amount > 0 || _isCompleted)
            return;
        _isCompleted = true;
        EventBus.Dispatch(BusEventType.TargetCompleted);
        _checkMark.PopIn();
        _checkMark.Node.FadeTo(1, CompletionSeconds);
        _amountText.Node.FadeTo(0, CompletionSeconds);
    }
}
