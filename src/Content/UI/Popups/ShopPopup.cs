/*
 * Builds the shop popup, and lends its reward chips, booster chip and framed picture to the deal
 * popup. Build makes a card for each offer, and its local Place both records the card's view and
 * returns its widget for the layout, so one list ends up with the cards of all the tabs. Wide
 * cards come from Pack and narrow ones from Small, which Cash, Tickets and Hat call with their own
 * picture and face. Each card carries an InAppOfferItemView that points to an OfferContentsView
 * for what the offer holds.
 */
using Content.Balances;
using Engine.UI;
using Game.Offers;
using Screens;
using Screens.ShopPopup;
using static Content.UI.Kit;
using static Data.InAppOfferType;

namespace Content.UI.Popups;

/// <summary>The shop: the packs and the hats, cash, and tickets, each on a tab of cards.</summary>
public static class ShopPopup
{
    /// <summary>One of each timed booster, as many as any offer can hold.</summary>
    private const int BoosterSlots = 5;

    /// <summary>
    /// The card faces are made once, when the class is initialised, and shared by the cards of a
    /// kind; HatCard, for one, serves all six hats.
    /// </summary>
    private static readonly Sprite CommonCard = Skin.CardOf(Palette.Sea);
    private static readonly Sprite RareCard = Skin.CardOf(Palette.AdViolet);
    private static readonly Sprite EpicCard = Skin.CardOf(Palette.Coral);
    private static readonly Sprite CashCard = Skin.CardOf(Palette.Sun);
    private static readonly Sprite TicketsCard = Skin.CardOf(Color.Hex(0xB48CF9));
    private static readonly Sprite HatCard = Skin.CardOf(Color.Hex(0x5BC6E8));

    /// <summary>
    /// Shown in this order, three to a row, so six hats fill two rows. Each needs an item in
    /// HatCatalogue with the same Offer: Hat looks it up with First, which throws when there is
    /// none, and the whole shop would then fail to build.
    /// </summary>
    private static readonly InAppOfferType[] HatOffers =
    [
        RainbowBeret,
        TurkishHat,
        SombreroHat,
        KnightHelmet,
        DinosaurHat,
        JokerHat,
    ];

    public static Widget Build()
    {
        var cards = new List<InAppOfferItemView>();
        // Has a side effect, so each card must pass through it exactly once: a card left out would
        // be shown but unknown to the view, and a lazy sequence of cards run through twice would
        // build and record a second set.
        Widget Place(InAppOfferItemView card)
        {
            cards.Add(card);
            return (Widget)card.Node;
        }

        var packs = Column(
            16,
            Place(Pack(CommonOffer, CommonCard)),
            Place(Pack(RareOffer, RareCard)),
            Place(Pack(EpicOffer, EpicCard)),
            Text("HatsHeading", Styles.Heading).Spaced(new Edges(Top: 12)),
            Grid(3, 16, HatOffers.Select(Hat).Select(Place))
        );
        // Bundles counts up from the first offer, so if CashBundle1 were 20, the cards would be
        // for 20, 21 and 22. The cast from int is unchecked, so a member put between the bundles
        // in the enum would silently take the place of one of them.
        ShopTab[] tabs =
        [
            Tab(ShopPopupTabType.NoAdsTab, Art.NoAds, packs),
            Tab(ShopPopupTabType.CashTab, Art.Dollars, Grid(3, 16, [.. Bundles(CashBundle1, Cash).Select(Place)])),
            Tab(
                ShopPopupTabType.TicketsTab,
                Art.Ticket,
                Grid(3, 16, [.. Bundles(TicketsBundle1, Tickets).Select(Place)])
            ),
        ];
        // All three lists stand in the one column, with no gap between them; each ShopTab pairs a
        // list with its button, for the view to switch by.
        var body = Column(
            20,
            Row(14, tabs.Select(tab => tab.tabButton)).Wide(),
            Column(0, tabs.Select(tab => (Widget)tab.tab)).Wide()
        );
        var frame = Popup("", body, Palette.Sun, width: 1060);
        // Despite its name, noAdsItemViews receives the cards of every tab: three packs, six hats,
        // three cash bundles and three ticket bundles, 15 in all.
        return frame.AsScreen(
            new ShopPopupView
            {
                titleText = frame.Title,
                shopTabs = tabs,
                noAdsItemViews = cards,
                selectedTabSprite = Skin.TabOn,
                unselectedTabSprite = Skin.TabOff,
            }
        );
    }

    /// <summary>The no-ads mark, the dollars and the tickets in a column of chips, as the deal shows them too.</summary>
    internal static Widget RewardChips(out OfferContentsView contents, float iconSize = 64, float textSize = 48)
    {
        // The words of the no-ads chip are set smaller than the amounts: 0.85 of 48 is 40.8 by
        // default, and 47.6 at the deal's 56.
        var column = new Widget()
            .Arranged(Layout.Column(10, align: 0))
            .With(
                Chip(Icon(Art.NoAds, iconSize), Text("NoAds", Styles.Caption.Sized(textSize * 0.85f)))
                    .As(out var noAds)
                    .At(Anchors.Left),
                Chip(Icon(Art.Dollar, iconSize), Value(out var dollars, Styles.Number.Sized(textSize)))
                    .As(out var extra)
                    .At(Anchors.Left),
                Chip(Icon(null, iconSize).As(out var icon), Value(out var text, Styles.Number.Sized(textSize)))
                    .As(out var reward)
                    .At(Anchors.Left)
            );
        // The booster fields are not set here. A caller that shows boosters passes these contents
        // on to Boosters, which fills them in.
        contents = column.Attach(
            new OfferContentsView
            {
                rewardText = text,
                rewardPanel = reward,
                rewardIcon = icon,
                dollarsSprite = Art.Dollar,
                ticketsSprite = Art.Ticket,
                extraDollarsPanel = extra,
                extraDollarsText = dollars,
                noAdsMark = noAds,
            }
        );
        return column;
    }

    /// <summary>A chip of the boosters of an offer and how long each runs, for <see cref="OfferContentsView"/> to fill.</summary>
    internal static Widget Boosters(OfferContentsView contents, float iconSize = 80)
    {
        // The list is needed because the icons are used twice, in the chip and in the view. A lazy
        // sequence would build new icons the second time, and the view would then fill ones that
        // are not on the screen.
        var icons = Enumerable.Range(0, BoosterSlots).Select(_ => Icon(null, iconSize)).ToList();
        var chip = Pill([.. icons, Text(() => Utils.GenerateTimeText(GlobalConstant.BoosterDuration), Styles.Caption)])
            .Padded((20, 4));
        contents.boostersPanel = chip;
        contents.boosterIcons = icons;
        contents.boosterSprite = Art.Of;
        return chip;
    }

    internal static Widget Picture(Sprite picture, float size) => Plate(Skin.Well, Icon(picture, size)).Padded(8);

    /// <summary>
    /// The label's term is the name of the enum member, such as CashTab, so renaming a member also
    /// changes the term that is looked up. Kit has to be named in the call, since this method hides
    /// the imported Tab.
    /// </summary>
    private static ShopTab Tab(ShopPopupTabType type, Sprite icon, Widget cards) =>
        new()
        {
            tabType = type,
            tabButton = Kit.Tab(TabLabel(icon, $"{type}"), out _),
            tab = List(cards, out _),
        };

    /// <summary>The three bundles of a kind, which follow one another among the offers.</summary>
    private static IEnumerable<InAppOfferItemView> Bundles(
        InAppOfferType first,
        Func<InAppOfferType, InAppOfferItemView> card
    ) => Enumerable.Range((int)first, 3).Select(offer => card((InAppOfferType)offer));

    /// <summary>A wide card of everything a pack holds, its boosters beside the button.</summary>
    private static InAppOfferItemView Pack(InAppOfferType offer, Sprite face)
    {
        // Comes before the card, because Boosters needs the contents that this call creates.
        var chips = RewardChips(out var contents);
        var card = Plate(
                face,
                Column(
                        14,
                        Row(
                                24,
                                Picture(Art.Of(offer), 200),
                                new Widget()
                                    .Arranged(Layout.Column(10, align: 0))
                                    .With(Value(out var title, Styles.Outlined.Left).Wide(), chips.Wide())
                                    .Wide()
                            )
                            .Wide(),
                        Row(12, Boosters(contents), Spring(), BuyButton(out var buy, out var purchased)).Wide()
                    )
                    .Wide()
            )
            .Padded(new Edges(28, 24, 28, 34))
            .Wide();
        return card.Attach(
            new InAppOfferItemView
            {
                offerType = offer,
                buyButton = buy,
                purchasedState = purchased,
                title = title,
                contents = contents,
            }
        );
    }

    private static InAppOfferItemView Cash(InAppOfferType offer) => Small(offer, Art.Of(offer), CashCard);

    /// <summary>Its reward line names the tickets in words, which need the room of the icon beside them.</summary>
    private static InAppOfferItemView Tickets(InAppOfferType offer) =>
        Small(offer, Art.Of(offer), TicketsCard, iconBesideReward: false);

    /// <summary>A hat's offer shows the hat itself.</summary>
    private static InAppOfferItemView Hat(InAppOfferType offer) =>
        Small(offer, HatCatalogue.All.customizationItems.First(hat => hat.Offer == offer).Icon, HatCard);

    /// <summary>A card of one thing, a third of the tab wide: its picture, its name, how much and the button.</summary>
    private static InAppOfferItemView Small(
        InAppOfferType offer,
        Sprite picture,
        Sprite face,
        bool iconBesideReward = true
    )
    {
        var reward = Chip(Icon(null, 64).As(out var icon), Value(out var text, Styles.Number.Sized(48)));
        // The icon is switched off rather than left out, so that the view still has a rewardIcon
        // to write to on a ticket card.
        icon.SetActive(iconBesideReward);
        // The name has a fixed height of 116, enough for two lines at size 44, so the rewards and
        // buttons of neighbouring cards stay level whether a name takes one line or two.
        var card = Plate(
                face,
                Column(
                        12,
                        Picture(picture, 180),
                        Value(out var title, Styles.Outlined.Sized(44)).Sized(height: 116).Wide(),
                        reward,
                        BuyButton(out var buy, out var purchased)
                    )
                    .Wide()
            )
            .Padded(new Edges(20, 20, 20, 30))
            .Wide();
        // Only the reward is set: a small card has no chips for extra dollars, no-ads or boosters,
        // and those fields keep their defaults.
        var contents = reward.Attach(
            new OfferContentsView
            {
                rewardText = text,
                rewardPanel = reward,
                rewardIcon = icon,
                dollarsSprite = Art.Dollar,
                ticketsSprite = Art.Ticket,
            }
        );
        return card.Attach(
            new InAppOfferItemView
            {
                offerType = offer,
                buyButton = buy,
                purchasedState = purchased,
                title = title,
                contents = contents,
            }
        );
    }

    /// <summary>
    /// The fixed height keeps chips equal whatever the icon's size, 64 by default and 76 in the
    /// deal.
    /// </summary>
    private static Image Chip(Image icon, Label label) => Pill(icon, label).Padded((20, 6)).Sized(height: 84);

    /// <summary>The price says that the offer is free; once it is the player's for good, a tick takes its place.</summary>
    private static Widget BuyButton(out CallToActionAnimationButton buy, out Image purchased)
    {
        var button = Button(Skin.Green, Text(InAppPurchasesController.PriceKey, Styles.Outlined), out _)
            .Padded(new Edges(20, 12, 20, 26))
            .Sized(260, 120);
        buy = button.Attach(new CallToActionAnimationButton());
        // The same size as the button, so that the card's layout does not shift when one gives way
        // to the other. Both are built and layered here, and the view gets both to choose between.
        purchased = Pill(Icon(Art.Check, 84)).Sized(260, 120);
        return Layers(button, purchased);
    }
}
