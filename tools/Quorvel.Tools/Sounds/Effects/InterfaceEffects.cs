using Quorvel.Tools.Sounds.Synthesis;
using static Quorvel.Tools.Sounds.Effects.Presence;
using static Quorvel.Tools.Sounds.Synthesis.Foley;
using static Quorvel.Tools.Sounds.Synthesis.Instruments;
using static Quorvel.Tools.Sounds.Synthesis.Sources;

namespace Quorvel.Tools.Sounds.Effects;

/// <summary>The sounds of buttons, popups, purchases and prizes.</summary>
internal static class InterfaceEffects
{
    // csharpier-ignore
    public static Effect[] Create() =>
    [
        new("main-button-click", Patter, Wood(784, 0.05) * 0.7 + Bubble(520, 0.05)),
        new("unlock-popup-shown", Clear, Whoosh(500, 2200, 0.2) * 0.7 + Kalimba.Run("G5 C6 E6", 0.06, 0.4).At(0.06) * 0.6) { OverLobbyMusic = true },
        new("player-payed", Common, Metal(700, 0.07) + Jingle(7, 0.3).At(0.04) * 0.6 + Bell.Run("C6 E6 C7", 0.06, 0.6).At(0.08) * 0.6) { OverLobbyMusic = true },

        // Also the sound of closing a popup, so it must not scold.
        new("player-not-payed", Common, Kalimba.Run("G4 E4", 0.08, 0.2) + Whoosh(1500, 500, 0.18) * 0.4) { OverLobbyMusic = true },

        new("daily-bonus-shown", Fanfare,
            Kalimba.Run("E5 G5 E5 C6", 0.12, 0.5) + Guitar.Run("C4 E4 G4 A4", 0.02, 0.9).At(0.36) * 0.5
            + Sparkle(0.5).At(0.4) * 0.25) { OverLobbyMusic = true },
        new("cloche-open", Common, Metal(1047, 0.55) + Whoosh(900, 3600, 0.25) * 0.5 + Bell.Run("G5 C6 E6", 0.06, 0.5).At(0.14) * 0.5) { OverLobbyMusic = true },
        new("cloche-reveal-all", Clear,
            Metal(784, 0.4) + Metal(880, 0.4).At(0.08) + Metal(1175, 0.5).At(0.16) + Whoosh(700, 3000, 0.4) * 0.6) { OverLobbyMusic = true },

        new("reward-screen-shown", Fanfare,
            Guitar.Run("G3 C4 D4 G4 C5 D5 G5", 0.045, 0.7) * 0.7 + Bell.Run("C6 E6", 0.02, 0.9).At(0.34) * 0.6
            + Strings.Run("C4 G4 E5", 0, 1.2).At(0.1) * 0.3) { OverLobbyMusic = true },
        new("chest-open", Clear,
            Metal(587, 0.08) + Creak(220, 390, 0.32).At(0.06) * 0.6 + (Wood(196, 0.14) + Thump(140) * 0.7).At(0.38)) { OverLobbyMusic = true },
        new("chest-prizes-animation", Fanfare, Bell.Run("C5 E5 G5 C6 D6 E6 G6 C7", 0.07, 0.6) + Whoosh(900, 5000, 0.7) * 0.6) { OverLobbyMusic = true },
        // Let go several at once, yet only in the lobby, where a patter's loudness would sink under the music.
        new("prize-releases", Common, Bubble(660) + Whoosh(900, 2800, 0.18) * 0.5) { OverLobbyMusic = true },
        new("prize-collected", Common, Kalimba.Run("G5 C6", 0.045, 0.25) + Thump(300, 0.05) * 0.5) { OverLobbyMusic = true },
        new("lobby-coins-appear", Common, Jingle(10, 0.42) + Bell.Run("E6 G6", 0.07, 0.3) * 0.4) { OverLobbyMusic = true },

        new("collected-to-mission-button", Common, Marimba.Run("D5 A5", 0.05, 0.22) + Bubble(440) * 0.7),
        new("progress-bar-collected-appear", Common, Bubble(440, 0.1) + Kalimba.Run("E5 A5", 0.06, 0.25).At(0.03) * 0.6) { OverLobbyMusic = true },
        new("progress-bar-fill-started", Common,
            Marimba.Run("C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7", 0.09, 0.16)
            + Noise(700, 3500, 1.5, focus: 4).Swelled(0.7) * 0.3) { OverLobbyMusic = true },

        new("ribbon-cut", Common,
            Noise(2400, 5200, 0.09, focus: 3).Swelled(0.8) + Metal(1760, 0.1).At(0.08) + Whoosh(2000, 700, 0.28).At(0.1) * 0.5) { OverLobbyMusic = true },
        new("confetti-blast", Common,
            (Bubble(330, 0.06) + Puff(2200, 900, 0.12)).Driven(2) + Crunch(4400, 22, 0.8).At(0.06) * 0.25
            + Whistle(1047, 2093, 0.3).At(0.03) * 0.12) { OverLobbyMusic = true },
    ];
}
