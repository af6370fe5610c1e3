/*
 * Draws up the first mart as a FloorPlan: the hall, two rooms along its east side, the spots for
 * the features, and what is sold where. Chained calls fill the rooms in turn, then Surround adds
 * the outside and Finish gives the plan that is returned. MartPlans runs Plan once, on the first
 * request for the level. Positions are in the world's metres; Room turns a worker's idle place
 * into an offset from where the worker is sold.
 */
using static Data.PurchaseType;

namespace Content.Marts.Plans;

/// <summary>The first mart: a blue and white hall on a quay, which grows a wing to the east.</summary>
internal static partial class FishHall
{
    public static FloorPlan Plan()
    {
        // Both later rooms begin at x 21, the hall's east wall, and meet each other at z 6.5. The
        // third reaches south to z -3, so its front stands 3 m ahead of the hall's.
        var plan = new FloorPlan(LevelType.Level1, new HallStyle(),
            first: new(0, 0, 21, 18), second: new(21, 6.5f, 37, 22), third: new(21, -3, 37, 6.5f))
        {
            Start = new(9, 7.4f),
            StartingMoney = new(12.8f, 6.8f),
            StreetEnds = [new(0.5f, -5), new(23, -5)],
            DriveThrough = (new(-1.3f, 12.6f), -90),
            Atm = new(8, -1),
            Wheel = new(17.5f, -1),
            Bubbles = (new(4.9f, 5.4f), new(25, 3.4f)),
        };

        // The west gate spans z 11.1 to 14.1 and leads out to the drive-through at z 12.6; moving
        // one means moving the other.
        plan.First.Door(12.4f).Gate(Side.West, 12.6f).TrashCan(1, 8.9f)
            .Production(TunaPond4, 1.7f, 16.2f).Production(TunaPond3, 4.4f, 16.2f)
            .Production(TunaPond1, 7.1f, 16.2f).Production(TunaPond2, 9.8f, 16.2f)
            .Production(CanningMachine, 13.6f, 16.5f).Production(TunaChef, 18.6f, 16.5f)
            .Stall(Stall1, 6, 10).Stall(Stall2, 11.8f, 10).Stall(Stall3, 17.6f, 10)
            .Register(CashRegister1, 8.5f, 3.8f, Queues.ToTheWest(6))
            .Worker(CashierA, 1.8f, 5.6f, idle: new(7.8f, 5))
            .Worker(ShelverA, 14.6f, 3.4f, idle: new(8.9f, 12.4f))
            .Worker(ChiefWorkerA, 17.2f, 3.4f, idle: new(14.7f, 12.4f))
            .Worker(ChiefWorkerB, 19.8f, 3.4f, idle: new(20.5f, 12.4f));

        plan.Second.BuildingSite(sign: new(22.8f, 12.5f)).TrashCan(36, 13.2f)
            .Production(SalmonPond3, 22.8f, 20.2f).Production(SalmonPond1, 25.5f, 20.2f)
            .Production(SalmonPond2, 28.2f, 20.2f).Production(SalmonPond4, 30.9f, 20.2f)
            .Production(Grill, 34.7f, 20.5f)
            .Stall(Stall4, 25, 14.6f).Stall(Stall5, 30.6f, 14.6f)
            .Stall(Stall6, 27.6f, 9, inTwoPieces: true).Production(CaviarChef, 34.6f, 10.3f)
            .Worker(ShelverB, 35.6f, 16, idle: new(27.8f, 16.6f));

        // The door is in the front at z -3. With four to a row the queue's twelve places take
        // three rows, from (26.7, 0.3) west to x 22.8 and south to z -2.2; six to a row would
        // reach x 20.2, through the wall at 21.
        plan.Third.BuildingSite(sign: new(22.8f, 4)).Door(31)
            .Production(SushiChef, 34.6f, 5.2f).Stall(Stall7, 34.2f, -0.2f)
            .Register(CashRegister2, 27.4f, 1.4f, Queues.ToTheWest(4))
            .Worker(CashierB, 22.7f, 2.8f, idle: new(26.7f, 2.6f))
            .Van(35, -4.9f, Side.South);

        Surround(plan);
        return plan.Finish();
    }
}
