/*
 * Holds lookup tables for the sounds and coin values of power-ups. The sound tables are fixed and
 * shared, while the coin table is built from remote values and kept in a slot of the current app.
 * The sound tables are deliberately partial: spawn sounds cover the five unmerged types, and
 * finish sounds leave out the missile and bomb behaviours. A reader must therefore allow for a
 * missing key, because the indexer throws on one.
 */
using Quorvel.Services.Audio;
using Quorvel.Services.Remote;
using static Quorvel.Board.Objects.Powerups.PowerupBehaviourType;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Powerups;

/// <summary>What each kind of power-up pays in a celebration, and how it sounds.</summary>
public static class TypeSettings
{
    /// <summary>The sound of a match making a power-up.</summary>
    public static readonly IReadOnlyDictionary<GridObjectType, SoundType> NewCoreSpawnSound = new Dictionary<
        GridObjectType,
        SoundType
    >
    {
        [Propeller] = SoundType.PropellerSpawned,
        [HorizontalMissile] = SoundType.MissileSpawned,
        [VerticalMissile] = SoundType.MissileSpawned,
        [Bomb] = SoundType.BombSpawned,
        [DiscoBall] = SoundType.DiscoSpawned,
    };

    /// <summary>The sound of a behaviour starting. The nine-way missile is heard through the missiles that it fires.</summary>
    public static readonly IReadOnlyDictionary<PowerupBehaviourType, SoundType> ActivateSound = new Dictionary<
        PowerupBehaviourType,
        SoundType
    >
    {
        [HorizontalMissileBehaviour] = SoundType.MissileLaunch,
        [VerticalMissileBehaviour] = SoundType.MissileLaunch,
        [BombBehaviour] = SoundType.BombBlast,
        [PropellerBehaviour] = SoundType.PropellerFly,
        [SuperPropellerBehaviour] = SoundType.PropellerFly,
        [DoubleBombBehaviour] = SoundType.DoubleBombBlast,
        [DoubleDiscoBallBehaviour] = SoundType.DiscoCreate,
        [DiscoBallBehaviour] = SoundType.DiscoCreate,
        [SuperDiscoBallBehaviour] = SoundType.DiscoCreate,
    };

    /// <summary>The sound of a behaviour's effect ending.</summary>
    public static readonly IReadOnlyDictionary<PowerupBehaviourType, SoundType> FinishSound = new Dictionary<
        PowerupBehaviourType,
        SoundType
    >
    {
        [PropellerBehaviour] = SoundType.PropellerLandingEffect,
        [SuperPropellerBehaviour] = SoundType.PropellerLandingEffect,
        [DoubleDiscoBallBehaviour] = SoundType.DoubleDiscoFinish,
        [DiscoBallBehaviour] = SoundType.DiscoFinish,
        [SuperDiscoBallBehaviour] = SoundType.DiscoFinish,
    };

    /// <summary>A merged power-up pays for its parts. The remote values are read once in a run of the game.</summary>
    public static IReadOnlyDictionary<GridObjectType, int> TypeToCoinReward => App.Slot<CoinRewards>().Table;

    /// <summary>
    /// Lives in the app's slot rather than in a static field, so its values belong to one app and
    /// not to the whole process.
    /// </summary>
    private sealed class CoinRewards
    {
        /// <summary>
        /// Reads the four base values once, so the sums below agree with each other. Remote values
        /// have to be in place before TypeToCoinReward is first read, because a later change does
        /// not reach the finished table.
        /// </summary>
        public CoinRewards()
        {
            var propeller = RemoteParameters.PropellerCoinReward.Get();
            var missile = RemoteParameters.MissileCoinReward.Get();
            var bomb = RemoteParameters.BombCoinReward.Get();
            var disco = RemoteParameters.DiscoCoinReward.Get();
            // Covers the same sixteen types as PowerupCatalog, and a type added there needs a
            // reward here. The sums are written out because the catalog does not reveal the parts:
            // NineWayMissile has a single behaviour there but pays as a bomb and a missile. If a
            // propeller paid 2, a missile 3 and a bomb 5, TriplePropeller would pay 6,
            // FourWayMissile 6 and NineWayMissile 8.
            Table = new()
            {
                [Propeller] = propeller,
                [HorizontalMissile] = missile,
                [VerticalMissile] = missile,
                [Bomb] = bomb,
                [DiscoBall] = disco,
                [TriplePropeller] = 3 * propeller,
                [HorizontalMissilePropeller] = propeller + missile,
                [VerticalMissilePropeller] = propeller + missile,
                [BombPropeller] = propeller + bomb,
                [PropellerDiscoBall] = propeller + disco,
                [FourWayMissile] = 2 * missile,
                [NineWayMissile] = bomb + missile,
                [DoubleBomb] = 2 * bomb,
                [MissileDiscoBall] = disco + missile,
                [BombDiscoBall] = disco + bomb,
                [DoubleDiscoBall] = 2 * disco,
            };
        }

        public Dictionary<GridObjectType, int> Table { get; }
    }
}
