/*
 * Joins the catalogue of hats and its art with the saved record of what is owned and worn. Cards
 * are built on request and look up their icon, text and selection when asked. Selecting, buying
 * and counting ads write to the saved customizationData and raise a change, and Refresh then
 * refills Customizations if the worn items differ. UpdatedItem asks for one card to be redrawn,
 * RecreateList for the whole list.
 */
using Data.DataProxy.Wallets;

namespace Data.DataProxy.Customization;

public sealed class CustomizationDataProxy(
    ICustomizationDataProvider catalogue,
    ICustomizationAssetsProvider assets,
    IDollarWalletDataProxy dollarWallet,
    ITicketsWalletDataProxy ticketsWallet
) : StateOwner, ICustomizationDataProxy
{
    private readonly ReactiveList<CustomizationSlotData> _customizations = new();
    private readonly Subject<CustomizationId> _updatedItem = new();
    private readonly Subject<Unit> _recreateList = new();

    public Observable<CustomizationId> UpdatedItem => _updatedItem;
    public Observable<Unit> RecreateList => _recreateList;
    public IReadOnlyReactiveList<CustomizationSlotData> Customizations => _customizations;

    private CustomizationData Model => State.customizationData;

    /// <summary>
    /// False sorts before true, so ownership is negated to bring owned items to the front.
    /// </summary>
    public List<CustomizationItemViewInfo> GetItemsByType(CustomizationType type) =>
        [.. catalogue.GetItemsByType(type).Select(CardOf).OrderBy(card => (!card.IsOwned, card.PurchaseType, card.Id))];

    public CharacterCustomizationViewInfo GetCharacterCustomizationViewInfo(CustomizationId id)
    {
        // Answered here, so the catalogue is not asked about an item that has no model.
        if (id == CustomizationId.Nothing)
            return new CharacterCustomizationViewInfo(null, Color.White);
        var (model, color) = catalogue.GetCustomizationObjects(id);
        return new CharacterCustomizationViewInfo(model, color);
    }

    /// <summary>
    /// An item without a saved record gives null, which fails the pattern and so counts as not
    /// owned.
    /// </summary>
    public bool IsOwned(CustomizationId id) =>
        id == CustomizationId.Nothing || Model.GetItemModel(id) is { isOwned: true };

    /// <summary>
    /// Ownership is not checked here; PurchaseItem grants the item before it calls this.
    /// </summary>
    public void SelectItem(CustomizationId id)
    {
        Model.SelectItem(id, catalogue.GetItemType(id));
        AnnounceUpdate(id);
    }

    public bool TryPurchaseCustomizationItemForSoftMoney(CustomizationId id, long price)
    {
        // A balance equal to the price is enough. With less, nothing is changed.
        if (dollarWallet.Dollars.CurrentValue < price)
            return false;
        dollarWallet.TakeFromWallet(price);
        PurchaseItem(id);
        return true;
    }

    public void IncrementAdsCounter(CustomizationId id, long price)
    {
        // With a price of 3, counts of 1 and 2 only have the card redrawn, and a count of 3 grants
        // the item.
        if (Model.IncrementAdsForItem(id).payedPrice >= price)
            PurchaseItem(id);
        else
            AnnounceUpdate(id);
    }

    public CustomizationType GetCustomizationType(CustomizationId id) => catalogue.GetCustomizationType(id);

    public string GetNameById(CustomizationId id) => catalogue.GetNameById(id);

    public void PurchaseItem(CustomizationId id)
    {
        Model.PurchaseItem(id);
        // Raised before the item is put on, so that every owner already knows it as owned when the
        // selection is announced.
        RaiseChanged();
        SelectItem(id);
        // Comes last, so that cards built in answer to it show the item as both owned and
        // selected.
        _recreateList.OnNext(Unit.Default);
    }

    protected override void Refresh()
    {
        // A refill makes the character change hats, which must not happen for every dollar collected.
        if (MirrorsSlots())
            return;
        _customizations.Clear();
        // The slots are copied, not shared: a shared slot edited in place would be compared with
        // itself, and the change would go unnoticed.
        foreach (var slot in Model.customizationSlots)
            _customizations.Add(new CustomizationSlotData { id = slot.id, type = slot.type });
    }

    /// <summary>
    /// Compares ids by position, so the same items in another order count as a change. Types are
    /// not compared.
    /// </summary>
    private bool MirrorsSlots()
    {
        var slots = Model.customizationSlots;
        if (slots.Count != _customizations.Count)
            return false;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].id != _customizations[i].id)
                return false;
        }
        return true;
    }

    private void AnnounceUpdate(CustomizationId id)
    {
        _updatedItem.OnNext(id);
        RaiseChanged();
    }

    /// <summary>
    /// IsOwned and VisualData are fixed when the card is made, so a purchase calls for new cards.
    /// The three functions read the state anew on each call.
    /// </summary>
    private CustomizationItemViewInfo CardOf(CustomizationItemSo item) =>
        new(item)
        {
            IsOwned = IsOwned(item.Id),
            VisualData = assets.GetUiVisualForItem(item.Rarity, item.PurchaseType, IsOwned(item.Id)),
            ActionIconGetter = () => ActionIcon(item),
            ActionTextGetter = () => ActionText(item),
            ActionIsSelected = () => Model.CheckIsSelected(item.Id, item.Type),
        };

    /// <summary>
    /// The arm with the ticket check must stand before the plain one, which is left with the case
    /// of no tickets. An owned item has no icon.
    /// </summary>
    private Sprite? ActionIcon(CustomizationItemSo item) =>
        WayToWear(item) switch
        {
            CustomizationPurchaseType.SoftMoney => assets.SoftCurrencyIcon,
            CustomizationPurchaseType.TicketsAds when ticketsWallet.Tickets.CurrentValue > 0 => assets.TicketIcon,
            CustomizationPurchaseType.TicketsAds => assets.AdsIcon,
            CustomizationPurchaseType.RealMoney => assets.RealMoneyIcon,
            _ => null,
        };

    /// <summary>
    /// An item without a saved record shows no progress, as in 0/5; after two ads it shows 2/5.
    /// </summary>
    private string ActionText(CustomizationItemSo item) =>
        WayToWear(item) switch
        {
            CustomizationPurchaseType.Unlocked => "Select".GetTranslation(),
            CustomizationPurchaseType.SoftMoney => $"{item.Price}",
            CustomizationPurchaseType.TicketsAds => $"{Model.GetItemModel(item.Id)?.payedPrice ?? 0}/{item.Price}",
            CustomizationPurchaseType.RealMoney => "Buy".GetTranslation(),
            _ => "",
        };

    /// <summary>
    /// Ownership outranks the item's own purchase type, so an owned item offers selection whatever
    /// it once cost.
    /// </summary>
    private CustomizationPurchaseType WayToWear(CustomizationItemSo item) =>
        IsOwned(item.Id) ? CustomizationPurchaseType.Unlocked : item.PurchaseType;
}
