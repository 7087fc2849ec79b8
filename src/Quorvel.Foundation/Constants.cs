namespace Quorvel.Foundation;

/// <summary>Values that several layers must agree on. Lengths are in world units, times in seconds.</summary>
public static class Constants
{
    // The board.
    public const string CellLayer = "Cell";
    public const float CellSize = 1;
    public const float PieceSize = 0.9f;
    public const int MaxRows = 12;
    public const int MaxColumns = 9;
    public const int MaxCells = MaxRows * MaxColumns;

    // The squared length of the drag that starts a move, by mechanic. A swap cannot be steered once it has
    // begun, so it asks for a clearer drag.
    public const float MinMovementSqrMagnitude = 0.05f;
    public const float MinMovementSqrMagnitudeSwitch = 0.23f;

    // Moving and matching.
    public const float PieceSquashSeconds = 0.2f;
    public const float PieceSquashEndAlpha = 0.2f;
    public const float PieceScaleSeconds = 0.15f;
    public const float PieceCellFitSeconds = 0.2f;
    public const float DelayAfterMatchingAnimation = 0.06f;
    public const float DistanceAffectedDurationFactor = 0.05f;

    // Dropping and filling.
    public const float DropSpeed = 9.5f;
    public const Ease DroppingEase = Ease.InSine;
    public const float DropSquishInDuration = 0.1f;
    public const float DropSquishOutDuration = 0.05f;
    public const float DelayBeforeIndividualPieceDrop = 0.015f;
    public const float DelayAfterFilling = 0;

    // Power-ups.
    public const float PowerupMergeSeconds = 0.3f;
    public const float DelayBeforeReleasingPowerupBehaviour = 5;
    public const float SecondsBetweenParallelPowerups = 0;

    // The end of a level.
    public const int MoveCoinsReward = 3;
    public const float LevelCompletedDelayBeforeLogo = 1;
    public const float LevelCompletedLogoDuration = 1.3f;
    public const float LevelCompletedDelayBeforeWellDone = 0.8f;
    public const float TranslateMovesToCoinsSecondsDelay = 0.1f;
    public const float SurprisedMinMovesLeftRatio = 0.8f;

    // Scenes.
    public const string SystemsBuildName = "Systems";
    public const string LobbySceneBuildName = "Lobby";
    public const string GameSceneBuildName = "Game";
    public const string SplashScreenSceneBuildName = "SplashScreen";

    // Sound.
    public const float SoundMinSecondsBetweenPlays = 0.05f;

    // The interface.
    public const float TutorialsFadeSeconds = 0.125f;
    public const string CoinsFormatting = "#,##0";

    /// <summary>The level library's place in the content folder.</summary>
    public const string LevelsFolderName = "levels";
}
