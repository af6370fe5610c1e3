/*
 * Hands out the contents of offers and remembers the ones that can be had just once. TakeOffer is
 * the guarded way in: it refuses what is already bought, grants the rewards, reports the purchase
 * and then announces it on BoughtProduct. AddPurchaseRewards and AddPurchasesRewards only grant,
 * with no such check or announcement, so their callers must settle beforehand whether the offer is
 * due. What has been bought lives in PlayerPrefsHelper's flags and in the hats owned, not in this
 * class.
 */
using Data.Balances;
using Data.DataProxy.Customization;
using Data.DataProxy.Offers;
using Data.DataProxy.Wallets;
using Game.Badges;
using Screens.MainScreen;
using Services;
using static Data.InAppOfferType;

namespace Game.Offers;

/// <summary>
/// Grants what an offer's row holds. Offers of cash or tickets can be taken again and again; the others once, and
/// nothing more is money: an offer is taken the moment the player asks.
/// </summary>
public sealed class InAppPurchasesController(
    INoAdsOffersDataProxy offers,
    IDollarWalletDataProxy dollars,
    ITicketsWalletDataProxy tickets,
    MainScreenPresenter hud,
    BadgesController badges,
    ICustomizationDataProxy customization
)
{
    /// <summary>What every offer's button says in place of a price.</summary>
    public const string PriceKey = "OfferPrice";

    private readonly Subject<InAppOfferType> _boughtProduct = new();

    /// <summary>An offer that has just been granted.</summary>
    public Observable<InAppOfferType> BoughtProduct => _boughtProduct;

    /// <summary>Taken for good: a pack or the deal once taken, or a hat offer whose every hat is owned, however it came.</summary>
    public bool IsInAppOfferBought(InAppOfferType offer)
    {
        if (PlayerPrefsHelper.IsInAppOfferBought(offer))
            return true;
        // The count is checked because All is true of an empty list, which would make a bundle of
        // cash look bought. With two hats in the row and one owned, the offer is still open.
        var hats = Row(offer).Customizations;
        return hats.Count > 0 && hats.All(customization.IsOwned);
    }

    public void TakeOffer(InAppOfferType offer)
    {
        if (IsInAppOfferBought(offer))
            return;
        AddPurchaseRewards(offer);
        if (Row(offer).TicketsReward is var ticketsReward and > 0)
            DevToDevManager.SetEventWithParams(
                DevToDevKeys.ticket_added,
                (DevToDevKeys.source, $"{DevToDevKeys.shop}"),
                (DevToDevKeys.amount, $"{ticketsReward}")
            );
        DevToDevManager.SetEventWithParams(
            DevToDevKeys.in_app_purchase,
            (DevToDevKeys.placement, $"{AnalyticsKeyOf(offer)}")
        );
        // Announced last, so that subscribers find the rewards already granted.
        _boughtProduct.OnNext(offer);
    }

    public void AddPurchaseRewards(InAppOfferType offer) => AddPurchasesRewards([offer]);

    /// <summary>The cash and the tickets of all of them arrive together, dollars first.</summary>
    public void AddPurchasesRewards(IEnumerable<InAppOfferType> taken)
    {
        // Summed over the whole list, so that two offers of 500 and 300 dollars make one deposit
        // and one animation of 800.
        long dollarsSum = 0;
        long ticketsSum = 0;
        foreach (var offer in taken)
        {
            // Offers without a case set no flag at this point: hat offers are known by their hats,
            // and the common offer by the NoAds branch below.
            switch (offer)
            {
                case RareOffer:
                    PlayerPrefsHelper.IsRareOfferBought = true;
                    break;
                case EpicOffer:
                    PlayerPrefsHelper.IsEpicOfferBought = true;
                    break;
                case FantasticDeal:
                    PlayerPrefsHelper.IsFantasticDealBought = true;
                    offers.SetFantasticDealNotAvailable();
                    break;
            }
            var row = Row(offer);
            ticketsSum += row.TicketsReward;
            dollarsSum += row.DollarsReward;
            foreach (var booster in row.Boosters)
                badges.ActivateBadge(booster, GlobalConstant.BoosterDuration);
            foreach (var hat in row.Customizations)
                customization.PurchaseItem(hat);
            // Goes by the row, not by the offer's name: any row with NoAds turns interstitials off
            // and marks the common offer as bought.
            if (row.NoAds)
            {
                PlayerPrefsHelper.IsInterstitialEnabled = false;
                PlayerPrefsHelper.IsCommonOfferBought = true;
            }
        }
        if (dollarsSum > 0)
        {
            dollars.AddToWallet(dollarsSum);
            hud.PlayFlyingDollarsAnimation(dollarsSum);
        }
        if (ticketsSum > 0)
        {
            tickets.AddToWallet(ticketsSum);
            hud.PlayFlyingTicketsAnimation(ticketsSum);
        }
    }

    /// <summary>
    /// A new offer needs an entry here as well: TakeOffer asks for the key after the rewards are
    /// granted, so a throw would come too late to stop the grant and would keep BoughtProduct
    /// silent.
    /// </summary>
    public static DevToDevKeys AnalyticsKeyOf(InAppOfferType offer) =>
        offer switch
        {
            CommonOffer => DevToDevKeys.common_offer,
            RareOffer => DevToDevKeys.rare_offer,
            EpicOffer => DevToDevKeys.epic_offer,
            FantasticDeal => DevToDevKeys.legendary_deal,
            CashBundle1 => DevToDevKeys.cash_bundle_1,
            CashBundle2 => DevToDevKeys.cash_bundle_2,
            CashBundle3 => DevToDevKeys.cash_bundle_3,
            TicketsBundle1 => DevToDevKeys.ticket_0_99,
            TicketsBundle2 => DevToDevKeys.ticket_1_99,
            TicketsBundle3 => DevToDevKeys.ticket_4_99,
            RainbowBeret => DevToDevKeys.rainbow_beret,
            TurkishHat => DevToDevKeys.turkish_hat,
            SombreroHat => DevToDevKeys.sombrero_hat,
            KnightHelmet => DevToDevKeys.knight_helmet,
            DinosaurHat => DevToDevKeys.dinosaur_hat,
            JokerHat => DevToDevKeys.joker_hat,
            _ => throw new ArgumentOutOfRangeException(nameof(offer), offer, null),
        };

    /// <summary>
    /// A missing row throws rather than granting nothing, so a gap in the table shows as soon as
    /// the row is needed.
    /// </summary>
    private InAppPurchaseBalance Row(InAppOfferType offer) =>
        offers.GetBalance(offer) ?? throw new KeyNotFoundException($"The offer table has no row for {offer}.");
}
