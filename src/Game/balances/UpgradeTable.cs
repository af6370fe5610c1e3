/*
 * Finds one level of one upgrade line by going from mart to unit to line to level. The base class
 * does the whole search; the worker, chef and machine tables reshape their data for it, and
 * stations also choose through NoLine what a missing line reads as. A mart without an entry
 * throws, except in the lookups that ask HasMart first and answer null.
 */
namespace Data.Balances;

/// <summary>The upgrade lines of one family of units, for every mart.</summary>
public abstract class UpgradeTable<TKind>(IEnumerable<(LevelType Level, UnitBalance<TKind>[] Units)> marts)
    where TKind : struct, Enum
{
    /// <summary>
    /// A mart listed twice makes ToDictionary throw, so a table with duplicates fails when it is
    /// built.
    /// </summary>
    private readonly Dictionary<LevelType, UnitBalance<TKind>[]> _marts = marts.ToDictionary();

    /// <summary>The answer for a line that the table does not have.</summary>
    protected virtual UpgradeBalance? NoLine => null;

    public UpgradeBalance? GetBalance(LevelType levelType, TKind kind, int level, BalanceType balanceType)
    {
        var result = NoLine;
        foreach (var line in Find(levelType, kind)?.Balance ?? [])
        {
            // NoLine stands only while no line matches. A line that exists but lacks the level
            // overwrites it with null, for stations too.
            if (line.BalanceType == balanceType)
                result = line.Find(level);
        }
        return result;
    }

    public string? GetTitle(LevelType levelType, TKind kind) => HasMart(levelType) ? Find(levelType, kind)?.Name : null;

    /// <summary>The kinds that a mart uses, in table order.</summary>
    public List<TKind> GetKinds(LevelType levelType) => [.. UnitsOf(levelType).Select(unit => unit.Type)];

    protected bool HasMart(LevelType levelType) => _marts.ContainsKey(levelType);

    /// <summary>
    /// A missing unit gives null, but a missing mart throws in UnitsOf.
    /// </summary>
    protected UnitBalance<TKind>? Find(LevelType levelType, TKind kind)
    {
        foreach (var unit in UnitsOf(levelType))
        {
            if (EqualityComparer<TKind>.Default.Equals(unit.Type, kind))
                return unit;
        }
        return null;
    }

    private UnitBalance<TKind>[] UnitsOf(LevelType levelType) =>
        _marts.TryGetValue(levelType, out var units)
            ? units
            : throw new ArgumentException($"{GetType().Name} has no entry for {levelType}.", nameof(levelType));
}

/// <summary>
/// The cast works through array covariance: the elements stay WorkerBalance objects, which the type
/// test in GetTargetObjects relies on.
/// </summary>
public sealed class WorkerBalances(IEnumerable<BalanceByLevel<WorkerBalance>> balances)
    : UpgradeTable<WorkerType>(balances.Select(mart => (mart.LevelType, (UnitBalance<WorkerType>[])mart.Units)))
{
    /// <summary>
    /// Null means that the table lacks the mart; a known mart without this worker throws instead.
    /// </summary>
    public IReadOnlyList<PurchaseType>? GetTargetObjects(LevelType levelType, WorkerType workerType)
    {
        if (!HasMart(levelType))
            return null;
        return Find(levelType, workerType) is WorkerBalance worker
            ? worker.TargetObjects
            : throw new InvalidOperationException($"{levelType} has no {workerType}.");
    }
}

/// <summary>A mart's save has a record of every station, also those of other marts: their lines read as zero.</summary>
public abstract class StationBalances<TKind>(IEnumerable<BalanceByLevel<UnitBalance<TKind>>> balances)
    : UpgradeTable<TKind>(balances.Select(mart => (mart.LevelType, mart.Units)))
    where TKind : struct, Enum
{
    protected override UpgradeBalance NoLine { get; } = new(0, 0);
}

public sealed class ChiefBalances(IEnumerable<BalanceByLevel<UnitBalance<ChiefType>>> balances)
    : StationBalances<ChiefType>(balances);

public sealed class MachineBalances(IEnumerable<BalanceByLevel<UnitBalance<MachineType>>> balances)
    : StationBalances<MachineType>(balances);
