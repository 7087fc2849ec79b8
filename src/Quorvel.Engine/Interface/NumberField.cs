using System.Globalization;

namespace Quorvel.Engine.Interface;

/// <summary>
/// Lets a whole number be typed over the one in a label. Enter, Tab, Control or a press elsewhere ends the edit;
/// Escape, or a text that is no number, brings the old value back.
/// </summary>
public sealed class NumberField(Label label) : Component, IPressHandler, IUpdate
{
    private const int MaxLength = 6;

    /// <summary>Raised when an edit ends with a number, which is the <see cref="Value"/> by then.</summary>
    public event Action<int>? Edited;

    /// <summary>Raised when <see cref="IsEditing"/> or <see cref="IsTextSelected"/> may have changed.</summary>
    public event Action? StateChanged;

    public int Value
    {
        get;
        set
        {
            field = value;
            label.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public bool IsEditing { get; private set; }

    /// <summary>Whether the next key replaces the whole text, as it does after a press on the field.</summary>
    public bool IsTextSelected { get; private set; }

    public void OnPointerDown(Vector2 position) => SetState(isEditing: true, isTextSelected: true);

    public void Update()
    {
        if (!IsEditing)
            return;
        foreach (var letter in Keyboard.TypedText)
            Type(letter);
        if (Keyboard.WasPressed(KeyCode.Backspace) || Keyboard.WasPressed(KeyCode.Delete))
            Show(IsTextSelected || label.Text == "" ? "" : label.Text[..^1]);
        else if (Keyboard.WasPressed(KeyCode.Escape))
            Cancel();
        else if (IsLeft())
            Commit();
    }

    protected override void OnEnabled() => App.Current.Input.TextFields++;

    protected override void OnDisabled()
    {
        App.Current.Input.TextFields--;
        Cancel();
    }

    // Control counts, so that a shortcut acts on what was typed.
    private bool IsLeft() =>
        Keyboard.WasPressed(KeyCode.Enter)
        || Keyboard.WasPressed(KeyCode.Tab)
        || Keyboard.WasPressed(KeyCode.Control)
        || Mouse.WasPressed(MouseButton.Right)
        || Mouse.WasPressed(MouseButton.Middle)
        || Mouse.WasPressed(MouseButton.Left) && Raycast.At(Mouse.Position) != Node;

    private void Type(char letter)
    {
        var text = IsTextSelected ? "" : label.Text;
        if (text.Length < MaxLength && (char.IsAsciiDigit(letter) || letter == '-' && text == ""))
            Show(text + letter);
    }

    private void Show(string text)
    {
        label.Text = text;
        SetState(isEditing: true, isTextSelected: false);
    }

    private void Commit()
    {
        var isNumber = int.TryParse(label.Text, CultureInfo.InvariantCulture, out var typed);
        End(isNumber ? typed : Value);
        if (isNumber)
            Edited?.Invoke(typed);
    }

    private void Cancel() => End(Value);

    private void End(int value)
    {
        Value = value;
        SetState(isEditing: false, isTextSelected: false);
    }

    private void SetState(bool isEditing, bool isTextSelected)
    {
        (IsEditing, IsTextSelected) = (isEditing, isTextSelected);
        StateChanged?.Invoke();
    }
}
