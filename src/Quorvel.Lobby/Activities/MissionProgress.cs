/*
 * Lets a progress bar take a mission or a whole set: a mission gives its own amounts, a set the
 * totals of its steps.
 */
namespace Quorvel.Lobby.Activities;

/// <summary>Shows missions on a progress bar.</summary>
internal static class MissionProgress
{
    extension(ProgressBar bar)
    {
        public void Set(Mission mission, Picture? targetSprite) =>
            bar.Set(mission.CurrentAmount, mission.TargetAmount, targetSprite);

        public void Set(MissionSet missionSet, Picture? targetSprite) =>
            bar.Set(missionSet.TotalCurrentAmount, missionSet.TotalTargetAmount, targetSprite);
    }
}
