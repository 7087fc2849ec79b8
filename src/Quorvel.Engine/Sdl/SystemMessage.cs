using SDL;
using static SDL.SDL3;

namespace Quorvel.Engine.Sdl;

/// <summary>
/// The system's own box, for a program that stops before it has a window: a program started from a desktop has nobody
/// reading its standard error.
/// </summary>
public static unsafe class SystemMessage
{
    /// <summary>X's box sets its lines as they are given, however long: a line of about this many letters reads well.</summary>
    private const int LineLength = 72;

    /// <summary>
    /// Shows an error in a box and waits for it to be closed. Where no box can be shown, as with no display or with a
    /// video driver such as SDL's dummy one that shows none, SDL returns at once.
    /// </summary>
    public static void ShowError(string title, string message)
    {
        try
        {
            var text = OperatingSystem.IsLinux() ? Wrap(message) : message;
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);
        }
        catch (DllNotFoundException)
        {
            // Without SDL there is no box to show: what was said on standard error is all there is.
        }
    }

    /// <summary>Breaks each paragraph's lines between words, and keeps any word longer than a line whole.</summary>
    private static string Wrap(string text) =>
        string.Join(
            '\n',
            text.Split('\n')
                .Select(paragraph =>
                {
                    var lines = new List<string>();
                    var line = "";
                    foreach (var word in paragraph.Split(' '))
                    {
                        if (line.Length > 0 && line.Length + 1 + word.Length > LineLength)
                        {
                            lines.Add(line);
                            line = word;
                        }
                        else
                            line = line.Length == 0 ? word : $"{line} {word}";
                    }
                    lines.Add(line);
                    return string.Join('\n', lines);
                })
        );
}
