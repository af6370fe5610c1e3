using Engine.UI;
using Screens.ShopPopup;

namespace Screens.FantasticDealPopup;

/// <summary>The deal: everything it holds, how long it lasts, and the button that takes it.</summary>
public sealed class FantasticDealPopupView : ProtoScreenView
{
    public required Label timeLeft;
    public required Button buyButton;

    /// <summary>What the deal costs, which here is nothing.</summary>
    public required Label offerPriceText;

    public required OfferContentsView contents;

    public event Action? BuyButtonClicked;

    public void UpdateTimeLeft(int seconds) => timeLeft.Bind(() => Utils.GenerateLongTimeText(seconds));

    public void SetOfferPrice(string term) => offerPriceText.Term = term;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnTap(buyButton, () => BuyButtonClicked?.Invoke());
    }
}
