/*
 * Builds the floor plan of the third mart. Plan creates three adjoining rooms, fills them with
 * fixtures and workers through chained calls, lets Surround dress the outside, and returns what
 * Finish gives. The positions share one coordinate system with Surround, so doors, gates and roads
 * have to agree in both.
 */
using static Data.PurchaseType;

namespace Content.Marts.Plans;

/// <summary>The third mart: a market of red and dark timber by a canal, with a back lane for the rice deliveries.</summary>
internal static partial class LanternMarket
{
    public static FloorPlan Plan()
    {
        // Rectangles are given as least x and z, then greatest x and z. The rooms share walls: the
        // first meets the others at x = 0, and the second meets the third at z = 7.
        var plan = new FloorPlan(LevelType.Level3, new MarketStyle(),
            first: new(0, 0, 19.5f, 18), second: new(-17, 7, 0, 18), third: new(-17, -4, 0, 7))
        {
            Start = new(12.5f, 7.4f),
            StartingMoney = new(8.6f, 6.8f),
            StreetEnds = [new(-2, -5.6f), new(20, -5.6f)],
            DriveThrough = (new(20.8f, 12.6f), 90),
            Atm = new(12.6f, -1),
            Wheel = new(16.4f, -1),
            Bubbles = (new(15.6f, 5.4f), new(-0.8f, 3)),
        };

        // The openings line up with the outside: the door at x 8.2 with the crossing, the east
        // gate at z 12.6 with the drive-through, and the north gate at x 1.8 with the rice
        // delivery's stop at 1.6 in the back lane.
        plan.First.Door(8.2f).Gate(Side.East, 12.6f).Gate(Side.North, 1.8f, 2.6f).TrashCan(18.5f, 8.9f)
            .Delivery(RiceDelivery, 1.8f, 17.3f, new(From: new(-15, 20.2f), Stop: new(1.6f, 20.2f), To: new(24, 20.2f)))
            .Production(MeatGrinder, 5.5f, 16.5f)
            .Production(CrabFarm2, 9.6f, 16.2f).Production(CrabFarm1, 12.3f, 16.2f)
            .Production(CrabFarm3, 15, 16.2f).Production(CrabFarm4, 17.7f, 16.2f)
            .Stall(Stall3, 3, 10).Stall(Stall2, 8.4f, 10).Stall(Stall1, 13.8f, 10)
            .Register(CashRegister1, 12, 3.8f, Queues.ToTheEast(6))
            .Worker(CashierA, 18, 5.6f, idle: new(11.3f, 5))
            .Worker(ShelverA, 5.2f, 4.2f, idle: new(11.1f, 12.4f))
            .Worker(ChiefWorkerA, 5.2f, 1.8f, idle: new(5.7f, 12.4f))
            .Worker(ShelverB, 2.8f, 4.2f, idle: new(0, 12.4f))
            .Worker(ChiefWorkerB, 2.8f, 1.8f, idle: new(-6, 12.4f));

        plan.Second.BuildingSite(sign: new(-2, 12.5f)).TrashCan(-16, 10.6f)
            .Production(NigiriChef, -2.8f, 16.5f)
            .Production(SquidFarm2, -7, 16.2f).Production(SquidFarm1, -9.7f, 16.2f)
            .Production(SquidFarm3, -12.4f, 16.2f).Production(SquidFarm4, -15.1f, 16.2f)
            .Stall(Stall4, -3.2f, 10.3f).Stall(Stall5, -9.6f, 10.3f);

        // The van stands at z -5.6, between the room's south wall at -4 and the kerb at -7.
        plan.Third.BuildingSite(sign: new(-2, 4.5f))
            .Production(SquidGrillMachine, -14.6f, 5.4f).Production(PaellaChef, -8.6f, 5.4f)
            .Stall(Stall6, -14.2f, -0.6f).Stall(Stall7, -9.1f, -0.6f)
            .Register(CashRegister2, -4.2f, 0.6f, Queues.ToTheEast(4))
            .Worker(CashierB, -3.4f, 4.4f, idle: new(-4.9f, 1.8f))
            .Van(-12, -5.6f, Side.South);

        // Surround adds to the plan's layers, so it comes after the rooms are set up and before
        // Finish.
        Surround(plan);
        return plan.Finish();
    }
}
