using Quorvel.Tools.Sounds.Synthesis;
using static Quorvel.Tools.Sounds.Effects.Presence;
using static Quorvel.Tools.Sounds.Synthesis.Foley;
using static Quorvel.Tools.Sounds.Synthesis.Instruments;
using static Quorvel.Tools.Sounds.Synthesis.Sources;

namespace Quorvel.Tools.Sounds.Effects;

/// <summary>The sounds of power-ups being made and set off, and of the player's tools.</summary>
internal static class PowerupEffects
{
    // csharpier-ignore
    public static Effect[] Create() =>
    [
        new("propeller-spawned", Clear,
            Kalimba.Run("E5 G5 A5", 0.05, 0.3) + Rotor(220, 392, 0.3).Swelled(0.4) * 0.6 + Glints(5, 0.25).At(0.05) * 0.4),
        new("missile-spawned", Clear,
            Marimba.Run("G4 D5 G5 D6", 0.04, 0.28) + Whoosh(900, 3600, 0.24) * 0.7 + Glints(6, 0.2).At(0.04) * 0.4),
        new("bomb-spawned", Clear,
            Thump(150, 0.2) + Marimba.Run("C4 G4 C5", 0.06, 0.35) + Crunch(4200, 8, 0.25).At(0.1) * 0.3
            + Glints(5, 0.25).At(0.1) * 0.4),
        new("disco-spawned", Clear, Vibes.Run("C5 E5 G5 A5 D6 E6", 0.04, 0.5) + Sparkle(0.35).At(0.15) * 0.5),
        new("booster-launched", Clear, Bubble(392) + Whoosh(600, 3000, 0.3) * 0.7 + Bell.Run("C6 G6", 0.08, 0.35).At(0.14) * 0.4),

        new("missile-launch", Clear,
            Thump(220, 0.1) * 0.8 + Whoosh(600, 3400, 0.55, crest: 0.12) + Glide(440, 1760, 0.45).Struck() * 0.3) { Under = 3 },
        new("bomb-blast", Proud, Boom(130, 0.65) + Crunch(1300, 7, 0.35).At(0.08) * 0.2 + Debris(20, 0.5).At(0.04) * 0.3) { Under = 3 },
        new("double-bomb-blast", Huge,
            Boom(150, 0.45) * 0.8 + Boom(98, 1.2).At(0.13) + Crunch(1100, 14, 0.8).At(0.2) * 0.2
            + Debris(40, 0.9).At(0.04) * 0.35),

        new("propeller-fly", Common, Rotor(165, 294, 2).Faded(0.06, 1.1)) { Under = 3 },
        new("propeller-landing-effect", Clear, Thump(240, 0.13) + Bubble(587) * 0.6 + Puff(1800, 600, 0.18) * 0.7),
        new("merge-revolve", Common,
            (Noise(600, 1700, 2, focus: 4) + Glide(392, 784, 2) * 0.3).Fluttered(5, 9).Faded(0.1, 0.9)),

        new("disco-create", Clear,
            Vibes.Run("C4 G4 E4 A4 G4 C5 A4 D5 C5 E5 D5 G5 E5 A5 G5 C6 A5 D6 C6 E6 D6 G6 E6 A6", 0.085, 0.22)
            + Whoosh(500, 4500, 2.2, crest: 0.6).Fluttered(8, 16) * 0.6 + Glints(26, 2.1).At(0.1) * 0.35) { Under = 3 },
        new("laser-shot", Patter, Glide(2093, 660, 0.11).Struck() + Bell.Note("E6", 0.1) * 0.2 + Hiss(8000, 0.08).Struck() * 0.15) { Under = 3 },
        new("disco-finish", Proud,
            Boom(190, 0.3) + Bell.Run("C5 G5 E6", 0.012, 0.7) * 0.4 + Bubbles(700, 7, 0.25) * 0.5 + Sparkle(0.4) * 0.25) { Under = 3 },
        new("double-disco-finish", Huge,
            Boom(110, 1) + Vibes.Run("C4 G4 E5 A5 D6 G6", 0.03, 1.2) * 0.25 + Bubbles(620, 14, 0.6) * 0.4
            + Sparkle(0.9).At(0.15) * 0.25 + Debris(30, 0.8).At(0.02) * 0.3),

        new("hammer-activated", Proud,
            Whoosh(500, 1400, 0.26) * 0.2 + Whoosh(1800, 500, 0.1, crest: 0.8).At(0.3) * 0.4
            + (Thump(160, 0.2) + Wood(330, 0.16) + Crunch(1500, 4, 0.08) * 0.5).Driven(1.6).At(0.38)),
        new("bucket-activated", Clear,
            Whoosh(2200, 700, 0.8, crest: 0.15) + Metal(392, 0.2).At(1) * 0.6 + Bubbles(560, 15, 0.8).At(1.85) * 0.7),
        new("spin-activated", Clear,
            Whoosh(400, 2400, 0.9, crest: 0.55).Fluttered(6, 20) + Glide(262, 1047, 0.9, wobble: 0.04).Swelled(0.6) * 0.25),
        new("brush-activated", Clear,
            Whoosh(600, 1800, 0.7) * 0.5
            + Whoosh(1300, 3400, 0.14).At(1.05) + Whoosh(3200, 1200, 0.14).At(1.16) + Whoosh(1400, 3800, 0.2).At(1.27)
            + Bell.Run("E6 A6", 0.07, 0.3).At(1.46) * 0.2),
    ];
}
