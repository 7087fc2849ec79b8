using Quorvel.Tools.Sounds.Music;
using Quorvel.Tools.Sounds.Synthesis;

namespace Quorvel.Tools.Sounds.Effects;

/// <summary>An effect's place in the mix, as the decibels of its loudest moment: the more often heard, the quieter.</summary>
internal enum Presence
{
    Patter = -28,
    Common = -25,

    /// <summary>
    /// A fanfare over the lobby's music, lifted with it: as far above it as a level's loudest moments.
    /// It is held for longer than a blast, so it is heard as louder than a blast whose loudest moment is as loud.
    /// </summary>
    Fanfare = -24,
    Clear = -22,
    Proud = -19,
    Huge = -17,
}

/// <summary>A row of the effect tables: the file's name, how loud it is and what it is made of.</summary>
internal sealed record Effect(string Name, Presence Presence, Signal Recipe) : IRecording
{
    // Leaves room for a blast, a match and the music to peak at the same instant.
    private const double HighestPeak = 0.5;

    /// <summary>
    /// Silence before the sound, where the encoder may smear a little of a sharp start, so that the file still begins
    /// at rest. It is less than a frame of the game.
    /// </summary>
    private const double LeadInSeconds = 0.008;

    public string Path => $"effects/{Name}.ogg";

    /// <summary>
    /// Decibels under its presence, for an effect that a win brings together with others: every power-up left goes off
    /// at once, and the logo and the panel follow, over the celebration's music, which is a little louder than a
    /// level's. At their presence the win stood 14 LU over the music, where a level's loudest moments stand 7 to 9.
    /// </summary>
    public double Under { get; init; }

    /// <summary>
    /// Heard over the lobby's music, which stands as far over the bed that the presences were set against as
    /// <see cref="LobbyLift"/>: lifted by as much, so that a popup or a prize still stands clear of it.
    /// </summary>
    public bool OverLobbyMusic { get; init; }

    /// <summary>Decibels that the lobby's music stands over the bed under a presence, a song's usual level.</summary>
    public const double LobbyLift = Song.InLobby - Song.Bed;

    public bool Loops => false;

    public IReadOnlyList<Signal> Render()
    {
        var room = Presence is Presence.Fanfare or >= Presence.Proud ? Room.Hall : Room.Kitchen;
        var sound = room.Around(Recipe).HighPassed(40).Trimmed();
        var lift = OverLobbyMusic ? LobbyLift : 0;
        var gain = Loudness.Gain((int)Presence + lift - Under - Loudness.LoudestMoment(sound));
        return [(sound * Math.Min(gain, HighestPeak / sound.Peak)).At(LeadInSeconds)];
    }
}
