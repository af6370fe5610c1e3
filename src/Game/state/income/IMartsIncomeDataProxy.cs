namespace Data.DataProxy.MartsIncome;

/// <summary>What the marts earn while the player is away.</summary>
public interface IMartsIncomeDataProxy
{
    IMartIncomeDataProxy GetMartIncomeDataProxy(LevelType levelType);

    /// <summary>Whether the current mart makes anything yet.</summary>
    bool IsOfflineAvailable();
}
