namespace Quorvel.Services.Ads;

/// <summary>One place that shows one kind of advertisement, when the remote table, its screen and the service agree.</summary>
/// <param name="id">One of the <see cref="AdIds"/>.</param>
public abstract class AdDispatcher(string id) : Component
{
    private AdDispatcherData? _data;
    private Func<bool>? _showCondition;

    /// <summary>False until <see cref="Init"/> has run.</summary>
    public bool IsAvailable =>
        _showCondition?.Invoke() != false && _data is { IsAvailable: true } && IsAvailableInternal;

    protected string Id => id;

    /// <summary>Whether the service has an advertisement of this kind for this player.</summary>
    protected abstract bool IsAvailableInternal { get; }

    /// <summary>Takes this place's entry from the remote table.</summary>
    public void Init() => _data = AdDispatcherManager.Get(id);

    public void SetCondition(Func<bool> condition) => _showCondition = condition;

    public void SetCondition(bool isAllowed) => SetCondition(() => isAllowed);

    /// <summary>Restarts the cap. A show counts from its request, so one that fails or is refused counts too.</summary>
    protected void CountShow() => _data?.LevelFinishPropertyAmount?.UpdateBaseAmount();
}
