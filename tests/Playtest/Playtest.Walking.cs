using Engine.UI;
using Game.CashRegisters;
using Game.Character;
using Game.Movement;
using Game.Productions;
using Game.Purchases;
using Game.Stalls;

namespace Playtesting;

public sealed partial class Playtest
{
    private const float ArrivalDistance = 0.25f;

    private readonly List<Vector3> _way = [];

    public CharacterView Player => Get<CharacterView>();

    public T View<T>(PurchaseType type)
        where T : IPurchase => Get<IEnumerable<IPurchase>>().OfType<T>().Single(view => view.PurchaseType == type);

    public Vector3 PayInOf(PurchaseType type) => View<IPurchase>(type).PurchaseAreaView!.Node.Position;

    public Vector3 OutputOf(PurchaseType production) =>
        View<ProductionView>(production).generatedProductInteractionArea.Node.Position;

    public Vector3 InputOf(PurchaseType production) =>
        View<ProductionView>(production).incomingProductInteractionArea!.Node.Position;

    public Vector3 DropOffOf(PurchaseType stall) => View<StallView>(stall).interactionArea.Node.Position;

    public Vector3 CounterOf(PurchaseType register) => View<CashRegisterView>(register).interactionArea.Node.Position;

    public Vector3 PileOf(PurchaseType register) =>
        View<CashRegisterView>(register).dollarsInteractionArea.Node.Position;

    /// <summary>
    /// What has just been built can push the player into a gap that a body fits through but no path is planned in.
    /// Then the way begins with a straight step out, to the nearest spot that a path leaves from.
    /// </summary>
    private bool TryFindWayOut(Vector3 here, Vector3 target)
    {
        for (var distance = 0.25f; distance <= 2; distance += 0.25f)
        {
            for (var turn = 0; turn < 16; turn++)
            {
                var (sin, cos) = MathF.SinCos(turn * MathF.Tau / 16);
                var spot = here + new Vector3(cos, 0, sin) * distance;
                if (Navigation.IsFree(spot) && Navigation.TryFindPath(spot, target, _way))
                {
                    _way.Insert(0, here);
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>Whether a walk can be steered from one spot to another, as <see cref="SteerToward"/> steers it.</summary>
    public bool HasWay(Vector3 from, Vector3 to) => Navigation.TryFindPath(from, to, _way) || TryFindWayOut(from, to);

    /// <summary>Puts the player on a spot, for tests that are not about getting there.</summary>
    public void Teleport(Vector3 position)
    {
        Get<CharacterPresenter>().SetPosition(position);
        Step();
    }

    /// <summary>Steers with the stick, around the obstacles, and lets go on arrival.</summary>
    public void WalkTo(Vector3 target, double withinSeconds = 30)
    {
        RunUntil(() => !SteerToward(target), withinSeconds, $"walking from {Player.Position:F1} to {target:F1}");
        Release();
    }

    /// <summary>Sets the pointer for the next frame of a walk. False once the player is there.</summary>
    public bool SteerToward(Vector3 target)
    {
        var player = Player;
        var here = player.Position;
        if (Vector2.Distance(here.XZ(), target.XZ()) < ArrivalDistance)
            return false;

        var stick = Get<TouchInputHandler>().dynamicOnScreenStick;
        if (!stick.IsDragging)
        {
            // A press that landed on the interface is let go again.
            App.Pointer.Move(App.ScreenSize * new Vector2(0.5f, 0.35f));
            App.Pointer.SetButton(
                !App.Pointer.IsHeld && !CanvasStack.Covers(App.ScreenSize * new Vector2(0.5f, 0.35f))
            );
            return true;
        }

        if (!HasWay(here, target))
            throw new InvalidOperationException($"No way from {here:F1} to {target:F1} (seed {Seed})");
        var toward = (
            _way.Skip(1).FirstOrDefault(corner => Vector3.Distance(corner, here) > 0.05f, target) - here
        ).XZ();
        var stride = MovablePerson.MovementSpeed * player.MovementSpeedMultiplier * FrameLength;
        var onScreen = MoveSystem.RotateVector(toward / Math.Max(toward.Length(), stride), Camera.Main!.Node.Yaw);
        App.Pointer.Move(
            stick.stickParent.ScreenPosition + onScreen * stick.movementRange * ScreenCanvas.PixelsPerUnit
        );
        return true;
    }
}
