/*
 * Lays out the main screen once, in the constructor, and leaves its later changes to the views
 * attached to it. Static helpers build the wallets, task card, stick, arrow and ad countdown, and
 * attach to each the view that holds its changing parts. Wallet views and buttons come back
 * through out parameters and are gathered in one MainScreenView on the canvas. The properties
 * expose the pieces that other code places things on or moves.
 */
using Engine.UI;
using Screens.FlyingCurrency;
using Screens.MainScreen;
using Services.Ads;
using static Content.UI.Kit;

namespace Content.UI;

/// <summary>The canvas of a mart scene. It hangs from the edges and leaves the middle free.</summary>
public sealed partial class Hud
{
    public const float Margin = 26;
    /// <summary>
    /// TopRoomCentre is derived from this and WalletWidth, so changing either one also shifts the
    /// task card.
    /// </summary>
    public const float ButtonSize = 140;
    private const float WalletWidth = 300;
    private static readonly Sprite TaskCardSkin = Skin.CardOf(Palette.Cream);

    public Hud()
    {
        var dollars = Wallet(Art.Dollar, out var dollarWallet);
        var tickets = Wallet(Art.Ticket, out var ticketsWallet);
        var wallets = Column(18, dollars, tickets).At(Anchors.TopRight, -Margin, -Margin);

        LeftEdge = Column(
                20,
                IconButton(Skin.Pale, Art.Settings, out var settings, ButtonSize),
                Badged(IconButton(Skin.Pale, Art.Upgrades, out var upgrades, ButtonSize), out var upgradesBadge),
                Badged(IconButton(Skin.Pale, Art.Marts, out var marts, ButtonSize), out var martsBadge),
                IconButton(Skin.Pale, Art.Shop, out var shop, ButtonSize),
                IconButton(Skin.Pale, Art.Hats, out var hats, ButtonSize),
                Badged(IconButton(Skin.Pale, Art.Wheel, out var wheel, ButtonSize), out var wheelBadge)
            )
            .At(Anchors.TopLeft, Margin, -Margin);
        // Clears the wallets above: the margin of 26, two wallets of 100 and the gap of 18 end at
        // 244, and another 26 of space makes 270.
        RightEdge = Column(20, Badges()).At(Anchors.TopRight, -Margin, -270);
        // Later children lie in front, so the stick comes first and stays behind the buttons.
        Root = Layers(
                Stick(),
                NavigationArrow(),
                LeftEdge,
                RightEdge,
                TaskCard(),
                IconButton(Skin.Coral, Art.Cheats, out var cheats, 110).At(Anchors.Bottom, y: Margin),
                InterstitialBadge()
            )
            .Stretched();
        // The wallets stay outside Root, so that a transparent popup can cover Root and still
        // leave them in front.
        Canvas = new ScreenCanvas().With(wallets, Root);
        // The view goes on the canvas rather than on Root because it also handles the wallets,
        // which Root does not contain.
        Canvas.Attach(
            new MainScreenView
            {
                dollarWallet = dollarWallet,
                ticketsWallet = ticketsWallet,
                wallets = wallets,
                cheatsButton = cheats,
                upgradesButton = upgrades,
                upgradesButtonBadge = upgradesBadge,
                wheelOfFortuneButton = wheel,
                wheelOfFortuneButtonBadge = wheelBadge,
                settingsButton = settings,
                martIncomeButton = marts,
                martIncomeBadge = martsBadge,
                shopButton = shop,
                customizationButton = hats,
            }
        );
    }

    /// <summary>Popups go on here, as siblings of the wallets.</summary>
    public ScreenCanvas Canvas { get; }

    /// <summary>Covers the canvas, behind the popups.</summary>
    public Widget Root { get; }

    /// <summary>The column of buttons.</summary>
    public Widget LeftEdge { get; }

    /// <summary>The column under the wallets.</summary>
    public Widget RightEdge { get; }

    /// <summary>
    /// Returns the attached component, not the image. It starts as a dollar but carries both
    /// sprites, so one icon can stand for either currency.
    /// </summary>
    public static FlyingDollar FlyingIcon() =>
        Icon(Art.Dollar, 100)
            .Floating(Anchors.Center)
            .Attach(new FlyingDollar { dollarIcon = Art.Dollar, ticketsIcon = Art.Ticket });

    /// <summary>
    /// The dot becomes a child of the button, so it moves and hides with it, while the out
    /// parameter lets the view reach it separately.
    /// </summary>
    private static Button Badged(Button button, out Image badge) => button.With(badge = Dot());

    private static Widget Wallet(Sprite currency, out WalletView view)
    {
        var icon = Icon(currency, 104).Floating(Anchors.Left, -14);
        // The 14 units taken off the width are the ones by which the icon sticks out on the left,
        // so both fit in WalletWidth. The icon covers the counter up to 104 - 14 = 90, hence the
        // left padding of 88, which keeps the amount beside it.
        var counter = new Button(Skin.Pill) { Sinks = false }
            .Sized(WalletWidth - 14, 92)
            .Padded(new Edges(88, 4, 24, 4))
            .With(Value(out var amount, Styles.Number), icon);
        // Draws nothing and only marks a position, below and to the left. As a child of the wallet
        // it follows it, so the ticket wallet's mark lies 118 units under the dollar wallet's.
        var spawn = new Widget().Sized(1, 1).Floating(Anchors.Left, -230, -420);
        var gain = new Label(Styles.Number.Colored(Palette.Cash).Right)
            .Sized(260, 80)
            .Floating(Anchors.Left, -270, -225);
        var root = Layers(counter.At(Anchors.Right), gain, spawn).Sized(WalletWidth, 100);
        // The counter is passed twice, as the wallet's transform and as its shop button, so the
        // whole plate with the amount takes the press.
        view = root.Attach(
            new WalletView
            {
                walletText = amount,
                walletTransform = counter,
                imageTransform = icon,
                flyingSpawnPosition = spawn,
                flyingText = gain,
                shopButton = counter,
            }
        );
        return root;
    }

    /// <summary>Top centre, in the middle of the room that the buttons and the wallets leave: about 590 units at the narrowest.</summary>
    /// <summary>The middle of the room between the buttons and the wallets, from the centre of the screen.</summary>
    public const float TopRoomCentre = (ButtonSize - WalletWidth) / 2;

    private static Widget TaskCard()
    {
        var done = Icon(Art.Check, 96).Floating(Anchors.TopRight, 24, 30);
        // TopRoomCentre is (140 - 300) / 2 = -80, so the card hangs 80 units left of the screen's
        // centre. The margins cancel out, being equal on both sides.
        var card = Plate(
                TaskCardSkin,
                Row(
                    12,
                    Icon(Art.Task, 84),
                    Column(
                            -6,
                            Row(
                                    8,
                                    Value(out var title, Styles.Note.Left.OneLine).Wide(),
                                    Icon(null, 50).As(out var reward),
                                    Value(out var amount, Styles.Number.Sized(40))
                                )
                                .Wide(),
                            Value(out var target, Styles.Body.Sized(44).Left).Wide()
                        )
                        .Wide(),
                    IconButton(Skin.Blue, Art.Hand, out var view, 96)
                ),
                done
            )
            .Padded(new Edges(20, 14, 20, 22))
            .Sized(width: 560)
            .Pivoted(Anchors.Top)
            .At(Anchors.Top, x: TopRoomCentre, y: -Margin);
        // The labels start empty and the reward icon has no sprite, so the card tells nothing of a
        // task until these references are written to.
        card.Attach(
            new ShortTermTaskPanelView
            {
                titleText = title,
                rewardText = amount,
                rewardIcon = reward,
                targetObjectName = target,
                viewButton = view,
                completedMark = done,
            }
        );
        return card;
    }

    private static Widget Stick()
    {
        var knob = Icon(Skin.Knob, 130);
        // The disc and ring have their own opacity, while the last call fades the group as a whole
        // to 0: the stick is invisible until that is raised.
        var stick = Layers(
                Icon(Skin.Disc, 300).Tinted(Palette.Ink).Faded(0.25f),
                Icon(Skin.Ring, 300).Faded(0.8f),
                knob
            )
            .Floating(Anchors.Center)
            .Faded(0);
        var input = stick.Attach(
            new DynamicOnScreenStick
            {
                stickParent = stick,
                stickCenter = knob,
                movementRange = 110,
            }
        );
        // Needs the component that the first Attach returned, so the stick has to be attached
        // before its touch handler.
        stick.Attach(new TouchInputHandler { dynamicOnScreenStick = input });
        return stick;
    }

    private static Widget NavigationArrow()
    {
        var arrow = Icon(Art.NavigationArrow, 130).Turned(-90).Floating(Anchors.Center, x: 260);
        // The arrow sits 260 units to the right of this tiny pivot, so turning the pivot swings
        // the arrow round a circle of that radius. The arrow's own quarter turn is separate and
        // stays as it is.
        var pivot = Layers(arrow).Sized(1, 1);
        pivot.Attach(new NavigationArrowView { arrowImage = arrow });
        return pivot;
    }

    private static Widget InterstitialBadge()
    {
        var ring = new Image(Skin.Ring) { FillMode = FillMode.Radial }
            .Tinted(Palette.Sun)
            .Sized(120, 120);
        // Sits above the cheats button, which ends at 26 + 110 = 136, so 34 units stay free
        // between them.
        var badge = Pill(
                Layers(ring, Icon(Art.Ad, 70)),
                Text("AdBreakIn", Styles.Caption),
                Value(out var left, Styles.Number)
            )
            .At(Anchors.Bottom, y: 170);
        badge.Attach(new InterstitialTimerBadge { toNextInterstitialTimeLeft = left, progressFill = ring });
        return badge;
    }
}
