using Content.Stations;
using Game.Purchases;

namespace Content.Marts;

/// <summary>One of the three parts in which a mart opens, and what can be bought in it.</summary>
internal sealed class Room(LevelType level, Patch floor, Layer purchases)
{
    private readonly List<(Edge Edge, bool HasDoor)> _openings = [];

    public Patch Floor => floor;

    /// <summary>What is there once the room is open.</summary>
    public Layer Opened { get; } = new();

    /// <summary>What is there until then.</summary>
    public Layer Closed { get; } = new();

    public IReadOnlyList<(Edge Edge, bool HasDoor)> Openings => _openings;

    /// <summary>Parts of the floor with a paving of their own. The first keeps its place.</summary>
    public List<(Paving Paving, Patch Patch)> Inlays { get; } = [];

    /// <summary>Sliding doors in the street front.</summary>
    public Room Door(float x) => Open(Side.South, x, SlidingDoors.Width, hasDoor: true);

    /// <summary>A gap in a wall.</summary>
    public Room Gate(Side side, float along, float width = 3) => Open(side, along, width, hasDoor: false);

    /// <param name="inTwoPieces">Lays its product out as the emptied container and, beside it, what it held.</param>
    public Room Stall(PurchaseType type, float x, float z, bool inTwoPieces = false) =>
        Sell(type, x, z, () => StallModels.Build(level, type, inTwoPieces));

    public Room Production(PurchaseType type, float x, float z) =>
        Sell(type, x, z, () => ProductionModels.Build(level, type));

    /// <summary>A production whose products come by road, from <paramref name="route"/>'s start to its stop and away.</summary>
    public Room Delivery(PurchaseType type, float x, float z, DeliveryRoute route) =>
        Sell(type, x, z, () => ProductionModels.Build(level, type, route - new Vector2(x, z)));

    public Room Register(PurchaseType type, float x, float z, Vector2[] queue) =>
        Sell(type, x, z, () => Fixtures.Register(level, type, queue));

    /// <param name="idle">Where the worker waits for a job.</param>
    public Room Worker(PurchaseType type, float x, float z, Vector2 idle) =>
        Sell(type, x, z, () => Fixtures.Worker(level, type, idle - new Vector2(x, z)));

    /// <summary>The area on the pavement; the van parks on the given side of it.</summary>
    public Room Van(float x, float z, Side road) =>
        Sell(PurchaseType.NextMart, x, z, () => Fixtures.Van(level), yaw: 90 * (int)road);

    public Room TrashCan(float x, float z)
    {
        Opened.At("TrashCan", new(x, 0, z), 0, node => node.Add(Fixtures.TrashCan(level).Node));
        return this;
    }

    private Room Sell(PurchaseType type, float x, float z, Func<PurchaseBehaviour> build, float yaw = 0)
    {
        purchases.At(
            type.ToString(),
            new(x, 0, z),
            yaw,
            node =>
            {
                var view = build();
                node.Add(view.Node);
                // The price has to read the right way up, however the thing itself stands.
                view.purchaseAreaView?.Node.Yaw = 0;
            }
        );
        return this;
    }

    private Room Open(Side side, float along, float width, bool hasDoor)
    {
        var wall = Edge.Around(floor)[(int)side];
        _openings.Add((wall with { From = along - width / 2, To = along + width / 2 }, hasDoor));
        return this;
    }
}
