using Engine.UI;

namespace Screens.ShopPopup;

/// <summary>One offer of the shop: its picture, its name, what it grants and the button that takes it.</summary>
public sealed class InAppOfferItemView : Component
{
    public const string AlreadyPurchasedKey = "AlreadyPurchased";

    public required InAppOfferType offerType;
    public required CallToActionAnimationButton buyButton;

    /// <summary>Takes the place of the button once the offer is the player's for good.</summary>
    public required Node purchasedState;

    public required Label title;
    public required OfferContentsView contents;

    public event Action? BuyButtonClicked;

    /// <summary>The rewards stay in sight after the offer is taken; only the title and the button change.</summary>
    public void Configure(InAppOfferInfo info)
    {
        purchasedState.SetActive(info.AlreadyBought);
        buyButton.Node.SetActive(!info.AlreadyBought);
        title.Term = info.AlreadyBought ? AlreadyPurchasedKey : $"{offerType}";
        title.Color = info.AlreadyBought ? ColorsHelper.GreenButtonColor : Color.White;
        contents.Configure(info.Balance);
    }

    protected override void OnCreate() => buyButton.Clicked.Subscribe(_ => BuyButtonClicked?.Invoke()).AddTo(this);
}
