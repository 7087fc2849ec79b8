/*
 * Cycles the global Time.Scale through 1, 2 and 4 and labels the button with the current speed.
 */
namespace Quorvel.Editor.Panels;

/// <summary>Steps through the speeds of game time, at which a test play then runs.</summary>
internal sealed class TimeScaleButton : Component
{
    private static readonly int[] TimeScales = [1, 2, 4];

    private readonly PushButton _button;
    private int _timeScaleIndex;

    public TimeScaleButton(ButtonStyle style)
    {
        _button = Ui.Button("X", style, NextTimeScale).Named("Speed");
        Node.With(new ColumnLayout()).Containing(_button);
    }

    protected override void OnCreated() => UpdateTimeScale();

    /// <summary>
    /// Time.Scale outlives this button, so normal speed is put back when it goes.
    /// </summary>
    protected override void OnDestroyed() => Time.Scale = 1;

    private void NextTimeScale()
    {
        // The remainder wraps the last step: (2 + 1) % 3 = 0, back to X1.
        _timeScaleIndex = (_timeScaleIndex + 1) % TimeScales.Length;
        UpdateTimeScale();
    }

    private void UpdateTimeScale()
    {
        Time.Scale = TimeScales[_timeScaleIndex];
        _button.Label!.Text = $"X{TimeScales[_timeScaleIndex]}";
    }
}
