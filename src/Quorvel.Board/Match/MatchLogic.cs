namespace Quorvel.Board.Match;

/// <summary>The mechanic that this installation plays, and its rules.</summary>
public static class MatchLogic
{
    private static readonly MatchConstants SwipeRules = new SwipeMatchConstants();
    private static readonly MatchConstants SwitchRules = new SwitchMatchConstants();

    /// <summary>True when neighbours trade places, false when whole lines are dragged.</summary>
    public static bool IsSwitch => App.Slot<Mechanic>().IsSwitch;

    public static MatchConstants Constants => IsSwitch ? SwitchRules : SwipeRules;

    /// <summary>Selects the installation's mechanic, which is for good the one that was remote at its first start.</summary>
    public static void Init(bool isFirstOpen, bool remoteIsSwitch)
    {
        if (isFirstOpen)
            DataParameters.IsSwitch.Set(remoteIsSwitch);
        Toggle(DataParameters.IsSwitch.Get());
    }

    /// <summary>Selects a mechanic for this run only.</summary>
    public static void Toggle(bool isSwitch) => App.Slot<Mechanic>().IsSwitch = isSwitch;

    /// <summary>The strongest first; equals keep their order.</summary>
    public static IEnumerable<Powerup> OrderByPriority(IEnumerable<Powerup> powerups) =>
        powerups.OrderBy(powerup => Constants.PowerUpPriority[powerup.GridObject.Type]);

    private sealed class Mechanic
    {
        public bool IsSwitch { get; set; }
    }
}
