using Data.DataProxy.Purchases;
using Engine.UI;

namespace Playtesting;

public sealed partial class Monkey
{
    private const float ShortestFrame = 1 / 144f;
    private const float LongestFrame = 1 / 10f;

    private (double Weight, Action Move)[]? _moves;

    private (double Weight, Action Move)[] Moves =>
        _moves ??= [
            (30, TapControl),
            (8, DoubleTapControl),
            (6, Flurry),
            (6, TapAnywhere),
            (10, Drag),
            (2, ScrollList),
            (16, Walk),
            (8, Idle),
            (3, LoseFocus),
            (2, TurnClock),
            (1, Restart),
            (4, StartFault),
            (2, ChangeFrameLength),
            (2, GiveMoney),
        ];

    private void Move()
    {
        Tally.Moves++;
        var roll = _random.NextDouble() * Moves.Sum(each => each.Weight);
        foreach (var (weight, move) in Moves)
        {
            if ((roll -= weight) < 0)
            {
                move();
                return;
            }
        }
    }

    private Vector2 Screen => Game.App.ScreenSize;

    private Vector2 AnyPixel() => new((float)Between(0, Screen.X), (float)Between(0, Screen.Y));

    /// <summary>The controls that a press on their middle would reach.</summary>
    private List<Control> Reachable()
    {
        var screen = new Rect(Vector2.Zero, Screen);
        return
        [
            .. Game
                .App.Root.FindAll<Control>()
                .Where(control =>
                    control.IsActive
                    && screen.Contains(control.ScreenBounds.Center)
                    && CanvasStack.WidgetAt(control.ScreenBounds.Center) is { } hit
                    && (hit.Enclosing<Control>() ?? hit) == control
                ),
        ];
    }

    /// <summary>Any reachable control, the ways out of a popup less often, so that its insides get pressed too.</summary>
    private Control? AnyControl()
    {
        var controls = Reachable();
        if (controls.Count == 0)
            return null;
        var control = Pick(controls);
        if (Game.TopScreen is { } top && (control == top.closeButton || control == top.overlayButton) && Chance(0.7))
            control = Pick(controls);
        return control;
    }

    /// <summary>Mostly the middle, sometimes anywhere on it.</summary>
    private Vector2 PointOn(Widget widget)
    {
        var bounds = widget.ScreenBounds;
        return Chance(0.7)
            ? bounds.Center
            : bounds.Min + bounds.Size * new Vector2((float)_random.NextDouble(), (float)_random.NextDouble());
    }

    /// <summary>The screen that holds a widget, its first words or picture, and where it is.</summary>
    private static string Named(Widget widget)
    {
        var screen = "hud";
        for (var node = widget.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Screens.ProtoScreenView>() is { } view)
            {
                screen = view.GetType().Name.Replace("View", "");
                break;
            }
            if (node is WorldCanvas)
                screen = "world";
        }
        var subtree = widget.Subtree();
        var words =
            subtree.OfType<Label>().Select(label => label.Text).FirstOrDefault(text => text.Length > 0)
            ?? subtree.OfType<Image>().Select(image => image.Sprite?.Name).LastOrDefault(name => name is not null)
            ?? widget.ToString();
        return $"{screen}: {(words.Length > 24 ? words[..24] : words)} {widget.ScreenBounds.Center:F0}";
    }

    private void Press(Vector2 pixel)
    {
        Tally.Presses++;
        Game.Press(pixel);
    }

    private void Tap(Vector2 pixel, int heldFrames)
    {
        Press(pixel);
        Game.Step(heldFrames);
        Game.Release();
    }

    private void TapControl()
    {
        if (AnyControl() is not { } control)
        {
            Idle();
            return;
        }
        var held = Chance(0.8) ? 0 : _random.Next(1, 40);
        Note($"tap {Named(control)}, held {held} frames");
        Tap(PointOn(control), held);
    }

    private void DoubleTapControl()
    {
        if (AnyControl() is not { } control)
            return;
        var gap = _random.Next(0, 10);
        Note($"double-tap {Named(control)}, {gap} frames apart");
        var at = PointOn(control);
        Tap(at, 0);
        Game.Step(gap);
        Tap(at, 0);
    }

    /// <summary>Taps on several controls one right after another, as impatient fingers do.</summary>
    private void Flurry()
    {
        var taps = _random.Next(2, 7);
        Note($"a flurry of {taps} taps");
        for (var i = 0; i < taps; i++)
        {
            if (AnyControl() is not { } control)
                return;
            Note($"  tap {Named(control)}");
            Tap(PointOn(control), 0);
            Game.Step(_random.Next(0, 4));
        }
    }

    private void TapAnywhere()
    {
        var at = AnyPixel();
        Note($"tap at {at:F0}");
        Tap(at, Chance(0.8) ? 0 : _random.Next(1, 30));
    }

    /// <summary>From a control or anywhere to anywhere: the stick, a slider, a list, or nothing at all.</summary>
    private void Drag()
    {
        var from = Chance(0.5) && AnyControl() is { } control ? PointOn(control) : AnyPixel();
        var to = AnyPixel();
        var frames = _random.Next(1, 90);
        var letGo = Chance(0.9);
        Note($"drag {from:F0} to {to:F0} in {frames} frames{(letGo ? "" : ", and lose the focus")}");
        Press(from);
        for (var i = 1; i <= frames; i++)
            Game.DragTo(Vector2.Lerp(from, to, (float)i / frames));
        if (letGo)
        {
            Game.Release();
            return;
        }
        Game.App.SetFocus(false);
        Game.App.SetFocus(true);
        Game.Step();
    }

    private void ScrollList()
    {
        var lists = Game.FindAll<ScrollList>().Where(list => list.IsActive).ToList();
        if (lists.Count == 0)
            return;
        var list = Pick(lists);
        var notches = _random.Next(-6, 7);
        Note($"scroll {Named(list)} by {notches}");
        Game.App.Pointer.Move(PointOn(list));
        Game.App.Pointer.Scroll(notches);
        Game.Step();
    }

    /// <summary>Walks toward an area of the mart, or near one, for a while or until a popup stops the walk.</summary>
    private void Walk()
    {
        if (!Game.IsPlayable || Game.TopScreen is not null)
        {
            TapControl();
            return;
        }
        var areas = Game.FindAll<TriggerArea>().Where(area => area.Node.IsActive).ToList();
        if (areas.Count == 0)
            return;
        var target = Pick(areas).Node.Position;
        if (Chance(0.3))
            target = Navigation.NearestFree(target + new Vector3((float)Between(-4, 4), 0, (float)Between(-4, 4)));
        var patience = Between(1, 25);
        Note($"walk to {target:F1} for up to {patience:F0} s");
        Tally.Presses++;
        for (var end = Tally.Seconds + patience; Tally.Seconds < end && Game.IsPlayable && Game.TopScreen is null; )
        {
            if (!Steer(target))
                break;
            Game.Step();
        }
        Game.Release();
    }

    /// <summary>False on arrival, or where no path leads.</summary>
    private bool Steer(Vector3 target)
    {
        try
        {
            return Game.SteerToward(target);
        }
        catch (InvalidOperationException lost) when (lost.Message.StartsWith("No way"))
        {
            return false;
        }
    }

    private void Idle()
    {
        var seconds = Chance(0.8) ? Between(0.1, 5) : Between(5, 60);
        Note($"wait {seconds:F1} s");
        Game.Run(seconds);
    }

    private void ChangeFrameLength()
    {
        _frameLength = Chance(0.3) ? 1 / 60f : (float)Between(ShortestFrame, LongestFrame);
        Note($"frames of {_frameLength * 1000:F1} ms");
        Game.FrameLength = _frameLength;
    }

    /// <summary>
    /// Dollars toward the next purchase, or some tickets, as the shop, a booster or the cash runner would bring. None of
    /// those comes before the first mart's canning machine: until then only sales and task rewards pay, and the game
    /// must be played on what they bring.
    /// </summary>
    private void GiveMoney()
    {
        if (!Game.IsPlayable)
            return;
        var purchases = Game.Get<IPurchasesDataProxy>();
        if (!purchases.IsPurchased(LevelType.Level1, PurchaseType.CanningMachine))
            return;
        if (Chance(0.3))
        {
            var tickets = _random.Next(1, 20);
            Note($"give {tickets} tickets");
            Game.GiveTickets(tickets);
            return;
        }
        var open = purchases.GetPurchasesInProgress();
        var dollars = open.Count > 0 ? (long)(Game.MissingFor(Pick(open)) * Between(0.3, 1.5)) : _random.Next(1, 500);
        Note($"give ${dollars}");
        Game.GiveDollars(Math.Max(dollars, 1));
    }
}
