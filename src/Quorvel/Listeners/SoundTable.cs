/*
 * Ties bus events to sound effects, mostly through tables, and hands the sounds to one player.
 * OnStart walks the tables and subscribes a listener for each event; the tables differ in what the
 * event carries: nothing, a board object, a piece type or a power-up. A few handlers after them do
 * what a table cannot, such as stopping or fading a sound that an earlier event began. To give an
 * event a sound, add a row to the table that fits what the event carries.
 */
using Quorvel.Powerups;
using Quorvel.Powerups.Global;
using Quorvel.Services.Audio;
using Bus = Quorvel.Foundation.Events.BusEventType;
using Piece = Quorvel.Foundation.Pieces.GridObjectType;
using Sound = Quorvel.Services.Audio.SoundType;

namespace Quorvel.Listeners;

/// <summary>Says what each event sounds like. Nothing else in the game plays a sound effect.</summary>
internal sealed class SoundTable(SoundEffectsPlayer player) : Component
{
    /// <summary>
    /// Must stand above ByObject, which reads it while static fields are set in the order they are
    /// written. No type may come twice, or the ToDictionary calls there would throw.
    /// </summary>
    private static readonly Piece[] Wooden = [.. Piece.Crates, Piece.CuttingBoard];

    /// <summary>
    /// An event written twice here would raise no error and keep only its last sound.
    /// </summary>
    private static readonly Dictionary<Bus, Sound> Plain = new()
    {
        [Bus.PortalEntered] = Sound.PortalEntered,
        [Bus.PieceRowDropped] = Sound.PieceRowDrop,
        [Bus.PiecesMatchedAudioEvent] = Sound.PieceMatch,
        [Bus.OvenOpened] = Sound.OvenOpen,
        [Bus.CupboardOpened] = Sound.CupboardOpen,
        [Bus.LaserShot] = Sound.LaserShot,
        [Bus.MergeRevolveStarted] = Sound.MergeRevolve,
        [Bus.BoardAppears] = Sound.BoardAppears,
        [Bus.BoardShuffleAudioEvent] = Sound.BoardShuffle,
        [Bus.BoosterLaunchedAudioEvent] = Sound.BoosterLaunched,
        [Bus.GhostReachedTarget] = Sound.GhostReachedTarget,
        [Bus.TargetCompleted] = Sound.TargetCompletedPing,
        [Bus.MovesWarningAudioEvent] = Sound.MovesRemainingWarning,
        [Bus.OutOfMoves] = Sound.PlayerLost,
        [Bus.PlayerPayed] = Sound.PlayerPayed,
        [Bus.PlayerNotPayed] = Sound.PlayerNotPayed,
        [Bus.WinningTrailLaunched] = Sound.WinningTrailLaunched,
        [Bus.WellDoneScreenShown] = Sound.WellDoneFX,
        [Bus.UIButtonClicked] = Sound.MainButtonClick,
        [Bus.PopupShownAudioEvent] = Sound.UnlockPopupShown,
        [Bus.ClocheOpen] = Sound.ClocheOpen,
        [Bus.ClocheRevealAll] = Sound.ClocheRevealAll,
        [Bus.DailyBonusShownAudioEvent] = Sound.DailyBonusShown,
        [Bus.ProgressBarCollectedAppear] = Sound.ProgressBarCollectedAppear,
        [Bus.ProgressBarFillStarted] = Sound.ProgressBarFillStarted,
        [Bus.LobbyCoinsAppear] = Sound.LobbyCoinsAppear,
        [Bus.PrizeReleased] = Sound.PrizeReleases,
        [Bus.PrizeCollected] = Sound.PrizeCollected,
        [Bus.CollectedToMissionButton] = Sound.CollectedToMissionButton,
        [Bus.ChestOpenAudioEvent] = Sound.ChestOpen,
        [Bus.ChestPrizesAnimation] = Sound.ChestPrizesAnimation,
        [Bus.RewardScreenShown] = Sound.RewardScreenShown,
        [Bus.ConfettiAudioEvent] = Sound.ConfettiBlast,
        [Bus.RibbonCutAudioEvent] = Sound.RibbonCut,
    };

    /// <summary>The events that carry a board object, by its type.</summary>
    private static readonly Dictionary<Bus, Dictionary<Piece, Sound>> ByObject = new()
    {
        [Bus.GridObjectDeactivated] = new(Wooden.ToDictionary(type => type, _ => Sound.CrateBreak))
        {
            [Piece.Plate] = Sound.PlateDestroy,
            [Piece.Grass] = Sound.GrassDestroy,
            [Piece.Stove] = Sound.StoveDestroy,
            [Piece.Cupboard] = Sound.CupboardDestroy,
            [Piece.Syrup] = Sound.SyrupDestroy,
            [Piece.Soup] = Sound.SoupDestroy,
            [Piece.IceCube] = Sound.IceDestroy,
            [Piece.Toast] = Sound.ToastDestroy,
        },
        [Bus.GridObjectHit] = new(Wooden.ToDictionary(type => type, _ => Sound.CratePlank))
        {
            [Piece.Stove] = Sound.StoveHit,
            [Piece.Cupboard] = Sound.GlassBreak,
            [Piece.Plate] = Sound.PlateDestroy,
            [Piece.Grass] = Sound.GrassDestroy,
        },
        [Bus.GridObjectSpread] = new() { [Piece.Syrup] = Sound.SyrupSpread, [Piece.Soup] = Sound.SoupSpread },
    };

    /// <summary>The events that carry only a type.</summary>
    private static readonly Dictionary<Bus, Dictionary<Piece, Sound>> ByType = new()
    {
        [Bus.BoardFillerOpened] = new() { [Piece.Freezer] = Sound.FreezerOpen },
        [Bus.BoardFillerClosed] = new() { [Piece.Freezer] = Sound.FreezerClose },
        [Bus.BoardFillerShot] = new() { [Piece.Freezer] = Sound.FreezerShoot, [Piece.Toaster] = Sound.ToasterShoot },
        [Bus.BoardFillerHitWhenClosed] = new() { [Piece.Freezer] = Sound.FreezerHitWhenClose },
        [Bus.PiecesMergedAudioEvent] = new(TypeSettings.NewCoreSpawnSound),
    };

    /// <summary>
    /// A global power-up without a row is silent when it activates.
    /// </summary>
    private static readonly Dictionary<GlobalPowerUpType, Sound> ByGlobalPowerup = new()
    {
        [GlobalPowerUpType.Hammer] = Sound.HammerActivated,
        [GlobalPowerUpType.Bucket] = Sound.BucketActivated,
        [GlobalPowerUpType.Spin] = Sound.SpinActivated,
        [GlobalPowerUpType.Brush] = Sound.BrushActivated,
    };

    /// <summary>
    /// Each event in the tables gets its listener here, so a new row needs no further code, while a
    /// new table needs a loop or a listener of its own.
    /// </summary>
    protected override void OnStart()
    {
        // The loop variables are new in each pass, so each listener keeps the sound of its own
        // row.
        foreach (var (tag, sound) in Plain)
            this.Listen(tag, () => player.AddSoundEffect(sound));
        // The object's type is read when the event comes, and picks the sound within that event's
        // table. A Cupboard gives GlassBreak when hit and CupboardDestroy when deactivated, and a
        // Plate that spreads would give nothing.
        foreach (var (tag, sounds) in ByObject)
            this.Listen<GridObject>(tag, gridObject => Play(sounds, gridObject.Type));
        // Here the event's value is the type itself, so the listener takes a Piece and not a
        // GridObject: BoardFillerShot with Toaster plays ToasterShoot, while BoardFillerOpened
        // with Toaster finds no row and stays silent.
        foreach (var (tag, sounds) in ByType)
            this.Listen<Piece>(tag, type => Play(sounds, type));

        // The sound begun here may still be running when the behaviour finishes, and
        // OnBehaviourFinished stops it.
        this.Listen<PowerupBehaviourType>(Bus.PowerupBehaviourActivated, type =>
            Play(TypeSettings.ActivateSound, type)
        );
        this.Listen<PowerupBehaviourType>(Bus.PowerupBehaviourFinished, OnBehaviourFinished);
        this.Listen<GlobalPowerupController>(Bus.GlobalPowerUpActivated, controller =>
            Play(ByGlobalPowerup, controller.PowerUpSO.Type)
        );
        // The flag chooses between two sounds for one event, which the plain table cannot do.
        this.Listen<bool>(Bus.CoinRewarded, isBonus =>
            player.AddSoundEffect(isBonus ? Sound.CoinRewardedBonus : Sound.CoinReward)
        );
        this.Listen<State>(Bus.MachineStateEntered, OnStateEntered);
        this.Listen(Bus.LogoCelebrationShown, OnLogoShown);
        // The table starts this sound at ProgressBarFillStarted; the end of the fill fades it out,
        // so that it lasts no longer than the fill.
        this.Listen(Bus.ProgressBarFillEnd, () => player.FadeOut(Sound.ProgressBarFillStarted));
        // Ends what MergeRevolveStarted began through the table, with a stop in place of a fade.
        this.Listen(Bus.MergeRevolveFinished, () => player.Stop(Sound.MergeRevolve));
    }

    /// <summary>
    /// Finds the sound for a key in whichever table it is given. A key with no row is no error:
    /// nothing is played.
    /// </summary>
    private void Play<TKey>(IReadOnlyDictionary<TKey, Sound> sounds, TKey key)
    {
        if (sounds.TryGetValue(key, out var sound))
            player.AddSoundEffect(sound);
    }

    /// <summary>
    /// A type may have an activation sound, a finish sound, both or neither, and each half of this
    /// works without the other.
    /// </summary>
    private void OnBehaviourFinished(PowerupBehaviourType type)
    {
        // The stop comes before the finish sound, since in the other order a type that used one
        // sound for both would have its finish cut off.
        if (TypeSettings.ActivateSound.TryGetValue(type, out var running))
            player.Stop(running);
        Play(TypeSettings.FinishSound, type);
    }

    private void OnStateEntered(State state)
    {
        // Entering other states makes no sound here. HapticsController answers the same state with
        // its warning vibration.
        if (state is MovementBlocked)
            player.AddSoundEffect(Sound.LineBlocked);
    }

    private void OnLogoShown()
    {
        // Silence has to come first: stopping after the next line would end the celebration sound
        // as well.
        player.StopAllSounds();
        player.AddSoundEffect(Sound.LogoCelebrationFX);
    }
}
