namespace Quorvel.Editor;

/// <summary>What the editor needs of the program around it.</summary>
public interface IEditorHost
{
    /// <summary>Writes the level back to where it came from, and names that place.</summary>
    /// <exception cref="IOException">It could not be written.</exception>
    string Save(LevelData level);

    /// <summary>Plays a copy of the level until it is left. The editor stays as it is meanwhile.</summary>
    void Play(LevelData level, float speed);
}
