namespace Quorvel.Services.Ads;

/// <summary>Tells the mediation service when the game is paused and resumed.</summary>
public sealed class MediationStateUpdater : Component
{
    protected override void OnCreated() => ListenToPause(AdManager.UpdateApplicationPauseStatus);
}
