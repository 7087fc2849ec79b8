namespace Quorvel.Testing;

/// <summary>The surroundings in which a driven app runs.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(720, 1280);

    /// <summary>Fewer frames cover the same play sooner. Below 10 the game's clock falls behind.</summary>
    public int FramesPerSecond { get; init; } = Driver.FramesPerSecond;

    /// <summary>Files of content/remote to lay over the default, by name: "showcase", "switch".</summary>
    public IReadOnlyList<string> RemoteFiles { get; init; } = [];

    /// <summary>A JSON object of remote values to lay over all the files.</summary>
    public string? RemoteJson { get; init; }

    /// <summary>As <see cref="Driver.ExpectError"/>, for errors that come while a game is still starting.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    /// <summary>Runs once, before the first start, with the platform installed: the place to store saved data.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Runs before every start, with the platform installed: the place to replace or break a service.</summary>
    public Action? Configure { get; init; }
}
