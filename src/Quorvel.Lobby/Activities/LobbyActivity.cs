using Quorvel.Lobby.Rewards;
using Quorvel.Shell.Canvases;

namespace Quorvel.Lobby.Activities;

/// <summary>
/// An activity as the <see cref="ActivitiesController"/> sees it. Its node is its button area: the lobby places it, and
/// it stays hidden until the activity decides to show.
/// </summary>
public abstract class LobbyActivity : LevelUnlocker
{
    private ActivityServices? _services;

    private protected LobbyActivity(string unlockId)
        : base(unlockId) => Toggle(false);

    public bool IsOn => Node.Active;

    protected PopupsController PopupsController => Services.PopupsController;
    protected PrizeController PrizeController => Services.PrizeController;
    protected LobbyCanvas LobbyCanvas => Services.LobbyCanvas;

    /// <summary>What the levels won since the last visit counted.</summary>
    protected IReadOnlyDictionary<MissionObjective, int> MissionObjectives { get; private set; } =
        new Dictionary<MissionObjective, int>();

    private ActivityServices Services =>
        _services ?? throw new InvalidOperationException($"Activity [{Name}] is not initialised.");

    public void Init(ActivityServices services, IReadOnlyDictionary<MissionObjective, int> missionObjectives)
    {
        (_services, MissionObjectives) = (services, missionObjectives);
        OnInit();
    }

    public void Toggle(bool isEnabled) => Node.Active = isEnabled;

    /// <summary>Decides how the activity shows in this visit, and tells whether that is unlocked.</summary>
    public abstract bool TryShow();

    /// <summary>
    /// Writes the activity's record. Call it in the frame of every claim, so that no save holds the prize without it.
    /// </summary>
    public abstract void SetData();

    /// <summary>Animates what the last levels added.</summary>
    public virtual Task VisualizeProgress() => Task.CompletedTask;

    /// <summary>The activity's turn among the popups that end the lobby's entry.</summary>
    public virtual Task AfterLobbyInit() => Task.CompletedTask;

    protected abstract void OnInit();

    /// <summary>Puts the record on disk, together with whatever has just been claimed.</summary>
    protected void Save()
    {
        SetData();
        DataParameters.Save();
    }
}
