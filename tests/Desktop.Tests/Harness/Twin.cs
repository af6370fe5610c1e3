using Data.DataProxy.Purchases;
using Game.Movement;
using Game.Tutorial;
using Playtesting;

namespace Desktop.Tests;

/// <summary>
/// A headless copy of the game in the window, started from the same save and at the same size. The window says
/// nowhere where its shopkeeper stands, so each walk is first made here, in strokes that the window then replays:
/// the same code moves both, and what is built pushes both aside alike.
/// </summary>
public sealed class Twin : IDisposable
{
    /// <summary>Where a stroke ends, near enough: a corner of the way, or the middle of an area.</summary>
    private const float Reach = 0.1f;

    /// <summary>Beyond the stick's rim, so that every stroke is at full speed.</summary>
    private const float PullLength = 80;

    private readonly List<Vector3> _way = [];

    public Twin(PixelSize screen, byte[]? save = null)
    {
        var folder = new MemoryFolder();
        if (save is not null)
            folder.Replace(SaveFile.Name, save);
        Screen = screen;
        Game = Playtest.Start(folder, prepare: game => game.App.ScreenSize = screen.AsVector);
    }

    public Playtest Game { get; }
    public PixelSize Screen { get; }

    /// <summary>On the floor, clear of the interface, where the headless walks press too.</summary>
    public Vector2 PressPoint => Screen.AsVector * new Vector2(0.5f, 0.35f);

    /// <summary>Walks here, around what stands in the way, and returns the strokes that did it.</summary>
    public List<Stroke> WalkTo(Vector3 target)
    {
        var strokes = new List<Stroke>();
        var here = Game.Player.Position;
        Assert.True(Navigation.TryFindPath(here, target, _way), $"No way from {here:F1} to {target:F1}");
        foreach (var corner in _way.Skip(1).ToList())
        {
            if (Straight(corner) is { } stroke)
                strokes.Add(stroke);
        }
        return strokes;
    }

    /// <summary>The starting money lies in rows a pace apart: one pass between the first two, and one back along the third.</summary>
    public List<Stroke> SweepStartingMoney()
    {
        var money = Game.FindAll<TutorialDollarView>().Select(pickup => pickup.Node.Position).ToList();
        var rows = money.Select(each => each.Z).Distinct().Order().ToList();
        var (left, right) = (money.Min(each => each.X) - 0.4f, money.Max(each => each.X) + 0.4f);
        var between = (rows[^1] + rows[^2]) / 2;
        Vector3[] sweep =
        [
            new(left, 0, between),
            new(right, 0, between),
            new(right, 0, rows[0]),
            new(left, 0, rows[0]),
        ];
        return [.. sweep.Select(Straight).OfType<Stroke>()];
    }

    /// <summary>
    /// A place from which each pay-in area is reached, and where what is bought there pushes the shopkeeper out
    /// little and always the same way. From its middle he could be sent out on either side, and a hair's difference
    /// between the twin and the window would send the two off on different sides.
    /// </summary>
    public static Dictionary<PurchaseType, Vector3> SpotsToPayAt(params PurchaseType[] purchases)
    {
        using var built = Playtest.Start(Saves.BuiltUpTo(purchases[^1]));
        // An area is reached by a body that overlaps its square of 2 by 2; the window's walk may end a little off.
        var reach = Enumerable.Range(-9, 19).Select(step => step * 0.1f).ToList();
        return purchases.ToDictionary(
            purchase => purchase,
            purchase =>
            {
                var middle = built.PayInOf(purchase);
                return reach
                    .SelectMany(x => reach.Select(z => middle + new Vector3(x, 0, z)))
                    .Where(IsPushedOneWay)
                    .MinBy(spot =>
                        (Vector3.Distance(Navigation.NearestFree(spot), spot), Vector3.Distance(spot, middle))
                    );
            }
        );
    }

    private static bool IsPushedOneWay(Vector3 spot) =>
        new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ }.All(side =>
            Vector3.Distance(Navigation.NearestFree(spot + side * 0.3f), Navigation.NearestFree(spot)) < 0.5f
        );

    /// <summary>Plays on until something is true, as the window is made to wait for it too. Returns the game seconds
    /// that it took.</summary>
    public double Await(Func<bool> condition, double withinSeconds = 30) => Game.RunUntil(condition, withinSeconds);

    public bool IsBought(PurchaseType purchase) => Game.Get<IPurchasesDataProxy>().IsPurchased(purchase);

    public void Dispose() => Game.Dispose();

    /// <summary>Null where it is there already.</summary>
    private Stroke? Straight(Vector3 target)
    {
        var from = Game.Player.Position;
        var toward = (target - from).XZ();
        if (toward.Length() < Reach)
            return null;
        var direction = Vector2.Normalize(toward);
        var pull = MoveSystem.RotateVector(direction, Camera.Main!.Node.Yaw) * PullLength;

        Game.Press(PressPoint);
        Game.Run(Stroke.Settle);
        Game.App.Pointer.Move(PressPoint + pull);
        var frames = 0;
        var stride = MovablePerson.MovementSpeed * Game.Player.MovementSpeedMultiplier * Game.FrameLength;
        while (Vector2.Dot((Game.Player.Position - from).XZ(), direction) < toward.Length() - stride / 2)
        {
            Assert.True(frames++ < 60 * 30, $"Stuck at {Game.Player.Position:F1} on the way to {target:F1}");
            Game.Step();
        }
        Game.Release();
        Game.Run(Stroke.Rest);
        return new(pull, frames * Game.FrameLength);
    }
}
