namespace Game.Customization;

/// <summary>What the wardrobe needs of the shop: its two-option dialog, two of its tabs, and its offers of hats.</summary>
public interface ICustomizationShop
{
    /// <summary>An offer was taken.</summary>
    Observable<InAppOfferType> BoughtProduct { get; }

    /// <summary>Shows the two-option dialog, as the last sibling, neither delayed nor replacing another screen.</summary>
    void ShowPurchaseHelper(CustomizationPurchaseChoice choice);

    /// <summary>Opens over what is open: the dialog that asked for it may close afterwards, from under the shop.</summary>
    void OpenCashTab();

    /// <inheritdoc cref="OpenCashTab"/>
    void OpenTicketsTab();

    /// <summary>Grants what the offer holds.</summary>
    void TakeOffer(InAppOfferType offer);

    /// <summary>What the offer's button says in place of a price.</summary>
    string GetPriceLabel(InAppOfferType offer);
}

/// <summary>The two ways of getting a hat that the purchase dialog offers. Texts may hold rich-text tags.</summary>
public sealed record CustomizationPurchaseChoice
{
    public required string Title { get; init; }
    public required string FirstHint { get; init; }
    public required string SecondHint { get; init; }
    public required string FirstOptionText { get; init; }
    public required string SecondOptionText { get; init; }

    /// <summary>No sprite, no icon.</summary>
    public Sprite? FirstOptionIcon { get; init; }
    public Sprite? SecondOptionIcon { get; init; }
    public required Sprite FirstOptionBackground { get; init; }
    public required Sprite SecondOptionBackground { get; init; }

    /// <summary>Answers whether the dialog closes, and if so whether the preview is then dressed again.</summary>
    public required Func<(bool Close, bool Refresh)> FirstOptionClicked { get; init; }

    /// <summary>The dialog always closes after it; answers whether the preview is then dressed again.</summary>
    public required Func<bool> SecondOptionClicked { get; init; }

    /// <summary>Told whether to dress the preview again; the close button asks for it.</summary>
    public required Action<bool> ClosedScreen { get; init; }

    /// <summary>Later backgrounds of the first option, while the dialog is open.</summary>
    public Observable<Sprite>? FirstOptionBackgroundChanged { get; init; }
}
