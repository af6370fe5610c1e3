/*
 * Takes the in-app offers by their buttons and compares wallets, boosters, hats, the interstitial
 * setting and the logged events with a table of expected results. Open brings the offer's button
 * on screen, from the HUD or from a shop tab, and the theory then taps its position, lets the
 * payment run and checks the outcome. Offers that can be repeated are tapped once more at the same
 * position. The second test covers a hat owned beforehand and a booster that is already running.
 * Both start the game themselves, and the helpers work only after that.
 */
using Data.DataProxy.Boosters;
using Data.DataProxy.Customization;
using Data.DataProxy.Offers;
using Engine.UI;
using Game.Offers;
using Playtesting;
using Screens.FantasticDealPopup;
using Screens.MainScreen;
using Screens.ShopPopup;
using static Data.InAppOfferType;

namespace Game.Tests.Features;

public sealed class OfferTests : IDisposable
{
    /// <summary>
    /// Checks run over this whole list in its order, so a booster that an offer must not start is
    /// tested as well as those it must.
    /// </summary>
    private static readonly BadgeType[] Timed =
    [
        BadgeType.X2Income,
        BadgeType.X2CharacterSpeed,
        BadgeType.X2WorkersSpeed,
        BadgeType.X2CustomersSpeed,
        BadgeType.X2ProductionSpeed,
    ];

    /// <summary>
    /// Set at the start of a test, since the saves differ; Dispose allows for null in case starting
    /// the game throws.
    /// </summary>
    private Playtest _game = null!;

    private ShopPopupView Shop => _game.FindAll<ShopPopupView>()[0];

    public void Dispose() => _game?.Dispose();

    /// <summary>Every offer, taken by its button as a player takes it: the deal in its popup, the others in the shop.</summary>
    [Theory]
    [InlineData(CommonOffer, 100, 0, "", CustomizationId.Nothing, "common_offer")]
    [InlineData(RareOffer, 300, 3, "X2Income", CustomizationId.Nothing, "rare_offer")]
    [InlineData(
        EpicOffer,
        750,
        8,
        "X2Income X2CharacterSpeed X2ProductionSpeed",
        CustomizationId.Nothing,
        "epic_offer"
    )]
    [InlineData(
        FantasticDeal,
        1000,
        10,
        "X2Income X2CharacterSpeed X2WorkersSpeed X2CustomersSpeed X2ProductionSpeed",
        CustomizationId.Nothing,
        "legendary_deal"
    )]
    [InlineData(CashBundle1, 200, 0, "", CustomizationId.Nothing, "cash_bundle_1")]
    [InlineData(CashBundle2, 500, 0, "", CustomizationId.Nothing, "cash_bundle_2")]
    [InlineData(CashBundle3, 1500, 0, "", CustomizationId.Nothing, "cash_bundle_3")]
    [InlineData(TicketsBundle1, 0, 3, "", CustomizationId.Nothing, "ticket_0_99")]
    [InlineData(TicketsBundle2, 0, 7, "", CustomizationId.Nothing, "ticket_1_99")]
    [InlineData(TicketsBundle3, 0, 20, "", CustomizationId.Nothing, "ticket_4_99")]
    [InlineData(RainbowBeret, 0, 0, "", CustomizationId.Hat17, "rainbow_beret")]
    [InlineData(TurkishHat, 0, 0, "", CustomizationId.Hat16, "turkish_hat")]
    [InlineData(SombreroHat, 0, 0, "", CustomizationId.Hat13, "sombrero_hat")]
    [InlineData(KnightHelmet, 0, 0, "", CustomizationId.Hat15, "knight_helmet")]
    [InlineData(DinosaurHat, 0, 0, "", CustomizationId.Hat22, "dinosaur_hat")]
    [InlineData(JokerHat, 0, 0, "", CustomizationId.Hat12, "joker_hat")]
    public void EachOfferPaysWhatItHoldsAndOnlyCashAndTicketsCanBeTakenAgain(
        InAppOfferType offer,
        long dollars,
        long tickets,
        string boosters,
        CustomizationId hat,
        string placement
    )
    {
        _game = Playtest.Start(
            Saves.BuiltUpTo(
                PurchaseType.CanningMachine,
                then: game =>
                {
                    // No task is left to pay a reward in the meantime.
                    Saves.TasksDoneUpTo()(game);
                    game.Get<INoAdsOffersDataProxy>().StartFantasticDealTimer(0);
                }
            )
        );
        // Balances are read after the start, so the checks compare what was gained and don't
        // depend on what the save holds.
        var (dollarsBefore, ticketsBefore) = (_game.Dollars, _game.State.ticketsModel.tickets);
        // Names must match BadgeType members or Enum.Parse throws; the EpicOffer row gives a list
        // of three.
        var boosts = boosters.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<BadgeType>).ToList();
        // These four also switch interstitials off and can be taken once, so the flag feeds
        // several expectations below.
        var noAds = offer is CommonOffer or RareOffer or EpicOffer or FantasticDeal;

        // Two taps at once on the same spot, the second one on whatever has taken the button's place.
        var button = Open(offer);
        // The position is fixed before the first tap, because the button may be gone by the
        // second; the repeat purchase further down uses it too.
        var spot = _game.CenterOf(button);
        _game.Tap(spot);
        _game.Tap(spot);
        _game.Run(3);

        Assert.Equal(
            (dollarsBefore + dollars, ticketsBefore + tickets),
            (_game.Dollars, _game.State.ticketsModel.tickets)
        );
        // Two rows of five booleans are compared: for RareOffer both must read true, false, false,
        // false, false.
        Assert.Equal(
            Timed.Select(type => boosts.Contains(type)),
            Timed.Select(type => Booster(type).State.CurrentValue == BoosterState.Active)
        );
        // A booster runs for 600 seconds and about three have passed since the taps, so the range
        // leaves a small margin. With no boosters in the row the check passes without looking at
        // anything.
        Assert.All(boosts, type => Assert.InRange(Booster(type).ActivityTimeLeft.CurrentValue, 596, 600));
        if (hat != CustomizationId.Nothing)
        {
            var hats = _game.Get<ICustomizationDataProxy>();
            Assert.True(hats.IsOwned(hat));
            // The hat must be among the current customizations too: the purchase puts it on as
            // well as granting it.
            Assert.Contains(hats.Customizations, worn => worn.id == hat);
        }
        Assert.Equal(!noAds, PlayerPrefsHelper.IsInterstitialEnabled);
        // CommonOffer is asked about whichever of the four was taken, so buying a dearer one must
        // mark it as bought too.
        Assert.Equal(noAds, _game.Get<InAppPurchasesController>().IsInAppOfferBought(CommonOffer));
        // The list must hold exactly one event, which proves that the second tap did not buy
        // again.
        Assert.Equal([$"in_app_purchase placement={placement}"], _game.Events.Where(e => e.StartsWith("in_app")));
        Assert.Equal(
            tickets > 0 ? [$"ticket_added source=shop amount={tickets}"] : [],
            _game.Events.Where(line => line.StartsWith("ticket_added"))
        );

        // CashBundle1 pays 200, has no hat and leaves ads on, so it can be repeated; CommonOffer
        // pays 100 but fails on noAds, and RainbowBeret fails on paying nothing.
        var again = dollars + tickets > 0 && hat == CustomizationId.Nothing && !noAds;
        if (offer == FantasticDeal)
        {
            // The deal's popup closes, and its button on the HUD goes with its window.
            Assert.Null(_game.TopScreen);
            Assert.False(_game.FindAll<FantasticDealBadge>()[0].badgePanel.IsActive);
            return;
        }
        var card = Shop.noAdsItemViews.Single(each => each.offerType == offer);
        // Exactly one of the two is visible: the button while the offer can be taken, the
        // purchased mark afterwards.
        Assert.Equal((again, !again), (card.buyButton.Node.IsActive, card.purchasedState.IsActive));
        if (!again)
            return;
        _game.Run(0.3);
        _game.Tap(spot);
        _game.Run(3);
        // Both purchases count from the same starting balance: TicketsBundle1 must have added 3 +
        // 3 = 6 tickets.
        Assert.Equal(
            (dollarsBefore + 2 * dollars, ticketsBefore + 2 * tickets),
            (_game.Dollars, _game.State.ticketsModel.tickets)
        );
    }

    [Fact]
    public void AHatAlreadyOwnedLeavesItsOfferTakenAndABoosterThatRunsGoesOnTenMinutesLonger()
    {
        // Hat12 is bought through the wardrobe's data, not through the JokerHat offer that also
        // grants it, so the shop has to notice ownership by itself.
        _game = Playtest.Start(
            Saves.BuiltUpTo(
                PurchaseType.CanningMachine,
                then: game => game.Get<ICustomizationDataProxy>().PurchaseItem(CustomizationId.Hat12)
            )
        );
        _game.Get<Game.Badges.BadgesController>().ActivateBadge(BadgeType.X2Income, 100);
        _game.Tap(_game.Get<MainScreenView>().shopButton);
        _game.WaitFor<ShopPopupView>();
        var joker = Shop.noAdsItemViews.Single(card => card.offerType == JokerHat);
        Assert.Equal(
            (false, true, "Already yours"),
            (joker.buyButton.Node.IsActive, joker.purchasedState.IsActive, joker.title.Text)
        );

        _game.Tap((Widget)Shop.noAdsItemViews.Single(card => card.offerType == RareOffer).buyButton.Node);

        // The offer adds its 600 seconds to the 100 given above; restarting the booster would
        // leave 600.
        Assert.Equal(700, Booster(BadgeType.X2Income).ActivityTimeLeft.CurrentValue);
    }

    /// <summary>
    /// Climbs from the node through its parents; a node counts as within itself, and a root without
    /// a match ends the climb with false.
    /// </summary>
    private static bool IsWithin(Node node, Node ancestor) =>
        node == ancestor || (node.Parent is { } parent && IsWithin(parent, ancestor));

    private IBoosterDataProxy Booster(BadgeType type) => _game.Get<IBadgesDataProxy>().GetBadgeDataProxy(type);

    /// <summary>Finds the offer's button: the deal's on the HUD, any other on whichever tab of the shop holds it.</summary>
    private Widget Open(InAppOfferType offer)
    {
        if (offer == FantasticDeal)
        {
            _game.Tap(_game.FindAll<FantasticDealBadge>()[0].badgeButton);
            return _game.WaitFor<FantasticDealPopupView>().buyButton;
        }
        _game.Tap(_game.Get<MainScreenView>().shopButton);
        var shop = _game.WaitFor<ShopPopupView>();
        var button = (Widget)shop.noAdsItemViews.Single(card => card.offerType == offer).buyButton.Node;
        // The card is found while its tab may still be hidden, so the tab that contains it is
        // opened to make the button tappable.
        _game.Tap(shop.shopTabs.Single(tab => IsWithin(button, tab.tab)).tabButton);
        return button;
    }
}
