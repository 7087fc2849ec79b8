namespace Quorvel.Platform.Storage;

/// <summary>Tells a disk's refusal from a fault in the code.</summary>
public static class FileFailures
{
    extension(Exception exception)
    {
        public bool IsFileFailure => exception is IOException or UnauthorizedAccessException;
    }
}
