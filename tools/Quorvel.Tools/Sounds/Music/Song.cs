using Quorvel.Tools.Sounds.Synthesis;

namespace Quorvel.Tools.Sounds.Music;

/// <summary>A run of chords and the voices that play over it.</summary>
internal sealed record Section(string Chords, IReadOnlyList<Voice> Voices)
{
    public int Bars => Notation.CountBars(Chords);
}

/// <summary>A piece of music: its sections in order, at a tempo in beats a minute.</summary>
internal sealed record Song(string Name, int Tempo, IReadOnlyList<Section> Sections) : IRecording
{
    public string Path => $"music/{Name}.ogg";

    public bool Loops { get; init; } = true;

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>The share of a beat that its first half takes: 0.5 is even and 0.67 a full shuffle.</summary>
    public double Swing { get; init; } = 0.5;

    /// <summary>The average loudness in decibels, which for a loop lies under every effect.</summary>
    public double Level { get; init; } = Bed;

    /// <summary>A song's usual level, the bed under which the effects' presences were set.</summary>
    public const double Bed = -32;

    /// <summary>
    /// A level's music: a lesson leaves it alone for long stretches, and a new player's first levels should sound as
    /// full as the rest.
    /// </summary>
    public const double InLevel = -29;

    /// <summary>
    /// The lobby's music, 2 dB over a level's: little else plays there, so the music alone carries the lobby about as
    /// loud as a played level is with its effects, and coming back from a level does not drop.
    /// </summary>
    public const double InLobby = -27;

    /// <summary>The left side, then the right.</summary>
    public IReadOnlyList<Signal> Render()
    {
        var notes = Perform().ToList();
        Signal[] sides =
        [
            .. new[] { 0, 1 }.Select(side => Room.Hall.Around(Signal.Mix(Heard(notes, side)), side).HighPassed(40)),
        ];
        var length = SecondsAt(Sections.Sum(section => section.Bars));
        var finished = Loops ? Loop.Close(sides, length) : Loop.Trimmed(sides);
        var gain = Loudness.Gain(Level - Loudness.Average(finished));
        return [.. finished.Select(side => side * gain)];
    }

    /// <summary>What one side hears of the notes: each from its player's seat, and chords again on the far side.</summary>
    private static IEnumerable<(double Start, Signal Sound)> Heard(
        IEnumerable<(double Start, Signal Sound, Voice Voice)> notes,
        int side
    )
    {
        foreach (var (start, sound, voice) in notes)
        {
            var (left, right) = Stage.Gains(voice.Seat);
            var (near, far) = side == 0 ? (left, right) : (right, left);
            yield return (start, sound * near);
            if (voice.Echoes && far > near)
                yield return (start + Stage.ChordEchoSeconds, sound * (far * Stage.ChordEchoGain));
        }
    }

    private IEnumerable<(double Start, Signal Sound, Voice Voice)> Perform()
    {
        var dice = new Dice(Tempo);
        var firstBar = 0;
        foreach (var section in Sections)
        {
            var chords = Notation.Read(section.Chords, section.Bars);
            foreach (var voice in section.Voices)
            {
                foreach (var step in Notation.Read(voice.Score, section.Bars))
                {
                    // The margin keeps a note on a chord change from rounding into the chord before.
                    var chord = Chord.Parse(chords.Last(change => change.Start < step.Start + 1e-6).Symbol);
                    var start = SecondsAt(firstBar + step.Start);
                    var end = SecondsAt(firstBar + step.Start + step.Length);

                    // No player strikes two notes alike, or exactly on time.
                    var touch = voice.Gain * dice.Between(0.86, 1);
                    yield return (
                        start + dice.Between(0, 0.006),
                        voice.Play(step.Symbol, chord, end - start) * touch,
                        voice
                    );
                }
            }

            firstBar += section.Bars;
        }
    }

    private double SecondsAt(double bars)
    {
        var beats = bars * BeatsPerBar;
        var lateness = (Swing - 0.5) * 2 * Math.Abs(beats - Math.Round(beats));
        return (beats + lateness) * 60 / Tempo;
    }
}
