using Quorvel.Tools.Sounds.Synthesis;
using static Quorvel.Tools.Sounds.Effects.Presence;
using static Quorvel.Tools.Sounds.Synthesis.Foley;
using static Quorvel.Tools.Sounds.Synthesis.Instruments;
using static Quorvel.Tools.Sounds.Synthesis.Sources;

namespace Quorvel.Tools.Sounds.Effects;

/// <summary>The sounds of things on the board, each in the voice of what it is made of.</summary>
internal static class ObstacleEffects
{
    // csharpier-ignore
    public static Effect[] Create() =>
    [
        new("grass-destroy", Common, Crunch(3200, 7, 0.13) + Puff(1800, 900, 0.15) * 0.5 + Bubble(400) * 0.3),
        new("plate-destroy", Common, China(1175) + Scatter(5, 0.18, size => China(1900 * size, 0.08)).At(0.03) * 0.6),
        new("crate-plank", Common, Wood(294, 0.11) + Wood(440).At(0.04) * 0.5 + Crunch(1600, 3, 0.05) * 0.5),
        new("crate-break", Clear,
            Thump(170) * 0.8 + Crunch(1500, 6, 0.1) + Scatter(6, 0.26, size => Wood(400 * size)) * 0.9),
        new("glass-break", Common, Puff(4200, 2600, 0.09) * 0.7 + Glass(1760) * 0.7 + Shards(2900, 9, 0.28) * 0.6),
        new("ice-destroy", Common, Crunch(2400, 8, 0.1) + Thump(330, 0.06) * 0.6 + Shards(3500, 5, 0.18).At(0.04) * 0.35),
        new("toast-destroy", Common, Crunch(1900, 12, 0.2) + Thump(210, 0.07) * 0.4),

        new("stove-hit", Common, Metal(330, 0.22) + Thump(160, 0.08) * 0.6),
        new("stove-destroy", Clear,
            Metal(220, 0.45) + Thump(130, 0.25) + Scatter(5, 0.32, size => Metal(620 * size, 0.15)).At(0.08) * 0.5
            + Puff(4500, 2200, 0.55) * 0.35),
        new("oven-open", Common,
            Metal(440, 0.1) * 0.7 + Whoosh(300, 900, 0.3) * 0.7 + Bell.Note("E6", 0.35).At(0.08) * 0.45),
        new("toaster-shoot", Common, Metal(880, 0.06) * 0.7 + Spring(262, 620, 0.3).At(0.02)),

        new("cupboard-open", Common, Wood(660, 0.04) * 0.7 + Creak(380, 560, 0.2).At(0.03) * 0.5 + Wood(262).At(0.22)),
        new("cupboard-destroy", Clear,
            Thump(140, 0.22) + Scatter(5, 0.3, size => Wood(280 * size, 0.11))
            + Scatter(6, 0.36, size => China(1500 * size)).At(0.05) * 0.45),

        new("freezer-open", Common,
            Bubble(190, 0.09) + Whoosh(1600, 4200, 0.4, crest: 0.2) * 0.4 + Bell.Run("D7 G7", 0.08, 0.25).At(0.1) * 0.15),
        new("freezer-close", Common, Whoosh(2400, 600, 0.12, crest: 0.7) * 0.4 + (Thump(160) + Wood(220) * 0.6).At(0.1)),
        new("freezer-shoot", Common, Bubble(330) + Puff(1400, 4000, 0.18) * 0.5 + Glass(2093).At(0.04) * 0.4),
        new("freezer-hit-when-close", Common, Thump(190, 0.1) + Metal(262, 0.12) * 0.6 + Shards(3100, 2, 0.08) * 0.15),

        new("syrup-destroy", Common,
            Noise(500, 1900, 0.16, focus: 6).Struck() * 0.8 + Bubble(260, 0.12) + Bubble(470).At(0.1) * 0.7),
        new("syrup-spread", Common,
            Glide(300, 170, 0.36, wobble: 0.12).Swelled(0.3) + Noise(900, 380, 0.36, focus: 6).Swelled(0.3) * 0.7
            + Bubble(220, 0.1).At(0.28)),
        new("soup-destroy", Common, Puff(2400, 900, 0.24) * 0.6 + Bubbles(760, 6, 0.2)),
        new("soup-spread", Common, Bubbles(350, 7, 0.42) + Whoosh(400, 900, 0.45) * 0.3),
    ];
}
