using Content.Marts;
using Content.Models;
using Content.UI;
using Engine.UI;
using Game.Cars;
using Game.DriveOrders;
using Screens.DriveOrderPopup;
using static Content.UI.Kit;

namespace Content.Stations;

/// <summary>
/// The drive-through lane, built on the floor plan's spot: the loading area on the pavement, a counter with its sign
/// beside it, and on the road at local z +2.6 the bay where the car stops with its trunk across from the area.
/// </summary>
public static class DriveThrough
{
    /// <summary>How far along the lane the car's middle stops, so that its trunk is across from the area.</summary>
    private const float CarStop = 1.2f;
    private const float Lane = 2.6f;

    /// <summary>How far off the car comes from and goes to: out of sight of the widest window.</summary>
    private const float Away = 36;

    /// <summary>Products are smaller in the trunk, so that a whole order fits in it.</summary>
    private const float TrunkScale = 0.7f;

    private static readonly int IsOpened = Animator.StringToHash("IsOpened");
    private static readonly int SmileIndex = Animator.StringToHash("SmileIndex");

    /// <param name="yaw">How the floor plan turns the lane.</param>
    public static DriveOrderView Build(LevelType mart, float yaw)
    {
        var root = new Node("Drive-through");
        root.Add("Bay", new(CarStop, 0, Lane)).ShowStatic(DriveThroughModels.Bay, Surface.Ground);
        // The counter stands on the side of the area that is further from the camera, where it hides nobody.
        var side = MathF.Sign(Vector2.Dot(Along(yaw), Along(CameraRig.Yaw - 90)) + 0.01f);
        var counter = root.Add("Counter", new(1.75f * side, 0, 0.45f), yaw: 180)
            .ShowStatic(DriveThroughModels.Counter(mart));
        counter.Attach(new Obstacle(Footprint.Box(0.9f, 0.8f)));
        var pole = root.Add("Sign", new(2.1f * side, 0, 0.7f)).ShowStatic(DriveThroughModels.Pole(mart));
        pole.Add(
            new WorldCanvas { LocalPosition = new(0, 2.75f, 0) }.With(Plate(Skin.Bubble, Icon(Art.Car, 96)).Padded(12))
        );

        var area = Marks.Area(root, MarkKind.Input, new(0, 0, -0.1f), new(2, 1.4f));
        area.Node.SetActive(false);

        var car = root.Add("Car", new(CarStop, 0, Lane), yaw: 90);
        var body = car.Attach(new MeshRenderer(DriveThroughModels.Car));
        var lid = car.Add("Hinge", DriveThroughModels.LidHinge).Add("Lid").Show(DriveThroughModels.Lid);
        var trunk = car.Add("Trunk", DriveThroughModels.TrunkFloor);
        trunk.LocalScale = new Vector3(TrunkScale);
        void Swing(Animator a)
        {
            var open = a.Blend(IsOpened, 0.35f);
            lid.Parent!.LocalRotation = Angles.Euler(105 * Ease.OutBack.At(open), 0, 0);
        }

        return root.Attach(
            new DriveOrderView
            {
                interactionArea = area,
                driveOrderMindCloud = MindCloud(car),
                car = root.Attach(
                    new ProductsCar
                    {
                        carObject = car,
                        productsParentTransform = trunk,
                        productPositions = TrunkSlots(trunk),
                        carSpawnPosition = root.Add("Coming", new(CarStop - Away, 0, Lane)),
                        carOrderPosition = root.Add("Window", new(CarStop, 0, Lane)),
                        carDeparturePosition = root.Add("Going", new(CarStop + Away, 0, Lane)),
                        pipeSmoke = car.Emit(Effects.Exhaust, DriveThroughModels.Exhaust),
                    }
                ),
                animator = car.Attach(new Animator(Swing)),
                carRenderer = body,
                carColors = DriveThroughModels.Colors(mart),
            }
        );
    }

    /// <summary>Where local +x points on the floor, for a node turned by this yaw.</summary>
    private static Vector2 Along(float yaw)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        return new(cos, -sin);
    }

    /// <summary>Three layers of four by three, filled one layer at a time from the back of the trunk.</summary>
    private static Node[] TrunkSlots(Node trunk) =>
        [
            .. Enumerable
                .Range(0, 36)
                .Select(i =>
                {
                    var (layer, place) = Math.DivRem(i, 12);
                    var (row, column) = Math.DivRem(place, 4);
                    var spot = new Vector3((column - 1.5f) * 0.35f, layer * 0.1f, (row - 1) * 0.32f);
                    return trunk.Add("Slot", spot / TrunkScale);
                }),
        ];

    /// <summary>Up to four lines of what the car still wants, two by two, or a smile.</summary>
    private static DriveOrderMindCloud MindCloud(Node car)
    {
        DriveOrderItemView Line()
        {
            var line = Row(4, Icon(null, 56).As(out var icon), Value(out var count, Styles.Body.Sized(32).OneLine));
            return line.Attach(new DriveOrderItemView { productIcon = icon, collectedAmountText = count });
        }
        DriveOrderItemView[] lines = [Line(), Line(), Line(), Line()];
        var smile = Icon(Art.Smiles[0], 70);
        void Beam(Animator a)
        {
            smile.Sprite = Art.Smiles[a.GetInteger(SmileIndex)];
            smile.Roll = 10 * MathF.Sin(a.Age * 5);
        }
        var cloud = new WorldCanvas("Thought") { LocalPosition = new(0, 2.5f, 0) }.With(
            Bubble(Grid(2, 8, lines.Select(line => (Widget)line.Node)), smile).Padded((16, 10))
        );
        return car.Add(cloud)
            .Attach(
                new DriveOrderMindCloud
                {
                    driveOrderItemViews = lines,
                    smileImageAnimator = smile.Attach(new Animator(Beam)),
                }
            );
    }
}
