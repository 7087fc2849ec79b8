namespace Quorvel.Lobby.Activities;

/// <summary>The popup of a mission activity. Its body places the <see cref="Countdown"/> to the activity's end.</summary>
internal abstract class MissionPopup : ConfirmButtonPopup
{
    protected MissionPopup(LobbyActivitySO look)
        : base(look.ActivityName) => Window.Ramp = look.Ramp;

    protected PeriodCountdown Countdown { get; } = new();

    /// <summary>For a body that shows one mission or one set.</summary>
    protected ProgressBar ProgressBar { get; } = Ui.ProgressBar(width: 640);

    public void Init(DateTime endTime, Action? confirmCallback)
    {
        Init(confirmCallback);
        Countdown.Start(endTime);
    }

    public void Init(Mission mission, DateTime endTime, Picture? targetSprite, Action? confirmCallback)
    {
        Init(endTime, confirmCallback);
        ProgressBar.Set(mission, targetSprite);
    }

    public virtual void Init(MissionSet missionSet, DateTime endTime, Picture? targetSprite, Action? confirmCallback)
    {
        Init(endTime, confirmCallback);
        ProgressBar.Set(missionSet, targetSprite);
    }
}
