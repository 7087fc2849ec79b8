using Quorvel.Tools.Sounds.Synthesis;

namespace Quorvel.Tools.Sounds;

/// <summary>Something that becomes one audio file.</summary>
internal interface IRecording
{
    /// <summary>The file's path below the audio folder.</summary>
    string Path { get; }

    bool Loops { get; }

    /// <summary>Its channels: one for an effect, the left and right sides for music.</summary>
    IReadOnlyList<Signal> Render();
}
