/*
 * Finds the button on its own node at creation and logs each click until the node is destroyed.
 * Without a button it only warns.
 */
namespace Quorvel.Services.Analytics;

/// <summary>Logs the clicks of the button on its node.</summary>
public sealed class AnalyticsButtonTracker(string buttonId = "") : Component
{
    private string _buttonId = buttonId;

    protected override void OnCreated()
    {
        if (Node.Get<Button>() is not { } button)
        {
            Log.Warning("Button is not assigned.");
            return;
        }
        button.Clicked += ButtonOnClick;
        WhenDestroyed(() => button.Clicked -= ButtonOnClick);
    }

    private void ButtonOnClick()
    {
        if (_buttonId == "")
        {
            Log.Warning($"[{_buttonId}] is empty, using game object name [{Name}] instead.");
            // Kept for later clicks, so the fallback and its warning are normally needed just
            // once.
            _buttonId = Name;
        }
        AnalyticsManager.LogEvent(AnalyticsEvents.ButtonClicked, new Parameter(AnalyticsParameters.Name, _buttonId));
    }
}
