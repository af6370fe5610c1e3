using Data.Balances;

namespace Screens.ShopPopup;

/// <summary>What one card of the shop shows.</summary>
/// <param name="AlreadyBought">An offer that can be taken only once, and has been.</param>
public sealed record InAppOfferInfo(InAppPurchaseBalance Balance, bool AlreadyBought);
