using Data.DataProxy.Stations;
using Data.DataProxy.Workers;
using Playtesting;

namespace Game.Tests.SavedGame;

/// <summary>Three marts bought out and upgraded by the real owners, and the rest of the records filled in by hand.</summary>
internal static class LateGame
{
    /// <summary>Every field is set, and to a value that its neighbours do not share, so that a mix-up shows.</summary>
    public static GameStateModel State()
    {
        using var game = new StateFixture(Playtesting.Saves.Complete(LevelType.Level3, UpgradeEveryMart));
        var state = game.State;
        state.dollars = 5_000_000_000_123;
        state.ticketsModel = new()
        {
            tickets = 3_000_000_007,
            watchedRewardedAdsNumber = 4,
            showedTicketsPopup = true,
        };
        state.characterModel.capacityLevel = 2;
        state.fantasticDealModel = new()
        {
            timeLeft = 1234,
            isOfferAvailable = false,
            lastReminderTime = 1_900_000_000,
        };
        foreach (var (mart, i) in state.levelModels.Select((mart, i) => (mart, i)))
        {
            mart.driveOrdersModel = i == 2 ? new() : Waiting(i);
            mart.shortTermTasksModel.skipCompletedTasks = i == 0;
            mart.shortTermTasksModel.taskModels =
            [
                new(ShortTermTaskType.Upgrades) { currentValue = 3 + i, isCompleted = true },
                new(ShortTermTaskType.Collect2000Cash) { currentValue = 1999 - i },
            ];
            mart.productionModels[0].capacityLevel = 3;
        }
        state.badgeModels[0] = new(BadgeType.X2Income)
        {
            state = BoosterState.Active,
            activityTimeLeft = 250,
            activityEndTime = state.lastSeenAt + 250,
        };
        state.badgeModels[3].state = BoosterState.Available;
        state.smartBubbleModels[0].state = BoosterState.Active;
        state.smartBubbleModels[0].activityTimeLeft = 17;
        state.martIncomeModels[1].timeToCollect = 3599;
        state.martIncomeModels[1].isIncomeCollected = true;
        state.customizationData.customizationItems =
        [
            new() { id = CustomizationId.Hat5, isOwned = true },
            new() { id = CustomizationId.Hat7, payedPrice = 3 },
        ];
        state.customizationData.customizationSlots[0].id = CustomizationId.Hat5;
        state.wheelOfFortuneModel = new()
        {
            spinsNumber = 31,
            lastFreeSpitTime = state.lastSeenAt - 60,
            isSpinning = true,
            lastSpinRewardType = WheelOfFortuneRewardType.LegendaryHat,
        };
        state.areBadgesOpened = true;
        state.areSmartBubblesOpened = true;
        return state;
    }

    /// <summary>A car waiting with an order half loaded. The second mart's colour is damaged, and long enough for its
    /// length to take two bytes.</summary>
    private static DriveOrdersModel Waiting(int mart) =>
        new()
        {
            isAvailable = true,
            collectOrderTimeLeft = 77 + mart,
            driveOrderInfo = new()
            {
                products = [new((ProductType)(7 * mart), 5), new((ProductType)(7 * mart + 6), 7)],
                reward = 5_000_000_001,
            },
            collectedOrderInfo = new() { products = [new((ProductType)(7 * mart), 2)] },
            carHexColor = mart == 0 ? "#6F00D6FF" : string.Concat(Enumerable.Repeat("Färbe ", 30)),
        };

    /// <summary>Capacity to the top, and speed to a level of its own, so that the two differ.</summary>
    private static void UpgradeEveryMart(StateFixture game)
    {
        game.Dollars = 100_000_000;
        foreach (var mart in Enum.GetValues<LevelType>())
        {
            game.GoTo(mart);
            var units = game.Get<IWorkersDataProxy>()
                .GetWorkerDataProxies()
                .Concat(game.Get<IChefsDataProxy>().GetChefsDataProxies())
                .Concat(game.Get<IMachinesDataProxy>().GetMachinesDataProxies());
            foreach (var unit in units.Where(unit => unit.IsOpen))
            {
                while (!unit.GetUpgradeItemInfo().CapacityUpgradeInfo!.IsMaxLevel)
                    unit.UpgradeCapacityLevel();
                if (!unit.GetUpgradeItemInfo().SpeedUpgradeInfo!.IsMaxLevel)
                    unit.UpgradeSpeedLevel();
            }
        }
    }
}
