using Content.Models;
using Content.UI;
using Engine.UI;
using Game.Areas;
using Game.Purchases;
using Game.Workers;
using static Content.UI.Kit;

namespace Content.Stations;

public enum MarkKind
{
    Input,
    Output,
    Counter,
    Money,
    Plain,
}

public static class Marks
{
    public static InteractionAreaView Area(Node parent, MarkKind kind, Vector3 position, Vector2 size)
    {
        var node = parent.Add($"{kind} area", position);
        var frame = node.Add("Frame", new(0, 0.02f, 0))
            .Show(new MeshBuilder().Plate(Palette.Cream, size.X, size.Y, 0.2f).Build(), Surface.Ground);
        return node.Attach(
            new InteractionAreaView
            {
                trigger = node.Attach(new TriggerArea(new Footprint(size))),
                scalableObjectTransforms = [frame],
            }
        );
    }

    public static PurchaseAreaView PayIn(Node parent, Sprite icon)
    {
        var node = parent.Add("Pay-in area");
        var border = node.Add("Frame", new(0, 0.02f, 0))
            .Show(new MeshBuilder().Plate(Palette.Cash, 2, 2, 0.3f).Build(), Surface.Ground);
        node.Add(
            new FloorCanvas { LocalPosition = new(0, 0.04f, 0) }.With(
                Column(0, Icon(icon, 110), Value(out var price, Styles.Number))
            )
        );
        return node.Attach(
            new PurchaseAreaView
            {
                trigger = node.Attach(new TriggerArea(Footprint.Box(2, 2))),
                border = border,
                dollarsText = price,
                dollarTargetPosition = node,
            }
        );
    }

    public static LevelUpView LevelUp(Node parent, Vector3 position)
    {
        var node = parent.Add("Level up", position);
        var word = node.Add(new WorldCanvas().With(Value(out var text, Styles.Number)));
        return node.Attach(
            new LevelUpView
            {
                levelUpTextTransform = word,
                levelUpText = text,
                levelUpParticleSystem = node.Emit(Effects.LevelUp),
            }
        );
    }
}
