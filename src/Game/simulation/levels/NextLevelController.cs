using Data.Balances;
using Data.DataProxy.Levels;
using Data.DataProxy.Purchases;
using Services;

namespace Game.Levels;

/// <summary>Starts a mart's first purchase and its last, the van, and sends the player on from there.</summary>
public sealed class NextLevelController(
    NextLevelPresenter presenter,
    INextLevelDataProxy nextLevel,
    IPurchasesDataProxy purchases,
    ILevelsDataProxy levels,
    GameBalances balances,
    Lifetime lifetime
) : IInitializable
{
    public event Action<bool>? OnNextLevelAvailable;

    public void Initialize()
    {
        var level = levels.CurrentLevel;
        var table = balances.PurchasesBalance.GetPurchaseBalances(level);
        // In the first mart the tutorial does this.
        if (level != LevelType.Level1 && purchases.GetUnlockedPurchases().Count == 0)
            purchases.StartPurchase(table.FirstPurchase);
        var isDone = purchases.IsPurchased(table.LastMandatoryPurchase);
        if (level != LevelType.Level3 && isDone && !purchases.IsUnlocked(PurchaseType.NextMart))
            purchases.StartPurchase(PurchaseType.NextMart);

        nextLevel.TimerEnded += ChangeLevelToNext;
        lifetime.OnEnd(() => nextLevel.TimerEnded -= ChangeLevelToNext);

        var hasVan = purchases.IsPurchased(PurchaseType.NextMart);
        presenter.SetActive(hasVan);
        // The game may have been killed between paying for the van and creating the mart that it goes to.
        if (hasVan)
            CreateNextLevel();
        purchases
            .CompletedPurchasing.Where(type => type == PurchaseType.NextMart)
            .Take(1)
            .Subscribe(_ => OnVanBought())
            .AddTo(lifetime);
    }

    private void CreateNextLevel()
    {
        if (!levels.Levels.Contains(levels.GetNextLevel()))
            levels.CreateNewLevel(levels.GetNextLevel());
    }

    private void OnVanBought()
    {
        CreateNextLevel();
        presenter.SetActive(true);
        presenter.PlayUnlockingAnimation();
        OnNextLevelAvailable?.Invoke(true);
    }

    private void ChangeLevelToNext()
    {
        if (levels.IsChangingLevel)
            return;
        var next = levels.GetNextLevel();
        DevToDevManager.SetEventWithParams(
            DevToDevKeys.level_transition,
            (DevToDevKeys.placement, $"{DevToDevKeys.spot}_{levels.CurrentLevel}"),
            (DevToDevKeys.scene_loaded, next.ToString())
        );
        levels.ChangeLevel(next);
    }
}
