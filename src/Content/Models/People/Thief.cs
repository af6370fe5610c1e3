/*
 * Models the thief with his loot, and assembles the object that runs through a mart. Each Thief
 * wraps a Person made from one static Look and hangs the bag, its spot on the floor and a ring of
 * stars on that person's nodes. Runner puts a Thief under a new root with a bubble and a button,
 * then hands the pieces to a CashRunnerView. The person's Animator links it all: the mover, the
 * view, the pose and the stars share it.
 */
using Content.UI;
using Engine.UI;
using Game.CashRunner;
using Game.Movement;
using static Content.UI.Kit;

namespace Content.Models;

/// <summary>The cash runner, with his loot. The bag and its place on the floor are both children of his root.</summary>
public sealed class Thief
{
    /// <summary>
    /// PersonMotion shows these on anybody who is stunned, not just on the thief.
    /// </summary>
    internal static readonly Mesh CrossedEyes = new MeshBuilder().CrossedEyes().Build();

    /// <summary>
    /// The same parameter that PersonMotion reads, so the stars come with the daze.
    /// </summary>
    private static readonly int IsStunned = Animator.StringToHash("IsStunned");
    /// <summary>
    /// Static fields are set from top to bottom, so the colours must stay above the look and the
    /// meshes that use them.
    /// </summary>
    private static readonly Color Night = Color.Hex(0x2B2B3D);
    private static readonly Color Sacking = Color.Hex(0xE2BC7C);

    /// <summary>
    /// The mask is a strip 0.004 outside the head, so that the skin does not cover it, with white
    /// patches at the eyes and a knot behind. The manner keeps his arms stretched out and makes him
    /// look from side to side.
    /// </summary>
    private static readonly Look Look = new("Thief", Complexion.Peach,
        new(Color.White, Night, Night) { Stripes = Night, Sleeves = Night, HasLongSleeves = true },
        head => head.HairUnderHat(Complexion.Chestnut)
            .Lathe(Night, Outline.Arc(default, Head.Radius + 0.004f, -8, 19, 2), sides: 16)
            .Dot(Color.White, 0.072f).OnHead(Head.EyeYaw, Head.EyeHeight, 0.006f).Mirror()
            .Knot(Night).At(0, -0.04f, 0)
            .Group(hat => hat.Beanie(Night.Lighter(0.08f), Palette.AdViolet.Darker(0.2f))
                .Sphere(Palette.AdViolet, 0.08f).At(0, 0.35f, 0)).Worn())
    { Manner = Manner.Thief };

    /// <summary>
    /// The sack's outline is given as radius and height: widest at 0.29, drawn in to 0.08 where the
    /// coral cord sits, then flaring out. The three notes lean -28, 0 and 28 degrees and stand 0.03
    /// apart, more than their thickness, so they fan out without cutting into each other. The sign
    /// sits at 0.285, just outside the cloth, which is about 0.275 wide at that height, and is
    /// repeated on the far side.
    /// </summary>
    private static readonly Mesh BagMesh = new MeshBuilder()
        .Lathe(Sacking,
            [new(0, 0), new(0.2f, 0.02f), new(0.29f, 0.14f), new(0.27f, 0.3f), new(0.16f, 0.43f), new(0.08f, 0.48f),
                new(0.17f, 0.58f), new(0, 0.55f)])
        .Torus(Palette.Coral, 0.09f, 0.028f).At(0, 0.48f, 0)
        .Each(3, (notes, i) => notes.Block(Palette.Cash.Lighter(0.15f * i), 0.11f, 0.18f, 0.015f)
            .At(0, 0.1f, 0.03f * (i - 1)).Turn(0, 0, 28 * (i - 1)).At(0, 0.52f, 0))
        .Group(sign => sign
            .Tube(Palette.Cash.Darker(0.35f), 0.02f,
                Curve.Through([
                    new(-0.06f, 0.06f, 0), new(0, 0.08f, 0), new(0.055f, 0.04f, 0), new(-0.055f, -0.04f, 0),
                    new(0, -0.08f, 0), new(0.06f, -0.06f, 0)], 2), sides: 4)
            .Block(Palette.Cash.Darker(0.35f), 0.022f, 0.25f, 0.03f))
        .Turn(-18).At(0, 0.26f, 0.285f).Around(2)
        .Build();

    /// <summary>
    /// Four stars, a quarter turn apart, on a circle of radius 0.48.
    /// </summary>
    private static readonly Mesh StarsMesh = new MeshBuilder()
        .Slab(Palette.Sun, Outline.Star(0.14f, 0.07f), 0.04f).Turn(20).At(0, 0, 0.48f).Around(4).Build();

    public Thief()
    {
        // Hung on the root, not on the frame or the body, so the bounce and sway of the pose do
        // not move the bag.
        Bag = Person.Root.Add("Bag", new(0, 0.36f, 0.5f)).Show(BagMesh);
        // Only a position beside him, with no mesh of its own; Runner also emits the money from
        // it.
        BagOnFloor = Person.Root.Add("Bag on floor", new(0.75f, 0, 0.45f));
        // Under the neck, so the ring tilts with the reeling head.
        var stars = Person.Neck.Add("Stars", new(0, 0.7f, 0)).Show(StarsMesh, Surface.Unlit);
        stars.SetActive(false);
        // This second animator sits on the neck and not on the stars, as it is what switches them
        // on and off.
        Person.Neck.Attach(new Animator(own =>
        {
            stars.SetActive(Person.Animator.GetBool(IsStunned));
            // At 220 degrees a second, a full turn takes about 1.6 s.
            stars.LocalRotation = Angles.Yaw(own.Age * 220);
        }));
    }

    /// <summary>
    /// Made before the constructor's body runs, which relies on it.
    /// </summary>
    public Person Person { get; } = new(Look);
    public Node Bag { get; }
    public Node BagOnFloor { get; }

    /// <summary>The thief as he runs through a mart: a body that walks, and the button that stands over him when caught.</summary>
    public static CashRunnerView Runner()
    {
        // The person goes under a root of its own, so that the canvases and the trigger area move
        // along with the model.
        var thief = new Thief();
        var person = thief.Person;
        var root = new Node("Cash runner");
        root.Attach(new Body());
        root.Add(person.Root);

        var bubble = new WorldCanvas("Attention") { LocalPosition = new(0, 2.55f, 0) }.With(
            Bubble(Icon(Art.MoneyBag, 70)).Padded((12, 8))
        );
        root.Add(bubble);

        // The texts and the icon caught with "out" are handed to the view below; the price icon
        // starts without a picture.
        var button = new Button(Skin.Green)
            .Padded(new Edges(26, 8, 26, 22))
            .Arranged(Layout.Column(-4))
            .With(
                Text("TapTheThief", Styles.Caption.Sized(38)).As(out var tap),
                Row(8, Icon(null, 60).As(out var price), Icon(Art.Dollar, 58), Value(out var amount, Styles.Number.Sized(50)))
            );
        // In front of the customers' thoughts, which must not hide what can be tapped.
        root.Add(new WorldCanvas("Tap") { LocalPosition = new(0, 2.2f, 0), Order = 1 }.With(button));

        // Filling in the view also attaches the mover, the trigger area and the audio player to
        // the same root. The two money bursts rise from the same point and differ only in size, 6
        // against 28.
        return root.Attach(
            new CashRunnerView
            {
                botMover = root.Attach(new BotMover { animator = person.Animator }),
                model = person.Root,
                animator = person.Animator,
                attentionBubble = bubble,
                tapButton = button,
                greenButton = Skin.Green,
                purpleButton = Skin.Violet,
                cashRewardText = amount,
                tapText = tap,
                adsTapButtonIcon = price,
                cashBagTransform = thief.Bag,
                cashBagOnFloorPoint = thief.BagOnFloor,
                tapParticleSystem = thief.BagOnFloor.Emit(Effects.MoneyBurst with { Burst = 6 }, new(0, 0.4f, 0)),
                adsTapParticleSystem = thief.BagOnFloor.Emit(Effects.MoneyBurst with { Burst = 28 }, new(0, 0.4f, 0)),
                disappearingParticleSystem = root.Emit(Effects.Puff, new(0, 0.2f, 0)),
                collisionCollider = root.Attach(new TriggerArea(Footprint.Circle(0.6f))),
                audioSource = root.Attach(new AudioPlayer { Group = AudioGroup.Sounds }),
            }
        );
    }
}
