namespace Data.Balances;

/// <summary>One level of an upgrade line.</summary>
/// <param name="Value">A speed multiplier, or a capacity whose fraction is dropped.</param>
/// <param name="UpgradeCost">Dollars to get here from the level below.</param>
/// <param name="ForAds">The level is offered for an ad or a ticket.</param>
public sealed record UpgradeBalance(int Level, float Value, long UpgradeCost = 0, bool ForAds = false);

/// <summary>One upgrade line.</summary>
public sealed record TypedBalance(BalanceType BalanceType, UpgradeBalance[] Balances)
{
    public UpgradeBalance? Find(int level)
    {
        foreach (var balance in Balances)
        {
            if (balance.Level == level)
                return balance;
        }
        return null;
    }
}

/// <summary>The upgrade lines of one worker, chef station or machine.</summary>
/// <param name="Name">The translation term of its title.</param>
public record UnitBalance<TKind>(TKind Type, string Name, TypedBalance[] Balance);

/// <param name="TargetObjects">The stalls, productions or register that the worker serves.</param>
public sealed record WorkerBalance(WorkerType Type, string Name, PurchaseType[] TargetObjects, TypedBalance[] Balance)
    : UnitBalance<WorkerType>(Type, Name, Balance);

/// <param name="Units">In the order of the upgrades popup.</param>
public sealed record BalanceByLevel<TUnit>(LevelType LevelType, TUnit[] Units);
