namespace Data;

/// <summary>The two tables of an upgrade balance.</summary>
public enum BalanceType
{
    Speed = 0,
    Capacity = 1,
}
