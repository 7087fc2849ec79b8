namespace Quorvel.Platform.Device;

/// <summary>What the game asks about the machine that it runs on.</summary>
public interface IDevice
{
    int SystemMemoryMegabytes { get; }

    /// <summary>The memory that the game holds now.</summary>
    long AllocatedBytes { get; }

    bool IsNetworkReachable { get; }
}

/// <summary>This computer.</summary>
public sealed class LocalDevice : IDevice, IStaysInProcess
{
    public int SystemMemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public long AllocatedBytes => GC.GetTotalMemory(forceFullCollection: false);

    /// <summary>True even without a network: the local services need none.</summary>
    public bool IsNetworkReachable { get; set; } = true;
}
