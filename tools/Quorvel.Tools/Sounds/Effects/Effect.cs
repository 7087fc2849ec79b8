using Quorvel.Tools.Sounds.Synthesis;

namespace Quorvel.Tools.Sounds.Effects;

/// <summary>An effect's place in the mix, as the decibels of its loudest moment: the more often heard, the quieter.</summary>
internal enum Presence
{
    Patter = -28,
    Common = -25,

    /// <summary>
    /// A fanfare over the lobby's music, which is as quiet as a level's: as far above it as a level's loudest moments.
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

    public bool Loops => false;

    public IReadOnlyList<Signal> Render()
    {
        var room = Presence is Presence.Fanfare or >= Presence.Proud ? Room.Hall : Room.Kitchen;
        var sound = room.Around(Recipe).HighPassed(40).Trimmed();
        var gain = Loudness.Gain((int)Presence - Loudness.LoudestMoment(sound));
        return [(sound * Math.Min(gain, HighestPeak / sound.Peak)).At(LeadInSeconds)];
    }
}
