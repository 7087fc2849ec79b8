using System.Globalization;

namespace Quorvel.Lobby.Activities;

/// <summary>An activity with a button, whose state is saved for a period and generated anew for the next.</summary>
public abstract class LobbyActivity<T> : LobbyActivity
{
    private ActivityRevealer _revealer = new(DateTime.MinValue, IsRevealed: false, IsNew: false);
    private bool _isNew;

    protected LobbyActivity(LobbyActivitySO settings, MissionButton missionButton)
        : base(settings.UnlockId)
    {
        (Settings, MissionButton) = (settings, missionButton);
        missionButton.Button.Named(settings.ActivityName).Clicked += ButtonOnClick;
        Node.With(new ColumnLayout()).Containing(missionButton.Appearing());
    }

    public MissionButton MissionButton { get; }

    protected LobbyActivitySO Settings { get; }

    /// <summary>The end of the period that is running.</summary>
    protected DateTime EndTime { get; private set; }

    /// <summary>What was stored when the visit began. While <see cref="Generate"/> runs, it is the last period's.</summary>
    protected T? Data { get; private set; }

    protected sealed override bool IsNew => _isNew;

    /// <summary>Whether the state that was generated or loaded can be shown.</summary>
    protected virtual bool IsValid => true;

    protected virtual bool IsToggledOffOnTimerFinished => false;

    public sealed override bool TryShow()
    {
        Toggle(false);
        if (!_revealer.IsRevealed)
            return false;
        if (!IsUnlocked)
        {
            Log.Info($"Showing locked activity [{Name}].");
            Toggle(true);
            ShowLocked();
            return false;
        }
        if (!ShowUnlocked())
            return false;
        Log.Info($"Showing unlocked activity [{Name}].");
        Toggle(true);
        MissionButton.Timer.StartCounting(
            _revealer.EndTime,
            IsToggledOffOnTimerFinished ? () => Toggle(false) : null,
            PeriodCountdown.FinishedText
        );
        return true;
    }

    public sealed override void SetData() => GetDataParameter().Set(new ActivityData<T>(EndTime, GetUpdatedData()));

    /// <summary>Opens what the button opens, and ends when that has closed.</summary>
    public Task ShowPopup() => IsUnlocked ? ShowActivePopup() : ShowLockedPopup();

    protected override void OnInit()
    {
        (EndTime, Data) = GetDataParameter().Get() ?? new(DateTime.MinValue, default);
        _revealer = GetRevealer(EndTime);
    }

    protected abstract DataObject<ActivityData<T>> GetDataParameter();

    protected virtual ActivityRevealer GetRevealer(DateTime endTime)
    {
        // The unlock level is remote, and may come before the level that would show the locked button.
        var showFromLevel = Math.Min(Settings.ShowFromLevel, UnlockedLevel);
        return ContinuousRevealer.Generate(showFromLevel, Settings.Days, Settings.HoursOffset, endTime);
    }

    /// <summary>Builds the state of a new period.</summary>
    protected abstract void Generate();

    protected abstract void Load(T data);

    /// <summary>The state to store.</summary>
    protected abstract T GetUpdatedData();

    protected virtual void AfterShownUnlocked() { }

    protected virtual void ShowLocked() => MissionButton.ShowLockedUI(UnlockedLevel);

    /// <summary>Opens the activity's own popup, and ends when it has closed.</summary>
    protected abstract Task ShowActivePopup();

    protected void ButtonOnClick() => ShowPopup().Forget();

    /// <summary>Queues a popup, and ends when it has closed.</summary>
    protected async Task ShowUntilClosed<TPopup>(TPopup popup, Action<TPopup>? init = null)
        where TPopup : PopupBase
    {
        await PopupsController.CreatePopupAsync(popup, init);
        await popup.UntilClosed();
    }

    /// <summary>Tells the player that this period has nothing more to give.</summary>
    protected Task ShowMissionCompletedPopup(string header = LobbyActivityCompletedPopup.DefaultHeader) =>
        ShowUntilClosed(
            new LobbyActivityCompletedPopup(Settings.ActivityImage, header) { Window = { Ramp = Settings.Ramp } },
            popup => popup.Init(EndTime, Settings.ActivityName)
        );

    private bool ShowUnlocked()
    {
        try
        {
            LoadOrGenerate();
            if (IsValid)
            {
                AfterShownUnlocked();
                return true;
            }
            Log.Warning($"Activity [{Name}] failed to show with because data was invalid.");
        }
        catch (Exception exception)
        {
            // Remote values and old saves shape the state, and one bad activity must not take the lobby with it.
            Log.Warning($"Activity [{Name}] failed to show with error: [{exception}]");
        }
        return false;
    }

    private void LoadOrGenerate()
    {
        if (!_revealer.IsNew && Data is { } data)
        {
            Log.Info($"Loading saved activity [{Name}].");
            Load(data);
            return;
        }
        Log.Info($"Generating new activity [{Name}].");
        Generate();
        _isNew = !GetDataParameter().Exists();
        EndTime = _revealer.EndTime;
    }

    private Task ShowLockedPopup() =>
        ShowUntilClosed(
            new ImageDescriptionPopup(Settings.ActivityName, "Reach <color=#E92B35>level {0}</color> to unlock!")
            {
                Window = { Ramp = Settings.Ramp, Size = Settings.LockedPopupWindowSize },
            },
            popup => popup.Init(Settings.ActivityImage, UnlockedLevel.ToString(CultureInfo.InvariantCulture))
        );
}
