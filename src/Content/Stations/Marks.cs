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
    /// <summary>A marked patch of floor. Inputs and outputs point toward and away from their station at the origin.</summary>
    public static InteractionAreaView Area(Node parent, MarkKind kind, Vector3 position, Vector2 size)
    {
        var node = parent.Add($"{kind} area", position);
        var frame = node.Add("Frame", new(0, 0.02f, 0)).Show(AreaMark(kind, size, position), Surface.Ground);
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
        var border = node.Add("Frame", new(0, 0.02f, 0)).Show(PayInFrame, Surface.Ground);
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

    private static Mesh AreaMark(MarkKind kind, Vector2 size, Vector3 position)
    {
        var color = kind switch
        {
            MarkKind.Input => Palette.Coral,
            MarkKind.Output => Palette.Sun,
            MarkKind.Counter => Palette.Sea,
            MarkKind.Money => Palette.Cash,
            _ => Palette.Cream,
        };
        var mark = Dashes(
            new MeshBuilder().Plate(Palette.Cream.WithAlpha(0.75f), size.X - 0.1f, size.Y - 0.1f, 0.2f),
            color,
            size,
            cornerRadius: 0.25f,
            width: 0.1f,
            share: 1
        );
        if (kind is not (MarkKind.Input or MarkKind.Output))
            return mark.Build();
        // Two chevrons along z, the way the products go.
        var away = MathF.Sign(position.Z) * (kind == MarkKind.Output ? 1 : -1);
        var scale = Math.Min(size.X, size.Y) / 1.2f;
        foreach (var step in (float[])[-0.13f, 0.13f])
        {
            mark.Polygon(color, [.. Chevron.Select(point => new Vector2(point.X, point.Y * away + step) * scale)])
                .At(0, 0.006f, 0);
        }
        return mark.Build();
    }

    private static readonly Vector2[] Chevron =
    [
        new(0, 0.12f),
        new(0.3f, -0.06f),
        new(0.3f, -0.16f),
        new(0, 0.02f),
        new(-0.3f, -0.16f),
        new(-0.3f, -0.06f),
    ];

    /// <summary>A dashed rounded frame round a light wash of green, 2 m a side.</summary>
    private static Mesh PayInFrame =>
        field ??= Dashes(
                new MeshBuilder().Plate(Palette.Cash.WithAlpha(0.3f), 1.9f, 1.9f, 0.3f),
                Palette.Cash,
                new(2, 2),
                cornerRadius: 0.35f,
                width: 0.15f
            )
            .Build();

    /// <summary>Dashes of even length round a rounded rectangle on the floor, the outer edge on its outline.</summary>
    /// <param name="share">How much of the line is drawn: 1 for a solid frame.</param>
    private static MeshBuilder Dashes(
        MeshBuilder builder,
        Color color,
        Vector2 size,
        float cornerRadius,
        float width,
        float period = 0.46f,
        float share = 0.6f
    )
    {
        const float Piece = 0.05f;
        Vector2[] line =
        [
            new((size.X - width) / 2, 0),
            .. Outline.Rectangle(size.X - width, size.Y - width, cornerRadius - width / 2, cornerSteps: 8),
        ];
        var lengths = line.Select((point, i) => Vector2.Distance(point, line[(i + 1) % line.Length])).ToArray();
        var count = Math.Max(1, (int)MathF.Round(lengths.Sum() / period));
        period = lengths.Sum() / count;
        var walked = 0f;
        for (var i = 0; i < line.Length; i++)
        {
            var (from, to) = (line[i], line[(i + 1) % line.Length]);
            var across = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)) * width / 2;
            var pieces = Math.Max(1, (int)MathF.Ceiling(lengths[i] / Piece));
            for (var piece = 0; piece < pieces; piece++)
            {
                // The line starts halfway along a side, and a dash is centred there.
                var along = (walked + lengths[i] * (piece + 0.5f) / pieces) / period;
                if (Math.Abs(along - MathF.Round(along)) > share / 2)
                    continue;
                var (a, b) = (
                    Vector2.Lerp(from, to, piece / (float)pieces),
                    Vector2.Lerp(from, to, (piece + 1f) / pieces)
                );
                builder.Quad(
                    color,
                    (b - across).OnFloor(0.005f),
                    (b + across).OnFloor(0.005f),
                    (a + across).OnFloor(0.005f),
                    (a - across).OnFloor(0.005f)
                );
            }
            walked += lengths[i];
        }
        return builder;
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
