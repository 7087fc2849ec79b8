namespace Quorvel.Foundation.Levels;

/// <summary>Names the track that is played when the current mode's own cannot be found.</summary>
public static class ProjectSettingsSO
{
    public const string DefaultTrackName = "New Core GLD";

    public static LevelsTrackSO DefaultTrack => LevelLibrary.Current.LoadTrack(DefaultTrackName);
}
