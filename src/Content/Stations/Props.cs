/*
 * Builds small node trees for money, the product box, the tutorial arrow and the starting cash,
 * and returns the view attached to each root. Every call makes new nodes, while the meshes come
 * from Money and FixtureModels. Triggers, animators and moving child nodes are made first, because
 * the view is handed them when it is created.
 */
using Content.Marts;
using Content.Models;
using Game.CashRegisters;
using Game.Dollars;
using Game.Tutorial;

namespace Content.Stations;

/// <summary>The templates of the small things that come and go.</summary>
public static class Props
{
    private static readonly int IsWrapped = Animator.StringToHash("IsWrapped");

    public static DollarView Dollar() =>
        new Node("Dollar").Show(Money.Wad, Surface.Ground).Attach(new DollarView { Size = Money.Size });

    public static FallingOutDollarView FallingOutDollar()
    {
        var root = new Node("Dropped cash").Show(Money.Pickup);
        var trigger = root.Add("Reach").Attach(new TriggerArea(Footprint.Circle(0.6f)));
        return root.Attach(new FallingOutDollarView { Size = Money.Size, trigger = trigger });
    }

    public static ProductsBoxView Box()
    {
        var root = new Node("Box").Show(FixtureModels.Box);
        // The hinge at -0.36 is turned by 180 and the one at 0.36 by 0, so one and the same roll
        // in Fold swings the two flaps in mirrored directions.
        Node[] flaps =
        [
            .. ((int[])[1, -1]).Select(side =>
                root.Add("Hinge", new(0.36f * side, 0.33f, 0), 90 - 90 * side).Add("Flap").Show(FixtureModels.BoxFlap)
            ),
        ];
        void Fold(Animator a)
        {
            // A blend of 0 leaves the flaps at -125 degrees, 0.5 puts them at -62.5, and 1 brings
            // them to 0, which is the wrapped pose.
            foreach (var flap in flaps)
                flap.LocalRotation = Angles.Euler(0, 0, -125 * (1 - a.Blend(IsWrapped, 0.3f)));
        }
        // Four places make a two by two layer, and the fifth sits above its centre.
        Vector3[] places =
        [
            new(-0.16f, 0.1f, -0.12f),
            new(0.16f, 0.1f, -0.12f),
            new(-0.16f, 0.12f, 0.12f),
            new(0.16f, 0.12f, 0.12f),
            new(0, 0.22f, 0),
        ];
        return root.Attach(
            new ProductsBoxView
            {
                productsParentTransform = root,
                productFirstLayerPoints = [.. places.Select(place => root.Add("Place", place))],
                animator = root.Attach(new Animator(Fold)),
            }
        );
    }

    public static TutorialArrow Arrow()
    {
        const float centimetre = 0.01f;
        var root = new Node("Arrow");
        var scaled = root.Add("Centimetres", new(0, 0.5f, 0));
        // The model's scale of 100 cancels this 0.01, so the arrow keeps its size while offsets
        // given to the bobbing node count as hundredths: 50 there moves it by 0.5.
        scaled.LocalScale = new Vector3(centimetre);
        var bobbing = scaled.Add("Bobbing");
        var model = bobbing.Add("Model").Show(FixtureModels.Arrow, Surface.Unlit);
        model.LocalScale = new Vector3(1 / centimetre);
        model.LocalRotation = Angles.Euler(30, CameraRig.Yaw, 0);
        return root.Attach(new TutorialArrow { arrowTransform = bobbing });
    }

    public static TutorialMoneyAreaView StartingMoney()
    {
        var root = new Node("Starting money");
        TutorialDollarView Pickup(int index)
        {
            // Five columns by three rows, centred on the root: index 7 lands at the middle and
            // index 14 at (1.24, 0, 0.62). Another count than 15 would put the grid off centre.
            var node = root.Add("Pickup", new((index % 5 - 2) * 0.62f, 0, (index / 5 - 1) * 0.62f));
            var model = node.Add("Model", new(0, 0.25f, 0)).Show(Money.Pickup);
            model.LocalRotation = Angles.Euler(-25, index * 24, 0);
            // The radius is wider than the 0.62 spacing, so neighbouring areas overlap. The
            // trigger sits on the node, so moving the model leaves it in place.
            var trigger = node.Attach(new TriggerArea(Footprint.Circle(0.75f)));
            return node.Attach(
                new TutorialDollarView
                {
                    Size = Money.Size,
                    trigger = trigger,
                    dollarTransform = model,
                }
            );
        }
        return root.Attach(
            new TutorialMoneyAreaView { tutorialDollarViews = [.. Enumerable.Range(0, 15).Select(Pickup)] }
        );
    }
}
