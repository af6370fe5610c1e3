/*
 * Turns a press on a hat's card into a selection, a payment or a dialog, and keeps the player and
 * the preview dressed to match the wardrobe's data. Activate dresses the player and subscribes to
 * the changes that dress either character again. OnCustomizationActionPerformed then picks the way
 * to pay, while the proxies hold what is owned and spent. Both dialogs go through
 * ShowPurchaseHelper, which dresses the preview and lowers _canUpdatePreview;
 * OnPurchaseHelperClosed raises it again, so the preview stays held until a dialog reports its
 * closing.
 */
using Data.Balances;
using Data.DataProxy.Atm;
using Data.DataProxy.Customization;
using Data.DataProxy.Wallets;
using Game.Character;
using Screens.Dialogs;
using Screens.MainScreen;
using Services;
using Services.Ads;
using Shell;

namespace Game.Customization;

/// <summary>
/// Dresses the player and the wardrobe's preview in what is worn, and gets a hat in the way that it is had: for
/// dollars, for ads or tickets, for tickets or an offer, or not at all when only the wheel gives it.
/// </summary>
public sealed class CustomizationController(
    CharacterView characterView,
    PreviewCharacterView previewCharacterView,
    ICustomizationDataProxy customizationDataProxy,
    IDollarWalletDataProxy dollarWalletDataProxy,
    ITicketsWalletDataProxy ticketsWalletDataProxy,
    ICustomizationShop shop,
    ICustomizationAssetsProvider customizationAssetsProvider,
    TicketOrAd ticketOrAd,
    MainScreenPresenter mainScreenPresenter,
    GameBalances gameBalances,
    IAtmDataProxy atmDataProxy
) : IActivatable, ICustomizationController
{
    /// <summary>Keeps the tried-on hat while a purchase dialog shows it, whatever is bought meanwhile.</summary>
    private bool _canUpdatePreview = true;

    private CustomizationView Player =>
        characterView.Node.Get<CustomizationView>()
        ?? throw new InvalidOperationException($"{characterView.Node} has no {nameof(CustomizationView)}.");

    public void Activate()
    {
        Player.LoadCustomization(customizationDataProxy);
        // Skip(1) drops the first count, since the player has just been dressed above; from then
        // on a change in the number of slots dresses the player anew.
        customizationDataProxy
            .Customizations.ObserveCount()
            .Skip(1)
            .Subscribe(_ => Player.LoadCustomization(customizationDataProxy))
            .AddTo(characterView);
        customizationDataProxy.RecreateList.Subscribe(_ => LoadPreviewCharacter()).AddTo(characterView);
        // BoughtProduct carries packs of cash and tickets as well, so the filter lets through just
        // the offers with a hat. A hat bought by offer is reported here, not in the dialog's
        // click.
        shop.BoughtProduct.Where(HoldsAHat)
            .Subscribe(offer => Report(DevToDevKeys.hats, DevToDevKeys.inapp_pay, shop.GetPriceLabel(offer)))
            .AddTo(characterView);
    }

    /// <summary>
    /// A call while a dialog holds the preview is dropped, not queued: OnPurchaseHelperClosed makes
    /// up for it by loading again when it is told to refresh.
    /// </summary>
    public void LoadPreviewCharacter()
    {
        if (_canUpdatePreview)
            previewCharacterView.Customization.LoadCustomization(customizationDataProxy);
    }

    public void OnCustomizationActionPerformed(
        CustomizationId id,
        CustomizationPurchaseType purchaseType,
        long price,
        InAppOfferType offer
    )
    {
        // Ownership is asked even when the card names a price, so a press on a hat already had
        // wears it and charges nothing.
        if (purchaseType == CustomizationPurchaseType.Unlocked || customizationDataProxy.IsOwned(id))
        {
            customizationDataProxy.SelectItem(id);
            LoadPreviewCharacter();
            return;
        }
        switch (purchaseType)
        {
            case CustomizationPurchaseType.RealMoney:
                ShowTicketsOrOffer(id, price, offer);
                break;
            case CustomizationPurchaseType.TicketsAds:
                ticketOrAd.Pay(AdsPlacement.hats, () => CountAnAd(id, price));
                break;
            case CustomizationPurchaseType.SoftMoney:
                if (customizationDataProxy.TryPurchaseCustomizationItemForSoftMoney(id, price))
                    Report(DevToDevKeys.hats, DevToDevKeys.cash, $"{price}");
                else
                    ShowNotEnoughCash(id);
                break;
            case CustomizationPurchaseType.Wheel:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(purchaseType));
        }
    }

    /// <summary>An ad that ends after the hat was had some other way counts for nothing.</summary>
    private void CountAnAd(CustomizationId id, long price)
    {
        if (customizationDataProxy.IsOwned(id))
            return;
        customizationDataProxy.IncrementAdsCounter(id, price);
        // The counter above may have just handed the hat over, so ownership is asked a second
        // time: the ad that completes the price is reported, with the whole price, and the ones
        // before it are not.
        if (customizationDataProxy.IsOwned(id))
            Report(DevToDevKeys.hats, DevToDevKeys.ads, $"{price}");
    }

    private void ShowNotEnoughCash(CustomizationId id)
    {
        var ticketOrAdSprite = ticketsWalletDataProxy.Tickets.CurrentValue > 0 ? "Ticket" : "Ads";
        ShowPurchaseHelper(
            id,
            new PurchaseHelperDialogViewInfo
            {
                Title = "NotEnoughCashQuestion".GetTranslation(),
                FirstHint = "GetMoreCashParam".GetTranslation("<br><size=125%><sprite name=\"DollarsBunch\">\u00A0"),
                SecondHint =
                    "GetNow".GetTranslation()
                    + $"<br><size=125%><sprite name=\"SoftMoney\"> {atmDataProxy.GetAtmReward()}</size>",
                FirstOptionText = "Shop".GetTranslation(),
                SecondOptionText = $"<sprite name=\"{ticketOrAdSprite}\"> {"Get".GetTranslation()}",
                FirstOptionBackground = customizationAssetsProvider.BaseActionSprite,
                SecondOptionBackground = customizationAssetsProvider.AdsActionSprite,
                FirstOptionClicked = () =>
                {
                    shop.OpenCashTab();
                    return (true, true);
                },
                SecondOptionClicked = () =>
                {
                    // This pays for dollars, not for the hat: the reward goes to the wallet, and
                    // the hat still takes another press on its card.
                    ticketOrAd.Pay(AdsPlacement.hats, PayTheAtmReward);
                    return true;
                },
                ClosedScreen = OnPurchaseHelperClosed,
            }
        );
    }

    private void ShowTicketsOrOffer(CustomizationId id, long price, InAppOfferType offer)
    {
        // Having exactly the price is enough: at a price of 50, 49 tickets give the inactive
        // sprite and 50 the base one. The dialog starts from the current balance, so the stream
        // below skips its first value and then passes over changes of balance that leave the
        // sprite the same.
        Sprite FirstOptionBackground(long tickets) =>
            tickets < price
                ? customizationAssetsProvider.InactiveActionSprite
                : customizationAssetsProvider.BaseActionSprite;
        ShowPurchaseHelper(
            id,
            new PurchaseHelperDialogViewInfo
            {
                Title = customizationDataProxy.GetNameById(id).GetTranslation(),
                FirstHint = "BuyWithTickets".GetTranslation(),
                SecondHint = "InstantPurchase".GetTranslation(),
                FirstOptionText = $"<sprite name=\"Ticket\"> {price}",
                SecondOptionText = shop.GetPriceLabel(offer),
                FirstOptionBackground = FirstOptionBackground(ticketsWalletDataProxy.Tickets.CurrentValue),
                SecondOptionBackground = customizationAssetsProvider.BaseActionSprite,
                FirstOptionBackgroundChanged = ticketsWalletDataProxy
                    .Tickets.Skip(1)
                    .Select(FirstOptionBackground)
                    .DistinctUntilChanged(),
                FirstOptionClicked = () =>
                {
                    // The balance is read at the click, since tickets may have come or gone while
                    // the dialog was up. Too few leads to the tickets tab, with nothing spent and
                    // nothing granted.
                    if (ticketsWalletDataProxy.Tickets.CurrentValue < price)
                    {
                        shop.OpenTicketsTab();
                        return (false, false);
                    }
                    ticketsWalletDataProxy.ConsumeTickets(price);
                    customizationDataProxy.PurchaseItem(id);
                    Report(DevToDevKeys.inapp_ticket, DevToDevKeys.ads, $"{price}");
                    return (true, true);
                },
                SecondOptionClicked = () =>
                {
                    shop.TakeOffer(offer);
                    return false;
                },
                ClosedScreen = OnPurchaseHelperClosed,
            }
        );
    }

    /// <summary>The preview wears the hat for as long as the dialog offers it.</summary>
    private void ShowPurchaseHelper(CustomizationId id, PurchaseHelperDialogViewInfo choice)
    {
        previewCharacterView.Customization.SetCustomizationByType(
            customizationDataProxy.GetCustomizationType(id),
            customizationDataProxy.GetCharacterCustomizationViewInfo(id)
        );
        // Must be lowered before the shop is called: ClosedCustomizationShop calls ClosedScreen
        // within that very call, and lowering it afterwards would undo the release and leave the
        // preview held.
        _canUpdatePreview = false;
        shop.ShowPurchaseHelper(choice);
    }

    private void OnPurchaseHelperClosed(bool refresh)
    {
        // Raised first, or the load below would find the preview still held and do nothing.
        _canUpdatePreview = true;
        if (refresh)
            LoadPreviewCharacter();
    }

    private void PayTheAtmReward()
    {
        var reward = atmDataProxy.GetAtmReward();
        dollarWalletDataProxy.AddToWallet(reward);
        mainScreenPresenter.PlayFlyingDollarsAnimation(reward);
    }

    /// <summary>
    /// An offer without a row counts the same as one without hats: the pattern fails on null.
    /// </summary>
    private bool HoldsAHat(InAppOfferType offer) =>
        gameBalances.InAppPurchaseBalances.GetBalance(offer) is { Customizations.Count: > 0 };

    private static void Report(DevToDevKeys section, DevToDevKeys currency, string value) =>
        DevToDevManager.SetEventWithParams(
            DevToDevKeys.customization,
            (DevToDevKeys.section, $"{section}"),
            (DevToDevKeys.currency, $"{currency}"),
            (DevToDevKeys.value, value)
        );
}
