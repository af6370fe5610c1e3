using Content.Models;
using Engine.UI;
using Game.Customization;
using Screens.CustomizationPopup;
using static Content.UI.Kit;

namespace Content.UI.Popups;

/// <summary>The wardrobe: the character on a turntable, and under it the hats' cards, three to a row.</summary>
public static class CustomizationPopup
{
    private const float PreviewHeight = 620;
    private const float HatSize = 150;
    private const float ActionHeight = 104;

    /// <summary>Far below the mart, where its camera never looks and the preview's eye sees the character alone.</summary>
    private static readonly Vector3 StagePosition = new(0, -400, 0);

    /// <param name="world">Where the preview's turntable stands, for as long as the scene lasts.</param>
    public static Widget Build(Node world)
    {
        var eye = Stage(world);
        var turning = new DragArea().Backdrop().Named("Turn");
        var preview = Plate(
                Skin.Well,
                new WorldView { Eye = eye }
                    .Backdrop()
                    .Spaced(new Edges(6, 6, 6, 14)),
                Icon(Art.ArrowLeft, 80).Floating(Anchors.Left, 24).Faded(0.7f),
                Icon(Art.ArrowRight, 80).Floating(Anchors.Right, -24).Faded(0.7f),
                turning
            )
            .Sized(height: PreviewHeight)
            .Wide();
        var body = Column(20, preview, List(Grid(3, 16).As(out var cards), out var list));
        var frame = Popup("Hats", body, Palette.AdViolet, width: 1060);
        return frame.AsScreen(
            new CustomizationPopupView
            {
                itemsContainer = cards,
                rotationPanelView = turning.Attach(new RotationPanelView { dragArea = turning }),
                scrollRect = list,
            }
        );
    }

    /// <summary>Lets the player's character wear hats.</summary>
    public static void Dress(Node player) =>
        player.Attach(new CustomizationView { hatTransform = player.Subtree().Single(node => node.Name == "Hat") });

    /// <summary>A hat's card, the whole of which takes a press.</summary>
    public static CustomizationItemView Card()
    {
        var action = Plate(
                Skin.Green,
                Row(6, Icon(null, 60).As(out var actionIcon), Value(out var actionText, Styles.Number.Sized(48)))
            )
            .Padded(new Edges(16, 8, 16, 20))
            .Sized(height: ActionHeight)
            .Wide();
        var worn = Layers(
                new Image(Skin.Selection).Backdrop().Spaced(-8),
                Pill(Icon(Art.Check, 56), Text("Wearing", Styles.Caption.OneLine))
                    .Sized(height: ActionHeight - 12)
                    .At(Anchors.Bottom, y: 30)
            )
            .Backdrop();
        var card = new Button(Skin.Card)
            .Padded(new Edges(18, 16, 18, 30))
            .With(
                Column(
                        6,
                        Icon(null, HatSize).As(out var hat),
                        new Label(Styles.Note.Sized(36)).Sized(height: 88).Wide().As(out var title),
                        Layers(action).Sized(height: ActionHeight).Wide()
                    )
                    .Wide(),
                worn
            )
            .Wide();
        return card.Attach(
            new CustomizationItemView
            {
                backgroundImage = card,
                icon = hat,
                title = title,
                action = action,
                actionBackground = action,
                actionIcon = actionIcon,
                actionText = actionText,
                actionButton = card,
                selectionBox = worn,
            }
        );
    }

    /// <summary>The character on a turntable, and the eye that looks at it.</summary>
    private static Node Stage(Node world)
    {
        var stage = world.Add("Wardrobe", StagePosition);
        var turntable = stage.Add("Turntable");
        turntable.Show(
            new MeshBuilder()
                .Cylinder(Palette.Ink, 0.82f, 0.16f, bevel: 0.04f)
                .At(0, -0.09f, 0)
                .Cylinder(Palette.Cream, 0.74f, 0.06f, bevel: 0.02f)
                .At(0, 0, 0)
                .Build()
        );
        var person = People.Player();
        turntable.Add(person.Root);
        person.Root.LocalRotation = Angles.Yaw(-24);
        var eye = stage.Add("Eye", new Vector3(0, 1.22f, 5.1f));
        eye.LocalRotation = Angles.Euler(3, 180, 0);
        stage.Attach(
            new PreviewCharacterView
            {
                customization = stage.Attach(new CustomizationView { hatTransform = person.Hat }),
                rotatableParent = turntable,
            }
        );
        stage.SetActive(false);
        return eye;
    }
}
