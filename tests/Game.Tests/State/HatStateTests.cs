/*
 * Covers hats from buying to wearing: payment in dollars, unlocking by watched ads, the order of
 * the cards and the redressing of the character. The helper properties look up their data on each
 * use, so they follow _game when a restart replaces it.
 */
using Data.DataProxy.Customization;
using Data.DataProxy.Wallets;
using Playtesting;
using static Data.CustomizationId;

namespace Game.Tests.State;

public sealed class HatStateTests : IDisposable
{
    private StateFixture _game = new();

    private ICustomizationDataProxy Hats => _game.Get<ICustomizationDataProxy>();
    private IDollarWalletDataProxy Wallet => _game.Get<IDollarWalletDataProxy>();
    private List<CustomizationItemViewInfo> Cards => Hats.GetItemsByType(CustomizationType.Hat);
    /// <summary>
    /// Also checks that exactly one item is worn, since Assert.Single fails on none or several.
    /// </summary>
    private CustomizationId Worn => Assert.Single(Hats.Customizations).id;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// At 499 of 500 the purchase is refused and no money is taken. At 500 the wallet drops to 0
    /// and the hat is both owned and worn.
    /// </summary>
    [Theory]
    [InlineData(499, 499, DefaultHat)]
    [InlineData(500, 0, Hat4)]
    public void ADollarHatNeedsItsWholePrice(long dollars, long left, CustomizationId worn)
    {
        Wallet.AddToWallet(dollars);
        Assert.Equal(worn == Hat4, Hats.TryPurchaseCustomizationItemForSoftMoney(Hat4, 500));
        _game = _game.Restart();
        Assert.Equal((left, worn, worn == Hat4), (Wallet.Dollars.CurrentValue, Worn, Hats.IsOwned(Hat4)));
    }

    [Fact]
    public void AnAdHatCountsUpAcrossRestartsAndIsThenWorn()
    {
        Hats.IncrementAdsCounter(Hat11, 3);
        _game = _game.Restart();
        // One card serves the rest of the test, as its getters work out text and icon at each
        // call.
        var card = Cards.Single(each => each.Id == Hat11);
        var assets = _game.Get<ICustomizationAssetsProvider>();
        Assert.Equal(("1/3", assets.AdsIcon), (card.ActionTextGetter(), card.ActionIconGetter()));

        // With a ticket in the wallet, the card shows the ticket's icon in place of the ad's.
        _game.Get<ITicketsWalletDataProxy>().AddToWallet(1);
        Hats.IncrementAdsCounter(Hat11, 3);
        Assert.Equal(("2/3", assets.TicketIcon), (card.ActionTextGetter(), card.ActionIconGetter()));

        Hats.IncrementAdsCounter(Hat11, 3);
        Assert.Equal(("Select", null, true), (card.ActionTextGetter(), card.ActionIconGetter(), card.IsSelected));
    }

    [Fact]
    public void OwnedHatsLeadTheCardsAndWheelHatsEndThem()
    {
        Hats.PurchaseItem(Hat13);
        Hats.PurchaseItem(Hat20);
        // Hat20 was bought last and leads, ahead of Hat13 and DefaultHat.
        Assert.Equal([Hat20, Hat13, DefaultHat, Hat0, Hat1], Cards.Take(5).Select(card => card.Id));
        Assert.Equal(CustomizationPurchaseType.Wheel, Cards[^1].PurchaseType);
    }

    [Fact]
    public void TheCharacterIsRedressedOnlyWhenTheHatChanges()
    {
        // The first count is skipped, and so are counts of zero such as a removal leaves, so one
        // entry stands for one dressing.
        using var dressings = Hats.Customizations.ObserveCount().Skip(1).Where(count => count > 0).ToLiveList();
        Wallet.AddToWallet(1);
        // Choosing the hat already worn must change nothing, and neither may the wallet.
        Hats.SelectItem(DefaultHat);
        Assert.Empty(dressings);

        Hats.SelectItem(Hat0);
        Assert.Single(dressings);
        Assert.Equal(Hat0, Worn);
    }
}
