using Quorvel.Tools.Sounds.Synthesis;
using static Quorvel.Tools.Sounds.Effects.Presence;
using static Quorvel.Tools.Sounds.Synthesis.Foley;
using static Quorvel.Tools.Sounds.Synthesis.Instruments;

namespace Quorvel.Tools.Sounds.Effects;

/// <summary>The sounds of pieces, moves and targets.</summary>
internal static class BoardEffects
{
    // csharpier-ignore
    public static Effect[] Create() =>
    [
        new("piece-match", Common,
            Bubble(520) + Bubble(780).At(0.035) * 0.6 + Marimba.Run("C5 G5", 0.035, 0.16) * 0.4),
        new("piece-row-drop", Patter, Thump(260, 0.06) + Wood(392, 0.04) * 0.35),
        new("line-blocked", Common, Marimba.Run("E4 C4", 0.1, 0.16) + Thump(170, 0.1).At(0.1) * 0.6),
        new("portal-entered", Patter, Spring(440, 1320, 0.22) + Whoosh(700, 2400, 0.2) * 0.4),
        new("board-appears", Clear,
            Whoosh(300, 1800, 0.4, crest: 0.6) + Marimba.Run("C4 G4 C5 E5", 0.07, 0.3).At(0.15) * 0.5),
        new("board-shuffle", Clear,
            Whoosh(500, 2000, 0.8).Fluttered(14, 20)
            + Marimba.Run("G4 D5 A4 E5 C5 G5 D5 A5 E5 C6", 0.07, 0.14) * 0.4),
        new("ghost-reached-target", Patter, Kalimba.Note("A5", 0.14) + Bubble(900, 0.04) * 0.5),
        new("target-completed-ping", Clear, Bell.Run("G5 C6 G6", 0.07, 0.6)),
        new("moves-remaining-warning", Clear,
            Vibes.Run("A5 E5 A5 E5", 0.16, 0.25) + Wood(880) * 0.6 + Wood(880).At(0.32) * 0.6),
        new("winning-trail-launched", Patter,
            Whoosh(1200, 4000, 0.22) + Whistle(784, 1568, 0.2) * 0.4 + Bell.Note("G6", 0.2).At(0.12) * 0.3),
        new("coin-reward", Patter, Bell.Run("G6 C7", 0.045, 0.2) + Jingle(2, 0.05) * 0.5),
        new("coin-rewarded-bonus", Patter, Bell.Run("E6 G6 D7", 0.035, 0.2) + Jingle(3, 0.08) * 0.5),
        new("player-lost", Clear,
            Clarinet.Run("E4 D4 C4", 0.24, 0.32) + Clarinet.Note("A3", 0.9).At(0.72)
            + Guitar.Run("A2 E3 C4", 0.03, 0.9).At(0.72) * 0.5),
        new("well-done-fx", Proud,
            Marimba.Run("G4 C5 E5 G5", 0.08, 0.25) + Horn.Run("C4 G4 E5 C6", 0, 0.8).At(0.34) * 0.4
            + Bell.Note("C6", 1).At(0.34) * 0.6 + Sparkle(0.6).At(0.4) * 0.3) { Under = 1.5 },
        new("logo-celebration-fx", Proud,
            Whoosh(400, 3500, 0.45, crest: 0.8) + Guitar.Run("C4 E4 G4 C5 E5 G5 C6", 0.05, 0.5) * 0.5
            + Thump(130, 0.3).At(0.38) + Bell.Run("C6 E6 G6", 0.01, 1).At(0.38) * 0.5
            + Sparkle(0.8).At(0.45) * 0.35) { Under = 1.5 },
    ];
}
