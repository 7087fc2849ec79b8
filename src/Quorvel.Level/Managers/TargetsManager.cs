namespace Quorvel.Level.Managers;

/// <summary>Counts the level's targets from what happens on the board.</summary>
public sealed class TargetsManager : Singleton<TargetsManager>, ITargets
{
    private List<Target> _targets = [];
    private bool _isBonusLevel;

    /// <summary>Raised at every step, with the object that caused it and whether it was downwards.</summary>
    public event Action<Target, Targeter, bool>? TargetAmountChanged;

    /// <summary>In the order of the level's record.</summary>
    public IReadOnlyList<Target> Targets => _targets;

    public IReadOnlyDictionary<GridObjectType, Target> TypeToTarget { get; private set; } =
        new Dictionary<GridObjectType, Target>();

    public bool AreAllTargetsCompleted => !_isBonusLevel && _targets.TrueForAll(target => target.IsCompleted);

    /// <summary>A level's targets before it is played. Records of one type make one target, with their sum.</summary>
    public static List<Target> TargetsOf(IEnumerable<TargetData> records) =>
        [
            .. records
                .GroupBy(record => record.GridObjectType, record => record.Amount)
                .Select(amounts => new Target(new TargetData { GridObjectType = amounts.Key, Amount = amounts.Sum() })),
        ];

    public void Init(LevelData level, bool isBonusLevel)
    {
        _targets = TargetsOf(isBonusLevel ? [new TargetData { GridObjectType = GridObjectType.Coin }] : level.Targets);
        TypeToTarget = _targets.ToDictionary(target => target.GridObjectType);
        _isBonusLevel = isBonusLevel;
    }

    /// <summary>A completed target goes no lower, but a step up opens it again.</summary>
    public void TrySetTargetAmount(Targeter targeter, bool isDecreasing)
    {
        if (!TypeToTarget.TryGetValue(targeter.GridObject.Type, out var target) || (isDecreasing && target.IsCompleted))
            return;
        target.Remaining += isDecreasing ? -1 : 1;
        TargetAmountChanged?.Invoke(target, targeter, isDecreasing);
    }

    protected override void OnStart()
    {
        Count(BusEventType.GridObjectHit, when: targeter => targeter.ReduceOnHit, isDecreasing: _ => true);
        Count(
            BusEventType.GridObjectDeactivated,
            when: targeter => targeter.ReduceOnDeactivation,
            isDecreasing: targeter => !targeter.IncreaseInstead
        );
        Count(BusEventType.GridObjectSpread, when: _ => true, isDecreasing: _ => false);
    }

    private void Count(BusEventType tag, Predicate<Targeter> when, Predicate<Targeter> isDecreasing) =>
        this.Listen<GridObject>(tag, gridObject =>
        {
            if (gridObject.TryGetCachedComponent<Targeter>(out var targeter) && when(targeter))
                TrySetTargetAmount(targeter, isDecreasing(targeter));
        });
}
