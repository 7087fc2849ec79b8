namespace Quorvel.Platform.Device;

/// <summary>How the performance-tuning service took a request.</summary>
public enum TunerResult
{
    Ok,
    NotSupported,
}

/// <summary>The service that gathers frame times for a store's statistics.</summary>
public interface IPerformanceTuner
{
    /// <summary>Raised with the name of the upload request.</summary>
    event Action<string>? Uploaded;

    TunerResult Start();

    TunerResult SubmitEvery(TimeSpan interval);

    TunerResult EnableUploadCallback();
}

/// <summary>A desktop has no such service.</summary>
public sealed class LocalPerformanceTuner : IPerformanceTuner, IStaysInProcess
{
    public event Action<string>? Uploaded
    {
        add { }
        remove { }
    }

    public TunerResult Start() => TunerResult.NotSupported;

    public TunerResult SubmitEvery(TimeSpan interval) => TunerResult.NotSupported;

    public TunerResult EnableUploadCallback() => TunerResult.NotSupported;
}
