using Content.Models;
using Engine.UI;
using Game.WheelOfFortune;
using static Content.UI.Kit;

namespace Content.Stations;

/// <summary>A mart's wheel of fortune, with the spot in front of it where the player opens the wheel.</summary>
public static class WheelStands
{
    /// <summary>From the stand, toward its front.</summary>
    public const float AreaDistance = 1.5f;

    /// <summary>Degrees a second that the wheel idles round at.</summary>
    private const float IdleSpeed = 24;

    public static WheelOfFortuneView Build(LevelType mart)
    {
        var root = new Node("Wheel of fortune").ShowStatic(WheelModels.Stand(mart));
        root.Attach(new Obstacle(Footprint.Box(1.45f, 0.85f)));
        var wheel = root.Add("Wheel", WheelModels.Hub).Show(WheelModels.Wheel(mart));
        wheel.Attach(new Animator(a => wheel.LocalRotation = Angles.Euler(WheelModels.Lean, 0, -a.Age * IdleSpeed)));
        root.Emit(Effects.Sparkle, WheelModels.Hub + new Vector3(0, 0.4f, -0.3f), playOnEnable: true);

        var area = Marks.Area(root, MarkKind.Plain, new(0, 0, -AreaDistance), new(1.7f, 1.5f));
        area.Node.Add(new FloorCanvas { LocalPosition = new(0, 0.045f, 0) }.With(Icon(Art.Wheel, 120)));
        return root.Attach(new WheelOfFortuneView { interactionArea = area });
    }
}
