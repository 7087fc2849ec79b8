namespace Quorvel.Engine.Drawing;

/// <summary>
/// The picture files whose faults an app has logged: a broken file is one line, however many graphics show it and in
/// however many variants.
/// </summary>
internal sealed class PictureFaults
{
    private readonly HashSet<string> _reported = [];

    /// <summary>Logs the fault of the source's file, if it has one and the current app has not logged it yet.</summary>
    public static void Report(SvgSource source)
    {
        if (source.Fault is not { } fault || App.CurrentOrNull is null)
            return;
        if (App.Slot<PictureFaults>()._reported.Add(source.FilePath))
            App.Current.Log.Write(LogType.Error, $"The picture [{source.Key}] in [{source.FilePath}] {fault}.");
    }
}
