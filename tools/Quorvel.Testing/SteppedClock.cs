namespace Quorvel.Testing;

/// <summary>A wall clock that moves only with the driver's frames, or when it is set. Its zone is two hours east.</summary>
public sealed class SteppedClock : TimeProvider
{
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone(
        "Test",
        TimeSpan.FromHours(2),
        null,
        null
    );

    public DateTimeOffset UtcNow { get; set; } = new(2027, 3, 1, 10, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    /// <summary>Moves the clock, backwards too.</summary>
    public void Advance(TimeSpan by) => UtcNow += by;
}
