/*
 * Builds each drum hit once and shares that one signal among the songs. A Beat scales the hit but
 * ignores the length of its step, so a long cymbal rings on under the notes after it. Stage looks
 * up seats by reference, so a new drum needs its own entry there, and a second signal built alike
 * would not be found.
 */
using Quorvel.Tools.Sounds.Synthesis;

namespace Quorvel.Tools.Sounds.Music;

/// <summary>The band's light percussion.</summary>
internal static class Drums
{
    public static readonly Signal Kick = Foley.Thump(85, 0.16);
    public static readonly Signal Brush = Foley.Puff(3200, 2200, 0.16);
    public static readonly Signal Snare = Foley.Puff(2600, 1800, 0.12) + (Foley.Thump(200, 0.06) * 0.5);
    public static readonly Signal Shaker = Sources.Noise(5500, 6500, 0.07).Swelled(0.2);
    public static readonly Signal Block = Foley.Wood(784, 0.06);
    public static readonly Signal Clave = Foley.Wood(1760, 0.05);
    public static readonly Signal HighBongo = Sources.Modes(392, 0.11, 1, 1.59, 2.14);
    public static readonly Signal LowBongo = Sources.Modes(262, 0.15, 1, 1.59, 2.14);
    public static readonly Signal Triangle = Foley.Glass(4186, 0.7);
    public static readonly Signal Cymbal = Foley.Puff(6500, 4500, 1.3) + (Foley.Ride(1.3) * 0.6);
    public static readonly Signal Hat = Foley.Hat();
    public static readonly Signal Ride = Foley.Ride();
}
