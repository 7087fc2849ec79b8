namespace Quorvel.Services.Remote;

/// <summary>
/// Where a whole number inside a remote record may lie, written on the member itself. Only a number that would break
/// play gets one: a cost that would be paid below 0, or one that would wrap past 32 bits when the game works with it.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class WithinAttribute : Attribute
{
    public long Least { get; set; } = int.MinValue;
    public long Most { get; set; } = int.MaxValue;
}
