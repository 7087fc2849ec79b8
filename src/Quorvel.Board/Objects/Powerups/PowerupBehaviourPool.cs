namespace Quorvel.Board.Objects.Powerups;

/// <summary>Keeps the power-ups' effects between uses.</summary>
public sealed class PowerupBehaviourPool : Pool<PowerupBehaviourType, PowerupBehaviour, PowerupBehaviourPool>
{
    public void Init() => FillPools(App.Require<IPowerupCatalog>().Behaviours);
}
