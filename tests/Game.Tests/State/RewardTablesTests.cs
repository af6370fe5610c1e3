/*
 * Cross-checks the balance tables for tasks, rewards, ads and hats against the purchase graph and
 * the texts. The task test plays a mart by buying what each task asks for in table order, so a
 * task placed too early fails at its own step. The other two only read tables and compare them. A
 * change to one table can therefore fail here because of another.
 */
using Content;
using Data.Balances;
using Data.DataProxy.Purchases;
using Playtesting;

namespace Game.Tests.State;

/// <summary>What keeps the tasks, rewards and ads fair. Loading a table already checks its shape.</summary>
public sealed class RewardTablesTests : IDisposable
{
    private readonly StateFixture _game = new();

    private GameBalances Balances => _game.Get<GameBalances>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(LevelType.Level1)]
    [InlineData(LevelType.Level2)]
    [InlineData(LevelType.Level3)]
    public void DoingOneTaskAfterAnotherBuildsTheMart(LevelType level)
    {
        var graph = Balances.PurchasesBalance.GetPurchaseBalances(level);
        var purchases = _game.Get<IPurchasesDataProxy>();
        _game.GoTo(level);
        purchases.StartPurchase(graph.FirstPurchase);
        // Level1 has its opening purchases made before the task list is followed, and Stall2 is
        // put on sale by hand because it is a root of its own.
        if (level == LevelType.Level1)
        {
            _game.Buy(PurchaseType.CashRegister1, PurchaseType.Stall1, PurchaseType.TunaPond1);
            purchases.StartPurchase(PurchaseType.Stall2);
        }

        var tasks = Balances.ShortTermTaskBalances.GetBalancesByLevel(level).TaskBalances;
        foreach (var task in tasks.Where(task => task.GroupType == ShortTermTaskGroupType.ObjectPurchase))
        {
            // This must be checked before the purchase below, which puts the following tasks'
            // objects on sale.
            Assert.True(purchases.IsPurchasing(task.PurchaseType), $"{task.PurchaseType} is not on sale yet");
            // The reward has to stay strictly below the price, so a task never pays back all that
            // its object costs.
            Assert.True(task.RewardAmount < graph.GetUnlockCost(task.PurchaseType), $"{task.TaskType} pays too much");
            Assert.Contains($"{task.PurchaseType}Genitive", Texts.Table.Terms);
            _game.Buy(task.PurchaseType);
        }

        Assert.True(purchases.IsPurchased(graph.LastMandatoryPurchase));
        Assert.Equal(ShortTermTaskGroupType.Upgrades, tasks[^1].GroupType);
    }

    [Fact]
    public void InterstitialsStartLateAndStayThreeMinutesApart()
    {
        var steps = Balances.AdsBalances.DynamicInterstitialBalances;
        // Tuples compare by level first and then by row, so the sorted copy matches only if the
        // steps never go back in the game. Two steps on the same row would pass.
        var progress = steps.Select(step =>
            (
                step.Level,
                Row: Balances.PurchasesBalance.GetPurchaseBalances(step.Level).GetPurchaseIndex(step.PurchaseType)
            )
        );
        Assert.Equal(progress.Order(), progress);
        Assert.True(progress.First().Row > 10, "the first step comes before the first expansion");
        Assert.All(steps, step => Assert.True(step.MinSecondsToNextInterstitial >= 180));
    }

    [Fact]
    public void EveryHatHasANameAndCanBeHad()
    {
        var hats = _game.Get<ICustomizationDataProvider>().AllItems;
        var onWheel = Balances.WheelOfFortuneBalances.RewardBalances.SelectMany(reward => reward.Customizations);
        var inOffers = Balances.InAppPurchaseBalances.Offers.SelectMany(offer =>
            offer.Customizations.Select(id => (id, offer.InAppPurchaseType))
        );
        // A lookup has keys only for groups with members, so comparing its keys with the enum
        // proves that each way of getting a hat has at least one.
        var byWay = hats.ToLookup(hat => hat.PurchaseType);

        Assert.Equal(Enum.GetValues<CustomizationPurchaseType>(), byWay.Select(way => way.Key).Order());
        // Only the left side is sorted, so AllItems must list these hats by ascending id. A hat on
        // the wheel twice, or missing from it, fails as well.
        Assert.Equal(onWheel.Order(), byWay[CustomizationPurchaseType.Wheel].Select(hat => hat.Id));
        // Sorted by id and then by offer, so each paid hat must name the very offer that contains
        // it.
        Assert.Equal(inOffers.Order(), byWay[CustomizationPurchaseType.RealMoney].Select(hat => (hat.Id, hat.Offer)));
        Assert.All(hats, hat => Assert.Contains(hat.Title, Texts.Table.Terms));
    }
}
