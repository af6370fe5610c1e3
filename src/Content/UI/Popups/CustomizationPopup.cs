using Content.Models;
using Engine.UI;
using Game.Customization;
using Screens.CustomizationPopup;
using static Content.UI.Kit;

namespace Content.UI.Popups;

/// <summary>The wardrobe: the character on a turntable, beside or over the hats' cards, three to a row.</summary>
public static class CustomizationPopup
{
    private const float PreviewHeight = 620;
    private const float NarrowWidth = 1060;
    private const float WideWidth = 1760;
    private const float WidePreviewWidth = 680;

    /// <summary>The room that the buttons take on the left, and the wallets on the right.</summary>
    private const float HudWidth = 340;
    private const float HatSize = 150;
    private const float ActionHeight = 104;

    /// <summary>Far below the mart, where its camera never looks and the preview's eye sees the character alone.</summary>
    private static readonly Vector3 StagePosition = new(0, -400, 0);

    /// <param name="world">Where the preview's turntable stands, for as long as the scene lasts.</param>
    public static Widget Build(Node world)
    {
        var eye = Stage(world);
        var turning = new DragArea().Backdrop().Named("Turn");
        var picture = new WorldView { Eye = eye }
            .Backdrop()
            .Spaced(new Edges(6, 6, 6, 14));
        var preview = Plate(
            Skin.Well,
            picture,
            Icon(Art.ArrowLeft, 80).Floating(Anchors.Left, 24).Faded(0.7f),
            Icon(Art.ArrowRight, 80).Floating(Anchors.Right, -24).Faded(0.7f),
            turning
        );
        var body = new Widget().With(preview, List(Grid(3, 16).As(out var cards), out var list));
        var frame = Popup("Hats", body, Palette.AdViolet, NarrowWidth);
        frame.Root.Attach(new Arrangement(frame.Panel, body, preview, picture));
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
                Pill(Icon(Art.Check, 50), Text("Wearing", Styles.Caption.OneLine))
                    .Padded((20, 8))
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

    /// <summary>
    /// Puts the preview beside the cards where the window is wide enough, and over them where it is not, and keeps
    /// the eye far enough from the character for the tallest hat to fit the picture.
    /// </summary>
    private sealed class Arrangement(Widget panel, Widget body, Widget preview, WorldView picture)
        : Component,
            ILateUpdatable
    {
        /// <summary>Metres from the turntable's foot to the top of the tallest hat, and across the open arms.</summary>
        private static readonly Vector2 Subject = new(1.5f, 2.7f);

        /// <summary>The middle of what the eye must see, as high as the character's belt.</summary>
        private static readonly Vector3 Aim = new(0, 0.85f, 0);

        private const float Pitch = 3;

        private bool? _isWide;

        /// <summary>In every frame, as the window may be resized at any time.</summary>
        public void LateUpdate()
        {
            var isWide = Application.Current.ScreenSize.X / ScreenCanvas.PixelsPerUnit >= WideWidth + 2 * HudWidth;
            if (isWide != _isWide)
                Arrange(isWide);
            FrameTheCharacter(picture.Bounds.Size);
        }

        protected override void OnCreate() => LateUpdate();

        private void Arrange(bool isWide)
        {
            _isWide = isWide;
            panel.Size = new Vector2(isWide ? WideWidth : NarrowWidth, 0);
            body.Layout = isWide ? Layout.Row(24) : Layout.Column(20);
            preview.Size = isWide ? new Vector2(WidePreviewWidth, 0) : new Vector2(0, PreviewHeight);
            preview.Stretch = isWide ? Stretch.Vertical : Stretch.Horizontal;
        }

        /// <summary>The field of view spans the shorter side, so the longer one sees further.</summary>
        private void FrameTheCharacter(Vector2 size)
        {
            if (picture.Eye is not { } eye || size.X <= 0 || size.Y <= 0)
                return;
            var shorter = MathF.Min(size.X, size.Y);
            var spread = 2 * MathF.Tan(float.DegreesToRadians(picture.FieldOfView / 2));
            var distance = MathF.Max(Subject.X * shorter / (spread * size.X), Subject.Y * shorter / (spread * size.Y));
            var pitch = float.DegreesToRadians(Pitch);
            eye.LocalPosition = Aim + distance * new Vector3(0, MathF.Sin(pitch), MathF.Cos(pitch));
            eye.LocalRotation = Angles.Euler(Pitch, 180, 0);
        }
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
        var eye = stage.Add("Eye");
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
