namespace Quorvel.Board.Seams;

/// <summary>What the tutorial lets the player do. Left alone, it restricts nothing.</summary>
public sealed class GameConstraint
{
    public MovementConstraint MovementConstraint { get; } = new();
    public PowerupsConstraint PowerupsConstraint { get; } = new();
    public MatchConstraint MatchConstraint { get; } = new();

    public void LockAll()
    {
        MovementConstraint.Lock();
        PowerupsConstraint.IsActivateOnTap = false;
        MatchConstraint.IsPreventMatches = true;
    }

    public void UnlockAll()
    {
        MovementConstraint.Unlock();
        PowerupsConstraint.IsActivateOnTap = true;
        MatchConstraint.IsPreventMatches = false;
    }
}

/// <summary>Whether a tap may set off a power-up.</summary>
public sealed class PowerupsConstraint
{
    public bool IsActivateOnTap { get; set; } = true;
}

/// <summary>Whether refills must avoid making matches.</summary>
public sealed class MatchConstraint
{
    public bool IsPreventMatches { get; set; }
}
