/*
 * Puts the characters, their hats and the particle effects on contact sheets. Private helpers
 * build customers, staff and posed figures as fresh nodes for each sheet, and the public methods
 * choose the turn, distance and columns. A root node's name becomes its caption, so the helpers
 * that need a readable one set it.
 */
using Content.Models;
using Desktop;

namespace Gallery;

public static class PeopleExhibits
{
    /// <summary>
    /// The shared close-up; exhibits change single values of it through with expressions.
    /// </summary>
    private static readonly SheetStyle Close = new()
    {
        Turn = 175,
        Pitch = 30,
        Seconds = 0.3f,
    };

    public static void Shoppers(Studio studio) =>
        studio.Sheet(Customers().Prepend(Player()), Close with { Columns = 4 });

    /// <summary>
    /// Staff yields six workers and a chef for each mart, so seven columns give each mart its own
    /// row.
    /// </summary>
    public static void Uniforms(Studio studio) => studio.Sheet(Staff(), Close with { Columns = 7 });

    public static void Poses(Studio studio) =>
        studio.Sheet(Posed(), Close with { Turn = 230, Pitch = 30, Columns = 4, Seconds = 0.43f });

    /// <summary>
    /// Everyone at play distance, from the front and from the back, in the same rows. Turned away, the props reach
    /// further across, and in a picture of the usual width the last row would run out at the bottom; this one is wider.
    /// </summary>
    public static void Crowd(Studio studio)
    {
        studio.Size = new PixelSize(1800, 800);
        // The people are created inside the loop, because a node already standing on the first
        // sheet's stage cannot serve the second as well. The side names the picture and keeps the
        // two apart.
        foreach (var (side, turn) in new[] { ("front", 170), ("back", 30) })
            studio.Sheet(
                [.. Customers(), .. Staff(), .. Posed()],
                SheetStyle.PlayDistance with
                {
                    Turn = turn,
                    Seconds = 0.43f,
                    Columns = 9,
                },
                side
            );
    }

    public static void Wardrobe(Studio studio)
    {
        // Each call to HatIds().Select(Player) dresses new players, so the three sheets share no
        // nodes.
        studio.Sheet(HatIds().Select(Player), Close with { Columns = 9 }, "close");
        studio.Sheet(
            HatIds().Select(Player),
            new()
            {
                Turn = 40,
                Columns = 9,
                Seconds = 0.3f,
            },
            "back"
        );
        studio.Sheet(HatIds().Select(Player), SheetStyle.PlayDistance with { Turn = 170, Seconds = 0.3f }, "in-play");
    }

    public static void Particles(Studio studio) =>
        studio.Sheet(
            typeof(Effects)
                .GetFields()
                .Select(field =>
                {
                    // The disc gives the sheet a mesh to measure, and shows where on the ground
                    // the effect plays.
                    var node = new Node(field.Name).Show(
                        new MeshBuilder().Disc(Color.Hex(0x8FB4C9), 1.8f).At(0, 0.01f, 0).Build(),
                        Surface.Ground
                    );
                    // The cast expects each public field of Effects to hold a ParticleEffect;
                    // another type would throw.
                    var effect = (ParticleEffect)field.GetValue(null)!;
                    // The emitter stands still, so particles given off per metre would not appear.
                    // Five metres' worth is added to the steady rate instead: a Rate of 2 with a
                    // PerMetre of 4 becomes 22.
                    node.Emit(
                        effect with
                        {
                            Rate = effect.Rate + 5 * effect.PerMetre,
                        },
                        new(0, 0.2f, 0),
                        playOnEnable: true
                    );
                    return node;
                }),
            SheetStyle.PlayDistance with
            {
                Seconds = 0.35f,
            }
        );

    /// <summary>
    /// GetValues sorts by value, so this leaves out the lowest id.
    /// </summary>
    private static IEnumerable<CustomizationId> HatIds() => Enum.GetValues<CustomizationId>().Skip(1);

    private static Node Player() => Player(CustomizationId.DefaultHat);

    /// <summary>
    /// Names the root after the hat, which gives the sheet its caption.
    /// </summary>
    private static Node Player(CustomizationId hat)
    {
        var player = People.Player();
        player.Hat.Show(Hats.Model(hat));
        player.Root.Name = $"{hat}";
        return player.Root;
    }

    /// <summary>
    /// The look also indexes CustomerColors, so that table needs an entry for each look up to
    /// CustomerLookCount.
    /// </summary>
    private static Person Customer(int look)
    {
        var customer = People.Customer(look);
        customer.Body.BodyColor = People.CustomerColors[look];
        return customer;
    }

    private static IEnumerable<Node> Customers() =>
        Enumerable.Range(0, People.CustomerLookCount).Select(look => Customer(look).Root);

    /// <summary>
    /// Counts six consecutive WorkerType values up from ShelverA, so the order of that enum decides
    /// who appears; the chef is added last.
    /// </summary>
    private static IEnumerable<Node> Staff() =>
        Enum.GetValues<LevelType>()
            .SelectMany(mart =>
                Enumerable
                    .Range((int)WorkerType.ShelverA, 6)
                    .Select(type => People.Worker(mart, (WorkerType)type))
                    .Append(People.Chef(mart))
            )
            .Select(person => person.Root);

    /// <summary>
    /// Eight figures, which fill two rows of four in Poses. Some are changed by hand before Set
    /// gives them their pose and caption.
    /// </summary>
    private static IEnumerable<Node> Posed()
    {
        var shopper = Customer(0);
        shopper.Root.Add(new ShoppingCart().Root);
        var carrier = People.Worker(LevelType.Level1, WorkerType.ShelverA);
        // The step of 0.2 equals the height of a box, so the load stacks without gaps.
        carrier.Carry.Show(
            new MeshBuilder().Box(Content.Palette.Coral, 0.5f, 0.2f, 0.4f).On(0, 0, 0).Repeat(3, 0, 0.2f, 0).Build()
        );
        var caught = new Thief();
        // Copies a local position, so the bag lands on the marker only while both hang from the
        // same parent.
        caught.Bag.LocalPosition = caught.BagOnFloor.LocalPosition;
        return
        [
            Set(People.Player(), "Running", ("MovingSpeed", 1)),
            Set(Customer(3), "Strolling", ("MovingSpeed", 0.6f)),
            Set(carrier, "Carrying", ("MovingSpeed", 0.7f), ("IsHolding", 1)),
            Set(shopper, "Shopping", ("MovingSpeed", 0.6f), ("HasShoppingCart", 1)),
            Set(People.Chef(LevelType.Level1), "Chopping", ("IsCrafting", 1)),
            Set(People.Worker(LevelType.Level2, WorkerType.CashierA), "At the till"),
            Set(new Thief().Person, "Fleeing", ("MovingSpeed", 0.7f)),
            Set(caught.Person, "Stunned", ("IsStunned", 1)),
        ];
    }

    /// <summary>
    /// Switches such as IsHolding are passed as floats too, with 1 for on. Without parameters the
    /// person keeps the default pose, as the cashier at the till does.
    /// </summary>
    private static Node Set(Person person, string caption, params (string Name, float Value)[] parameters)
    {
        foreach (var (name, value) in parameters)
            person.Animator.SetFloat(Animator.StringToHash(name), value);
        person.Root.Name = caption;
        return person.Root;
    }
}
