using Quorvel.Services.Remote;

namespace Quorvel.Lobby.Activities.Offers;

/// <summary>An activity that is open at every level, but only between two remote dates.</summary>
public abstract class DatedOffer<T>(LobbyActivitySO settings, RemoteObject<TimeRange> timeRange)
    : LobbyActivity<T>(settings, new MissionButton(settings.ActivityImage, settings.Ramp))
{
    public sealed override int UnlockedLevel => 0;

    protected sealed override bool IsToggledOffOnTimerFinished => true;

    protected sealed override ActivityRevealer GetRevealer(DateTime endTime) =>
        DateRevealer.Generate(timeRange.Get(), endTime);

    protected sealed override Task Unlock() => ShowActivePopup();
}
