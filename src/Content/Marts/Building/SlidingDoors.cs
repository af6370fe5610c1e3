/*
 * Adds a mart's entrance to a layer in two steps: the portal as fixed scenery, then a node at the
 * same place that carries a trigger area and two moving leaves. Meshes are shared and nodes are
 * not: the pane is built once for the class and the bars once per call of Add, while the leaves
 * are made anew whenever the layer runs its steps.
 */
using Game.Shop;

namespace Content.Marts;

/// <summary>A mart's way in: two glazed leaves under the style's portal, kept light so that they hide nobody.</summary>
internal static class SlidingDoors
{
    public const float Width = 2.8f;

    private const float LeafWidth = 1.2f;
    private const float LeafHeight = 1.9f;

    /// <summary>
    /// Raised by half its height, so that the glass spans 0 to 1.9 m above the floor.
    /// </summary>
    private static readonly Mesh Pane = new MeshBuilder()
        .Plate(Color.Hex(0xBDEBFF).WithAlpha(0.4f), LeafWidth, LeafHeight)
        .Turn(-90)
        .At(0, LeafHeight / 2, 0)
        .Build();

    public static void Add(Layer layer, MartStyle style, Vector2 place)
    {
        var frame = Frame(style.Trim);
        Node Leaf(Node door, float x)
        {
            var leaf = door.Add("Leaf", new(x, 0, 0.3f)).Show(Pane);
            // Bar by bar, as something that moves casts the shadow of its whole outline.
            foreach (var bar in frame)
                leaf.Add("Bar").Show(bar);
            return leaf;
        }

        layer.Put(style.Portal(Width), place);
        // The leaves are placed 1.8 m either side of the centre and so span 1.2 to 2.4 m; moved
        // inward by the open distance of 1.2 m, their edges would meet at 0.
        layer.At(
            "Door",
            place.OnFloor(),
            0,
            door =>
                door.Attach(
                    new AutomaticSlidingDoor
                    {
                        trigger = door.Attach(new TriggerArea(Footprint.Box(Width + 2, 4))),
                        leftDoor = Leaf(door, LeafWidth * 1.5f),
                        rightDoor = Leaf(door, -LeafWidth * 1.5f),
                        doorOpenDistance = LeafWidth,
                    }
                )
        );
    }

    private static Mesh[] Frame(Color color)
    {
        Mesh Bar(float width, float height, float x, float y) =>
            new MeshBuilder().Block(color, width, height, 0.07f).On(x, y, 0).Build();
        // Half the leaf less half a bar, 0.6 - 0.04 = 0.56, which keeps the outer edge of the
        // upright flush with the pane.
        const float Stile = LeafWidth / 2 - 0.04f;
        return
        [
            Bar(LeafWidth, 0.3f, 0, 0),
            Bar(LeafWidth, 0.08f, 0, LeafHeight),
            Bar(0.08f, LeafHeight, Stile, 0),
            Bar(0.08f, LeafHeight, -Stile, 0),
        ];
    }
}
