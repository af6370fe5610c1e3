/*
 * Checks how the shop opens and what its cards show: from the HUD's buttons, by itself after an
 * interstitial or a shake of the wallet, or not at all early in the game. Tests that press a
 * button start from a mart built up to the canning machine, where the shop is available.
 * ShowAnInterstitial and Shake set off the two automatic openings, and TopScreen being null
 * afterwards means that nothing opened. Shop is read after waiting for the popup, as it takes the
 * first one found.
 */
using Engine.UI;
using Game.Offers;
using Playtesting;
using Screens.MainScreen;
using Screens.ShopPopup;
using Services;
using Services.Ads;

namespace Game.Tests.Features;

public sealed class ShopTests : IDisposable
{
    private Playtest _game = null!;

    private ShopPopupView Shop => _game.FindAll<ShopPopupView>()[0];

    public void Dispose() => _game?.Dispose();

    [Theory]
    [InlineData("shop", ShopPopupTabType.NoAdsTab)]
    [InlineData("dollars", ShopPopupTabType.CashTab)]
    [InlineData("tickets", ShopPopupTabType.TicketsTab)]
    public void EachOfTheHudsShopButtonsOpensItsTabUnderTheShopsName(string button, ShopPopupTabType tab)
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        var hud = _game.Get<MainScreenView>();
        // Attribute arguments must be constants, so the rows carry names, which are matched to
        // widgets once the game has started.
        var buttons = new Dictionary<string, Widget>
        {
            ["shop"] = hud.shopButton,
            ["dollars"] = hud.dollarWallet.shopButton,
            ["tickets"] = hud.ticketsWallet.shopButton,
        };

        _game.Tap(buttons[button]);
        _game.WaitFor<ShopPopupView>();

        // The title depends on who opened the shop: from the HUD it is "Shop" on any tab, while an
        // automatic opening shows "Offers" or "Cash".
        Assert.Equal("Shop", Shop.titleText.Text);
        // Comparing the whole list of active tabs also proves that the other tabs are hidden.
        Assert.Equal([tab], Shop.shopTabs.Where(each => each.tab.IsActive).Select(each => each.tabType));
    }

    /// <summary>A bundle of tickets says how many in words; one of cash gives its dollars in digits.</summary>
    [Theory]
    [InlineData(InAppOfferType.TicketsBundle1, "3 tickets")]
    [InlineData(InAppOfferType.TicketsBundle3, "20 tickets")]
    [InlineData(InAppOfferType.CashBundle2, "500")]
    public void ABundlesCardTellsWhatItGrants(InAppOfferType offer, string reward)
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        _game.Tap(_game.Get<MainScreenView>().shopButton);
        _game.WaitFor<ShopPopupView>();

        // The view's list spans the tabs, so a bundle's card can be read while the offers tab is
        // the one in front.
        Assert.Equal(reward, Shop.noAdsItemViews.Single(card => card.offerType == offer).contents.rewardText.Text);
    }

    [Fact]
    public void BeforeTheCanningMachineTheShopCannotBeOpened()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaPond1));
        var hud = _game.Get<MainScreenView>();
        Assert.False(hud.shopButton.IsActive);

        // The wallet's button is a second way in, so hiding the main button is not enough: this
        // tap must open nothing either.
        _game.Tap(hud.dollarWallet.shopButton);
        _game.Run(0.5);

        Assert.Null(_game.TopScreen);
    }

    /// <summary>The shop comes up by itself once in the player's life, after the first interstitial.</summary>
    [Fact]
    public void TheFirstInterstitialBringsTheNoAdsTabAndNoLaterOneDoes()
    {
        _game = Playtest.Start(
            Saves.BuiltUpTo(
                PurchaseType.SalmonPond1,
                then: game =>
                {
                    PlayerPrefsHelper.ShowedNoAdsReminder = false;
                    Saves.TasksDoneUpTo()(game);
                }
            )
        );
        ShowAnInterstitial();
        _game.WaitFor<ShopPopupView>();
        Assert.Equal(("Offers", true), (Shop.titleText.Text, Shop.GetTab(ShopPopupTabType.NoAdsTab).tab.IsActive));
        _game.Tap(Shop.closeButton!);

        // The first pass stays in the same run and the second follows a restart, so the reminder
        // must be remembered in memory and in the saved preferences.
        foreach (var run in new[] { 1, 2 })
        {
            if (run == 2)
                _game = _game.Restart();
            var shown = _game.Platform.Ads.Shown.Count;
            ShowAnInterstitial();
            // Skipping the ads shown earlier leaves exactly one, so the test fails if no
            // interstitial came, and the empty screen shows that the shop stayed shut.
            Assert.Equal(
                (AdsType.Interstitial, null),
                (_game.Platform.Ads.Shown.Skip(shown).Single(), _game.TopScreen)
            );
        }
    }

    /// <summary>An empty wallet's first shake in a run brings the cash tab, but not before it has held a dollar.</summary>
    [Fact]
    public void TheFirstShakeOfAWalletThatHasHeldDollarsBringsTheCashTabOnceARun()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.MusselFarm1, LevelType.Level2, Saves.TasksDoneUpTo()));
        // The premise of the first shake: this wallet starts out empty.
        Assert.Equal(0, _game.Dollars);
        Shake();
        Assert.Null(_game.TopScreen);

        // Passing through 5 is what counts as having held dollars; back at 0, the wallet is as
        // empty as before.
        _game.Dollars = 5;
        _game.Dollars = 0;
        Shake();
        _game.WaitFor<ShopPopupView>();
        Assert.Equal(("Cash", true), (Shop.titleText.Text, Shop.GetTab(ShopPopupTabType.CashTab).tab.IsActive));
        _game.Tap(Shop.closeButton!);

        // The same steps in another mart show that the limit belongs to the run and not to the
        // mart.
        _game.GoTo(LevelType.Level1);
        _game.Dollars = 5;
        _game.Dollars = 0;
        Shake();
        Assert.Null(_game.TopScreen);
    }

    /// <summary>The wallet shakes as the shop, opened from the HUD, still appears: the cash tab follows once it has.</summary>
    [Fact]
    public void AShakeAsTheShopAppearsTurnsItToTheCashTab()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        _game.Dollars = 0;

        _game.Tap(_game.Get<MainScreenView>().shopButton);
        // No wait comes between the tap and the shake, so the shop is still on its way in.
        Shake();

        Assert.IsType<ShopPopupView>(_game.WaitFor<ShopPopupView>());
        Assert.True(Shop.GetTab(ShopPopupTabType.CashTab).tab.IsActive);
    }

    /// <summary>Every three seconds the buttons in sight pulse one after another; a taken offer has none to pulse.</summary>
    [Fact]
    public void TheWaveOfPulsesPassesOverTheCardsInSightAndSkipsATakenOffer()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        _game.Get<InAppPurchasesController>().TakeOffer(InAppOfferType.CommonOffer);
        _game.Tap(_game.Get<MainScreenView>().shopButton);
        _game.WaitFor<ShopPopupView>();
        var pulsed = new HashSet<InAppOfferType>();
        // Pulses are short and follow one another, so they are gathered on each step; a single
        // look at the end would miss most cards.
        _game.Stepped += () =>
            pulsed.UnionWith(
                Shop.noAdsItemViews.Where(card => card.buyButton.IsPulsing).Select(card => card.offerType)
            );

        _game.Run(6);

        // The set has no order of its own, so it is sorted by enum value. Bundles on the hidden
        // tabs must be missing, as must the offer taken above.
        Assert.Equal(
            [
                InAppOfferType.RareOffer,
                InAppOfferType.EpicOffer,
                InAppOfferType.RainbowBeret,
                InAppOfferType.TurkishHat,
                InAppOfferType.SombreroHat,
                InAppOfferType.KnightHelmet,
                InAppOfferType.DinosaurHat,
                InAppOfferType.JokerHat,
            ],
            pulsed.Order()
        );
    }

    /// <summary>
    /// The ad has to be ready before the timer ends; one second on the timer and two of running
    /// then carry the game past it.
    /// </summary>
    private void ShowAnInterstitial()
    {
        _game.RunUntil(() => _game.Get<AdsManager>().IsInterstitialAdReady, withinSeconds: 5);
        _game.Get<AdsController>().StartNextInterstitialTimer(1);
        _game.Run(2);
    }

    /// <summary>As a pay-in does when the player stands on it with nothing to pay.</summary>
    private void Shake()
    {
        // Calls the presenter directly, so no pay-in area or walk is needed to make the wallet
        // shake.
        _game.Get<MainScreenPresenter>().PlayNotEnoughMoneyAnimation();
        _game.Run(1);
    }
}
