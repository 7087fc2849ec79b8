namespace Quorvel.Engine.Drawing;

/// <summary>
/// How a picture's broken file is told: one line a run, however many graphics show it and in however many variants.
/// </summary>
internal static class PictureFaults
{
    /// <summary>Logs the fault of the source's file, if it has one and the current app has not logged it yet.</summary>
    public static void Report(SvgSource source)
    {
        if (source.Fault is { } fault && App.CurrentOrNull is { } app)
            app.Log.WriteOnce(
                (nameof(SvgSource), source.FilePath),
                LogType.Error,
                $"The picture [{source.Key}] in [{source.FilePath}] {fault}."
            );
    }
}
