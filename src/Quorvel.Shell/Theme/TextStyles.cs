namespace Quorvel.Shell.Theme;

/// <summary>The game's lettering, as in <c>TextStyle.Body</c> or <c>TextStyle.Title.On(Ramps.Blue).Sized(60)</c>.</summary>
public static class TextStyles
{
    extension(TextStyle style)
    {
        /// <summary>Huge golden letters for a moment of triumph.</summary>
        public static TextStyle Display => Outlined(132).Golden();

        /// <summary>White and outlined, like <c>Number</c> and <c>Caption</c>: reads on anything.</summary>
        public static TextStyle Title => Outlined(80);

        public static TextStyle Number => Outlined(60);
        public static TextStyle Caption => Outlined(42);

        /// <summary>Brown and plain, like <c>Body</c> and <c>Note</c>: for cream.</summary>
        public static TextStyle Heading => new(66) { Color = Palette.Ink };

        public static TextStyle Body => new(50) { Color = Palette.Ink };
        public static TextStyle Note => new(38) { Color = Palette.QuietInk };

        public TextStyle Sized(float size) => style with { Size = size };

        public TextStyle Colored(Color color) => style with { Color = color, BottomColor = null };

        /// <summary>Outlined to lie on something of a ramp's colour.</summary>
        public TextStyle On(Ramp ramp) => style with { OutlineColor = ramp.Outline };

        public TextStyle Golden() => style with { Color = Color.Hex(0xfffbd0), BottomColor = Ramps.Gold.Base };
    }

    private static TextStyle Outlined(float size) => new(size) { OutlineColor = Palette.Ink };
}
