/*
 * Holds the rooms, the outdoor ground and the key places of a mart, and turns them into nodes. The
 * constructor makes the rooms and the required places are set with it. Finish then adds what
 * depends on the openings, and Build creates a new tree of nodes from the layers on each call.
 */
using Game.Purchases;
using Game.Shop;

namespace Content.Marts;

/// <summary>A mart on paper. It is filled in once, and can then be built any number of times.</summary>
internal sealed class FloorPlan
{
    /// <summary>
    /// Shared by the three rooms, so their purchases end up under one node.
    /// </summary>
    private readonly Layer _purchases = new();
    private readonly MartStyle _style;

    public FloorPlan(LevelType level, MartStyle style, Patch first, Patch second, Patch third)
    {
        _style = style;
        (First, Second, Third) = (
            new(level, first, _purchases),
            new(level, second, _purchases),
            new(level, third, _purchases)
        );
        // The rooms count as taken, so paving laid outdoors leaves their floors free.
        Grounds = new(Outside, [first, second, third]);
    }

    public Room First { get; }
    public Room Second { get; }
    public Room Third { get; }
    public Layer Outside { get; } = new();
    public Grounds Grounds { get; }

    public required Vector2 Start { get; init; }
    public required Vector2 StartingMoney { get; init; }

    /// <summary>Where customers come from and go to.</summary>
    public required Vector2[] StreetEnds { get; init; }
    public required (Vector2 Place, float Yaw) DriveThrough { get; init; }
    public required Vector2 Atm { get; init; }
    public required Vector2 Wheel { get; init; }
    public required (Vector2 First, Vector2 Second) Bubbles { get; init; }

    /// <summary>Adds the floors, walls and fences, once every door and gate is known.</summary>
    public FloorPlan Finish()
    {
        new Architect(_style, [First, Second, Third]).Build();
        return this;
    }

    public MartWorld Build()
    {
        var root = new Node("Mart");
        Outside.Build(root, "Outside");
        First.Opened.Build(root, "Building");
        // The first room is built straight into the mart, whereas these two have an open and a
        // closed state to switch between.
        AddExpansion(root, PurchaseType.Expansion1, Second);
        AddExpansion(root, PurchaseType.Expansion2, Third);
        // Hangs from the root and not from an expansion, so switching an expansion off does not
        // hide it.
        _purchases.Build(root, "Purchases");

        Node Spot(string name, Vector2 place, float yaw = 0) => root.Add(name, place.OnFloor(), yaw);
        Node[] streetEnds = [.. StreetEnds.Select(place => Spot("StreetEnd", place))];
        // Customers come and go at the same nodes. The middle counts the first room twice: centres
        // at x 0, 10 and -6 give (0 + 10 - 6) / 4 = 1.
        var navigator = new ShopNavigator
        {
            characterSpawnPoint = Spot("Start", Start, 180),
            shopEntrancePoints = streetEnds,
            customerDespawnPoints = streetEnds,
            middleOfShop = Spot("Middle", (First.Floor.Centre * 2 + Second.Floor.Centre + Third.Floor.Centre) / 4),
            tutorialMoneyAreaPosition = Spot("StartingMoney", StartingMoney),
        };
        var spots = new MartSpots(
            Spot("DriveThrough", DriveThrough.Place, DriveThrough.Yaw),
            Spot("Atm", Atm),
            Spot("Wheel", Wheel),
            Spot("Bubble1", Bubbles.First),
            Spot("Bubble2", Bubbles.Second)
        );
        return new(root, root.Attach(navigator), spots);
    }

    private static void AddExpansion(Node root, PurchaseType type, Room room)
    {
        var node = root.Add(type.ToString());
        var view = new ExpansionView
        {
            purchaseType = type,
            building = room.Opened.Build(node, "Building"),
            closedState = room.Closed.Build(node, "BuildingSite"),
        };
        // Starts inactive with both states inside, so neither shows until the node is activated.
        node.Attach(view).SetActive(false);
    }
}
