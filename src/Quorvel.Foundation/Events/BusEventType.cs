namespace Quorvel.Foundation.Events;

/// <summary>What can be announced on the <see cref="EventBus"/>. An event with no payload named here carries only true.</summary>
public enum BusEventType
{
    PortalEntered = 0,
    PiecesMatchedAudioEvent = 1,
    PieceRowDropped = 2,

    /// <summary>Carries a bool: the new setting.</summary>
    SoundSwitch = 5,

    /// <summary>Carries a bool: the new setting.</summary>
    MusicSwitch = 6,

    /// <summary>Carries the <c>GridObject</c>.</summary>
    GridObjectDeactivated = 10,

    /// <summary>Carries the <c>LevelLoadedArgs</c>.</summary>
    LevelDataLoaded = 12,

    /// <summary>Carries a bool: whether it is a bonus level's coin.</summary>
    CoinRewarded = 16,
    LogoCelebrationShown = 17,
    WellDoneScreenShown = 18,

    /// <summary>Carries an int: the moves left.</summary>
    MoveUsed = 22,
    OutOfMoves = 23,
    PowerupSpawnedAudioEvent = 24,

    /// <summary>Carries the <c>Powerup</c>.</summary>
    PowerUpActivated = 25,

    /// <summary>Carries the <c>GlobalPowerupController</c>.</summary>
    GlobalPowerUpActivated = 26,
    UIButtonClicked = 30,

    /// <summary>Carries the <c>GameLoopState</c>.</summary>
    GameLoopStateChanged = 31,
    LaserShot = 32,

    /// <summary>Carries the <c>PowerupBehaviourType</c>.</summary>
    PowerupBehaviourFinished = 33,
    OvenOpened = 34,
    GhostReachedTarget = 35,
    WinningTrailLaunched = 37,
    TargetCompleted = 38,
    PopupShownAudioEvent = 39,

    /// <summary>Carries the <c>State</c>.</summary>
    MachineStateEntered = 40,

    /// <summary>Carries the <c>State</c>.</summary>
    MachineStateExited = 41,

    /// <summary>Carries a bool: the new setting.</summary>
    HapticsSwitch = 43,

    /// <summary>Carries the <c>GridObject</c>.</summary>
    GridObjectHit = 44,

    /// <summary>Carries the <c>GridObject</c>.</summary>
    GridObjectSpread = 45,
    CupboardOpened = 46,

    /// <summary>Carries the <c>GridObjectType</c> of the filler.</summary>
    BoardFillerOpened = 47,

    /// <summary>Carries the <c>GridObjectType</c> of the filler.</summary>
    BoardFillerClosed = 48,

    /// <summary>Carries the <c>GridObjectType</c> of the filler.</summary>
    BoardFillerShot = 49,

    /// <summary>Carries the <c>PowerupBehaviourType</c>.</summary>
    PowerupBehaviourActivated = 50,

    /// <summary>Carries the item type and amount as a pair, or for extra moves their cost as an int.</summary>
    ItemPurchased = 51,

    /// <summary>Carries the <c>GameEndedArgs</c>.</summary>
    GameEnded = 53,

    /// <summary>Carries the <c>GameStartedArgs</c>.</summary>
    GameStarted = 54,
    TutorialDragCompleted = 55,

    /// <summary>Carries the <c>PieceGroup</c>.</summary>
    PieceGroupDeactivating = 56,

    /// <summary>Carries the <c>Powerup</c>.</summary>
    PowerupSpawned = 57,

    /// <summary>Carries a bool: true at the beginning, false at the end.</summary>
    TutorialStateChanged = 58,
    BoardAppears = 59,
    PlayerPayed = 60,
    PlayerNotPayed = 61,
    ClocheRevealAll = 62,
    ClocheOpen = 63,
    DailyBonusShownAudioEvent = 64,

    /// <summary>Carries the <c>GridObjectType</c> of the filler.</summary>
    BoardFillerHitWhenClosed = 65,
    ProgressBarCollectedAppear = 66,
    ProgressBarFillStarted = 68,
    ProgressBarFillEnd = 69,
    LobbyCoinsAppear = 70,
    PrizeReleased = 71,
    PrizeCollected = 72,
    CollectedToMissionButton = 73,
    MergeRevolveStarted = 74,
    MergeRevolveFinished = 75,
    ChestOpenAudioEvent = 76,
    ChestPrizesAnimation = 77,
    RewardScreenShown = 78,
    EpisodeUnlockAudioEvent = 79,
    ConfettiAudioEvent = 80,
    RibbonCutAudioEvent = 81,
    MovesWarningAudioEvent = 82,

    /// <summary>Carries the <c>GridObjectType</c> of the power-up made.</summary>
    PiecesMergedAudioEvent = 83,
    BoardShuffleAudioEvent = 84,
    BoosterLaunchedAudioEvent = 85,
    StorePurchaseStarted = 86,
    AdOpenRequested = 87,
}
