/*
 * Buys hats through the dialog that a wardrobe card opens, and follows its two buttons to the
 * shop, to an offer or back to the wardrobe. Ask goes from the HUD to the dialog; the tests press
 * one of the buttons and check the screen, tab and ownership that result. Shop reads the first
 * popup found, so the tests wait for a ShopPopupView before they use it. xUnit builds the class
 * anew for each test, so no purchase carries over.
 */
using Content.Models;
using Data.DataProxy.Customization;
using Engine.UI;
using Playtesting;
using Screens;
using Screens.CustomizationPopup;
using Screens.Dialogs;
using Screens.MainScreen;
using Screens.ShopPopup;
using static Data.CustomizationId;

namespace Game.Tests.Features;

/// <summary>The wardrobe's hats that the shop sells: its two-way dialog asks, and the shop's tabs and offers answer.</summary>
public sealed class OfferHatTests : IDisposable
{
    /// <summary>
    /// With the tasks done, no task reward can slip into the ticket count that is checked at the
    /// end.
    /// </summary>
    private readonly Playtest _game = Playtest.Start(
        Saves.BuiltUpTo(PurchaseType.CanningMachine, then: Saves.TasksDoneUpTo())
    );

    private ICustomizationDataProxy Wardrobe => _game.Get<ICustomizationDataProxy>();
    private ShopPopupView Shop => _game.FindAll<ShopPopupView>()[0];

    public void Dispose() => _game.Dispose();

    /// <summary>Too few tickets open the shop's tickets tab over the dialog, whose first way lights up as tickets arrive.</summary>
    [Fact]
    public void ASombreroIsBoughtWithTicketsTakenInTheShopOnTheWay()
    {
        var dialog = Ask(Hat13);
        Assert.Equal(("Sombrero", "Free"), (dialog.titleText.Text, dialog.secondOptionButtonText.Text));
        var dimmed = dialog.firstOptionButton.Sprite;

        _game.Tap(dialog.firstOptionButton);
        _game.WaitFor<ShopPopupView>();
        Assert.True(Shop.GetTab(ShopPopupTabType.TicketsTab).tab.IsActive);
        _game.Tap(Card(InAppOfferType.TicketsBundle3));
        _game.Run(2);
        _game.Tap(Shop.closeButton!);
        _game.WaitFor<PurchaseHelperDialogView>();
        // The dialog is the instance found before the shop opened, so the changed sprite shows
        // that it refreshed in place.
        Assert.NotSame(dimmed, dialog.firstOptionButton.Sprite);

        _game.Tap(dialog.firstOptionButton);

        // The bundle pays 20 tickets, so 10 left over means the hat took 10.
        Assert.Equal((true, 10L), (Wardrobe.IsOwned(Hat13), _game.State.ticketsModel.tickets));
        Assert.IsType<CustomizationPopupView>(_game.WaitFor<CustomizationPopupView>());
    }

    [Fact]
    public void AJestersCapIsTakenWithItsOfferAndItsShopCardIsThenTaken()
    {
        var dialog = Ask(Hat12);

        _game.Tap(dialog.secondOptionButton);
        _game.WaitFor<CustomizationPopupView>();

        Assert.True(Wardrobe.IsOwned(Hat12));
        // The placement is the offer's own, which shows that the second button goes through
        // JokerHat.
        Assert.Contains("in_app_purchase placement=joker_hat", _game.Events);
        _game.Tap(_game.WaitFor<CustomizationPopupView>().closeButton!);
        _game.Run(0.5);
        _game.Tap(_game.Get<MainScreenView>().shopButton);
        _game.WaitFor<ShopPopupView>();
        var card = Shop.noAdsItemViews.Single(each => each.offerType == InAppOfferType.JokerHat);
        Assert.Equal((false, true), (card.buyButton.Node.IsActive, card.purchasedState.IsActive));
    }

    /// <summary>Short of dollars for a hat, the dialog's first way is the shop's cash tab.</summary>
    [Fact]
    public void AHatTooDearForTheWalletSendsThePlayerToTheCashTab()
    {
        _game.Dollars = 0;
        var dialog = Ask(Hat1);

        _game.Tap(dialog.firstOptionButton);
        _game.WaitFor<ShopPopupView>();

        Assert.True(Shop.GetTab(ShopPopupTabType.CashTab).tab.IsActive);
        // Here the dialog leaves the stack, while on the way to the tickets tab it waits beneath
        // the shop.
        Assert.False(_game.Get<ScreenNavigationSystem>().IsScreenInStack<PurchaseHelperDialogView>());
    }

    /// <summary>Opens the wardrobe from the HUD and presses the hat's card.</summary>
    private PurchaseHelperDialogView Ask(CustomizationId hat)
    {
        _game.Tap(_game.Get<MainScreenView>().customizationButton);
        _game.WaitFor<CustomizationPopupView>();
        // The card is known by its icon; Single throws if no active card, or more than one, shows
        // it.
        var card = _game
            .FindAll<CustomizationItemView>()
            .Single(each => each.Node.IsActive && each.icon.Sprite == Hats.Icon(hat));
        _game.Tap(card.actionButton);
        return _game.WaitFor<PurchaseHelperDialogView>();
    }

    private Widget Card(InAppOfferType offer) =>
        (Widget)Shop.noAdsItemViews.Single(each => each.offerType == offer).buyButton.Node;
}
