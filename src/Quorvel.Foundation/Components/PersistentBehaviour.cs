namespace Quorvel.Foundation.Components;

/// <summary>Keeps its node alive across scene changes.</summary>
public sealed class PersistentBehaviour : Component
{
    protected override void OnCreated() => SceneLoader.Persistent.Add(this);
}
