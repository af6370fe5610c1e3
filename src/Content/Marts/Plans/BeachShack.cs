/*
 * Draws up the second mart as a FloorPlan: three adjoining rooms, the spots for the features, and
 * what is sold where. The Room methods return their room, so a chain of calls fills one room after
 * another with openings and purchases. MartPlans runs Plan once, when the level is first asked
 * for, and builds from the result. Positions are in the world's metres, those of idle workers
 * included.
 */
using static Data.PurchaseType;

namespace Content.Marts.Plans;

/// <summary>The second mart: decks on a beach, strung along a boardwalk that runs from the door toward the sea.</summary>
internal static partial class BeachShack
{
    public static FloorPlan Plan()
    {
        // The rooms share their borders: the second begins at z 18, where the first ends, and the
        // third ends at x 0, where the first begins.
        var plan = new FloorPlan(LevelType.Level2, new ShackStyle(),
            first: new(0, 0, 23.5f, 18), second: new(0, 18, 23.5f, 29.5f), third: new(-9, 0, 0, 22))
        {
            Start = new(14.5f, 7.4f),
            StartingMoney = new(11, 6.8f),
            StreetEnds = [new(-1.5f, -2.6f), new(23, -2.6f)],
            DriveThrough = (new(17.5f, -2.6f), 180),
            Atm = new(1.8f, 4.4f),
            Wheel = new(5.2f, 4.4f),
            Bubbles = (new(18.8f, 5.4f), new(-6.6f, 5.4f)),
        };

        // The register's queue starts at (13.9, 2.7), runs east to x 20.4, then turns back along z
        // 1.45, still inside the front wall at z 0.
        plan.First.Door(11).Gate(Side.South, 22, 2).TrashCan(22.5f, 9.6f)
            .Production(ShrimpGrill, 2.4f, 16.5f).Production(ShrimpQuickFroze, 7.5f, 16.5f)
            .Production(ShrimpFarm1, 13.7f, 16.2f).Production(ShrimpFarm2, 16.4f, 16.2f)
            .Production(ShrimpFarm3, 19.1f, 16.2f).Production(ShrimpFarm4, 21.8f, 16.2f)
            .Stall(Stall3, 2.7f, 10).Stall(Stall2, 7.8f, 10).Stall(Stall1, 16.5f, 10)
            .Register(CashRegister1, 14.6f, 3.8f, Queues.ToTheEast(6))
            .Worker(CashierA, 21.8f, 6.6f, idle: new(13.9f, 5))
            .Worker(ShelverA, 8.1f, 4, idle: new(13.4f, 12.2f))
            .Worker(ChiefWorkerA, 8.1f, 1.6f, idle: new(5.2f, 12.6f));

        plan.Second.BuildingSite(sign: new(11, 19.8f)).TrashCan(12.6f, 28.5f)
            .Production(MusselFarm4, 1.8f, 27.7f).Production(MusselFarm3, 4.5f, 27.7f)
            .Production(MusselFarm1, 7.2f, 27.7f).Production(MusselFarm2, 9.9f, 27.7f)
            .Production(MusselBoilChef, 16, 28).Production(MusselJarMachine, 21, 28)
            .Stall(Stall4, 6.8f, 21.8f, inTwoPieces: true).Stall(Stall5, 15.4f, 21.8f).Stall(Stall6, 20.6f, 21.8f)
            .Worker(ShelverB, 22.6f, 19.3f, idle: new(11, 23.6f));

        // Four to a row, as the queue starts at x -3.3 and steps 1.3 m west: the fourth place is
        // at -7.2, while a sixth would be at -9.8, beyond the wall at -9. The chief worker waits
        // at (11, 25), in the second room.
        plan.Third.BuildingSite(sign: new(-2, 8))
            .Production(SeaSaladChef, -6.2f, 16.2f).Stall(Stall7, -5.2f, 10)
            .Register(CashRegister2, -2.6f, 4.2f, Queues.ToTheWest(4))
            .Worker(ChiefWorkerB, -4.8f, 20.4f, idle: new(11, 25))
            .Worker(CashierB, -7.4f, 20.4f, idle: new(-3.3f, 5.4f))
            .Van(-10.6f, 3.5f, Side.West);

        // Still adds to the rooms and the grounds, so it comes before Finish.
        Surround(plan);
        return plan.Finish();
    }
}
