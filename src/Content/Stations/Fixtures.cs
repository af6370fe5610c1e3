/*
 * Assembles the node trees for the checkout, the trash can, a hireable worker and the van to the
 * next mart. Each method makes a root, adds the visible parts and empty nodes that mark positions,
 * and then attaches a view whose fields point at them. The returned view is how callers reach the
 * tree. Nodes are new on each call, while the meshes come from the store in FixtureModels.
 */
using Content.Models;
using Content.UI;
using Engine.UI;
using Game.Areas;
using Game.CashRegisters;
using Game.Levels;
using Game.Trash;
using Game.Workers;

namespace Content.Stations;

/// <summary>What every mart has besides its stalls and productions.</summary>
public static class Fixtures
{
    /// <param name="queue">The local spots of the waiting customers, front first.</param>
    public static CashRegisterView Register(LevelType mart, PurchaseType purchase, IEnumerable<Vector2> queue)
    {
        var root = new Node($"{purchase}");
        var building = root.Add("Building").ShowStatic(FixtureModels.Counter(mart));
        // Matches the counter and its tray together, which reach from about -1.8 to 1.8 in x.
        building.Attach(new Obstacle(Footprint.Box(3.6f, 1)));
        // Select is lazy: the spot nodes are made when the list below is filled, in queue order.
        // Enumerating spots a second time would add a second set of nodes.
        var spots = queue.Select(spot => root.Add("Queue spot", spot.OnFloor()).Attach(new InteractionPoint()));
        // The cashier, the counter area and the money area are on the +z side, behind the counter,
        // and the pile starts on the low tray at TrayHeight.
        return root.Attach(
            new CashRegisterView
            {
                purchaseType = purchase,
                purchaseAreaView = Marks.PayIn(root, Art.CashRegister),
                building = building,
                interactionArea = Marks.Area(building, MarkKind.Counter, new(-0.7f, 0, 1.2f), new(1.6f, 1.1f)),
                dollarsInteractionArea = Marks.Area(building, MarkKind.Money, new(1.4f, 0, 1.2f), new(1.5f, 1.1f)),
                customerInteractionPoints = new InteractionPoints([.. spots]),
                cashierPoint = root.Add("Cashier", new(-0.9f, 0, 0.95f), yaw: 180),
                productsBoxPositionTransform = root.Add("Box", new(-0.2f, FixtureModels.CounterHeight, 0)),
                firstDollarPositionTransform = root.Add("Pile", new(1.6f, FixtureModels.TrayHeight, -0.2f)),
            }
        );
    }

    public static TrashCanView TrashCan(LevelType mart)
    {
        int open = Animator.StringToHash("Open"),
            close = Animator.StringToHash("Close");
        var root = new Node("Trash can").ShowStatic(FixtureModels.Bin(mart));
        root.Attach(new Obstacle(Footprint.Circle(0.45f)));
        // The lid mesh reaches 0.4 toward -z from its hinge, so a node at z = 0.4 centres the
        // closed lid over the bin and lets it tip up from the back edge.
        var lid = root.Add("Lid", new(0, 0.86f, 0.4f)).Show(FixtureModels.BinLid(mart));
        // Works out the pose from the trigger times alone, so no open or closed flag has to be
        // kept in step.
        void Swing(Animator a)
        {
            // The later trigger wins, and equal times count as closed.
            var isOpen = a.Since(open) < a.Since(close);
            // Runs from 0 to 1 in 0.25 and then stays at 1. When closing, 0.1 after the trigger
            // gives 0.4, and the lid is at 80 * (1 - 0.4 * 0.4) = 67.2 degrees. OutBack swings a
            // little past 80 before it settles.
            var done = Math.Min(1, a.Since(isOpen ? open : close) / 0.25f);
            lid.LocalRotation = Angles.Euler(80 * (isOpen ? Ease.OutBack.At(done) : 1 - Ease.InQuad.At(done)), 0, 0);
        }
        // The trigger's radius of 1 reaches beyond the obstacle's 0.45, so someone stopped by the
        // can is already inside it.
        return root.Attach(
            new TrashCanView
            {
                trigger = root.Attach(new TriggerArea(Footprint.Circle(1))),
                workerPosition = root.Add("Worker", new(0, 0, -0.9f)),
                productPosition = root.Add("Inside", new(0, 0.7f, 0)),
                animator = root.Attach(new Animator(Swing)),
            }
        );
    }

    /// <param name="idleSpot">Where the worker waits for a job, counted from where it is hired.</param>
    public static WorkerObjectsView Worker(LevelType mart, PurchaseType purchase, Vector2 idleSpot = default)
    {
        var root = new Node($"{purchase}");
        // Both the body and the portrait on the pay-in mark use this type, so the buyer sees the
        // worker that will be hired.
        var type = purchase.ConvertToWorkerType();
        var body = Actors.Worker(mart, type);
        root.Add(body.Node);
        return root.Attach(
            new WorkerObjectsView
            {
                purchaseType = purchase,
                purchaseAreaView = Marks.PayIn(root, People.Portrait(mart, type)),
                workerView = body,
                spawnPosition = root.Add("Spawn", yaw: 180),
                idlePosition = root.Add("Idle", idleSpot.OnFloor(), yaw: 180),
            }
        );
    }

    public static NextLevelView Van(LevelType mart)
    {
        var root = new Node("Van to the next mart");
        var building = root.Add("Building");
        // The model faces +z, and the turn lines it up with x, the axis along which the far spawn
        // point lies at the same z of 2.6.
        var car = building.Add("Van", new(0, 0, 2.6f), yaw: 90).Show(FixtureModels.Van(mart));
        var marker = building.Add("Travel area");
        // The same image is drawn on the floor and handed to the view as its progress, so filling
        // it there shows here.
        var ring = new Image(Skin.Ring) { FillMode = FillMode.Radial }
            .Tinted(Palette.Cash)
            .Sized(170, 170);
        // Must make the same choice as FixtureModels.Van, or the icon and the van's colours would
        // name different marts.
        var destination = Art.Of(mart == LevelType.Level1 ? LevelType.Level2 : LevelType.Level3);
        marker.Add(new FloorCanvas { LocalPosition = new(0, 0.04f, 0) }.With(ring, Kit.Icon(destination, 125)));
        // The dust comes from x = -0.9 and 0.9 at z = -1.5 on the car, just behind the rear wheels
        // at z = -1.35.
        return root.Attach(
            new NextLevelView
            {
                purchaseType = PurchaseType.NextMart,
                purchaseAreaView = Marks.PayIn(root, Art.Van),
                building = building,
                car = car,
                spawnPoint = root.Add("Far away", new(-25, 0, 2.6f)),
                wheelsParticleSystems =
                [
                    .. ((float[])[-0.9f, 0.9f]).Select(x => car.Emit(Effects.Dust, new(x, 0.1f, -1.5f), true).Node),
                ],
                progress = ring,
                nextLevelArea = marker,
                InteractionArea = Marks.Area(marker, MarkKind.Plain, Vector3.Zero, new(2, 2)),
            }
        );
    }
}
