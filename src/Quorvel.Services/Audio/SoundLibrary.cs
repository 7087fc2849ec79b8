using System.Text.Json;
using static Quorvel.Services.Audio.SoundType;

namespace Quorvel.Services.Audio;

/// <summary>How one type of sound is played.</summary>
/// <param name="Type">The type that this serves.</param>
/// <param name="AudioClips">Its variants, of which each play takes one.</param>
internal sealed record SoundEffectSO(SoundType Type, IReadOnlyList<AudioClip> AudioClips)
{
    public float Volume { get; init; } = 1;
    public float Pitch { get; init; } = 1;
    public float Delay { get; init; }

    /// <summary>Whether every variant plays once before any repeats.</summary>
    public bool IsRandomEliminating { get; init; }

    public float SecondsBetweenPlays { get; init; }

    /// <summary>Whether later sounds are dropped until all sounds are next stopped.</summary>
    public bool PreventsAllOtherSounds { get; init; }
}

/// <summary>The game's sound effects. Each has one file, named after its type, and its loudness is in that file.</summary>
internal static class SoundLibrary
{
    private static readonly SoundType[] NeverPlayed =
    [
        BombCreate,
        DiscoActivate,
        MissileCreate,
        PopupShown,
        NoSound,
        ProgressBarPrizeToUI,
        PrizeCollectedCoins,
        PiecesMerged,
    ];

    /// <summary>
    /// These come in long runs, which at the shortest gap would blur into a buzz, or, as the power-ups that go off
    /// together do at a win, a frame apart, where a second of the same is only louder.
    /// </summary>
    private static readonly Dictionary<SoundType, float> Gaps = new()
    {
        [PieceRowDrop] = 0.09f,
        [GhostReachedTarget] = 0.07f,
        [LineBlocked] = 0.25f,
        [BombBlast] = 0.4f,
        [MissileLaunch] = 0.4f,
        [LaserShot] = 0.3f,
        [PropellerFly] = 0.3f,
    };

    public static readonly IReadOnlyList<SoundEffectSO> Effects =
    [
        .. Enum.GetValues<SoundType>().Except(NeverPlayed).Select(Describe),
    ];

    private static SoundEffectSO Describe(SoundType type) =>
        new(type, [new AudioClip($"effects/{JsonNamingPolicy.KebabCaseLower.ConvertName(type.ToString())}")])
        {
            SecondsBetweenPlays = Gaps.GetValueOrDefault(type),
        };
}
