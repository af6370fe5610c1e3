using Data.DataProxy.Customers;
using Data.DataProxy.Stations;
using Data.DataProxy.Upgrades;
using Data.DataProxy.Workers;
using Game.CashRegisters;
using Game.Customers;
using Playtesting;

namespace Benchmarks;

/// <summary>The last mart at its busiest: everything bought, everybody hired and upgraded to the top, and a full house.</summary>
public static class LanternMarket
{
    public const int FullHouse = CustomersDataProxy.MaxCustomersNumber;

    /// <summary>The data folder of a game that has reached that mart and bought it out.</summary>
    /// <param name="start">When the save is made; the real game wants it made now.</param>
    public static MemoryFolder Save(DateTimeOffset? start = null) =>
        Saves.Complete(
            LevelType.Level3,
            game =>
            {
                Saves.AllTasksDone(game);
                UpgradeEverything(game);
            },
            start
        );

    /// <summary>Starts the game on that save and plays until the mart is full.</summary>
    public static Playtest Open(MemoryFolder? save = null, int seed = 1)
    {
        var game = Playtest.Start(save ?? Save(), seed);
        var customers = game.Get<CustomersController>().Customers;
        game.RunUntil(() => customers.Count == FullHouse, withinSeconds: 600);
        return game;
    }

    /// <summary>Lays dollars on the registers' piles, a handful a frame as payments do, as though they had been left there.</summary>
    public static void Heap(Playtest game, int dollars)
    {
        var registers = game.Get<CashRegistersController>().CashRegisters.Values.ToList();
        for (var laid = 0; laid < dollars; game.Step())
        {
            for (var i = 0; i < 100 && laid < dollars; i++, laid++)
                registers[laid % registers.Count].Pile.Receive(Vector3.Zero, duration: 0);
        }
        game.Step();
    }

    public static long Uncollected(Playtest game) =>
        game.Get<CashRegistersController>().CashRegisters.Values.Sum(register => register.Pile.Settled);

    private static void UpgradeEverything(StateFixture game)
    {
        game.Dollars = 1_000_000_000_000;
        IEnumerable<IUpgradeSubjectDataProxy> units =
        [
            .. game.Get<IWorkersDataProxy>().GetWorkerDataProxies(),
            .. game.Get<IChefsDataProxy>().GetChefsDataProxies(),
            .. game.Get<IMachinesDataProxy>().GetMachinesDataProxies(),
        ];
        foreach (var unit in units.Where(unit => unit.IsOpen))
        {
            while (!unit.GetUpgradeItemInfo().CapacityUpgradeInfo!.IsMaxLevel)
                unit.UpgradeCapacityLevel();
            while (!unit.GetUpgradeItemInfo().SpeedUpgradeInfo!.IsMaxLevel)
                unit.UpgradeSpeedLevel();
        }
    }
}
