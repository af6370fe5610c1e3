using Data.DataProxy.Customization;
using Desktop;
using Playtesting;
using Screens.CustomizationPopup;
using Screens.MainScreen;
using static Data.CustomizationId;

namespace Gallery;

public static class CustomizationExhibits
{
    /// <summary>
    /// A few hats had, the party hat worn, one ad of three watched, a ticket in hand and dollars for the cheaper hats
    /// only; then the character turned a little, and the list scrolled to its end.
    /// </summary>
    public static void CustomizationPopup(Studio studio)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.CanningMachine, then: Wardrobe));
        game.Dollars = 400;
        game.GiveTickets(1);
        game.Tap(game.Get<MainScreenView>().customizationButton);
        studio.ShootInEveryLanguage(game, show: () => game.WaitFor<CustomizationPopupView>());

        var popup = game.WaitFor<CustomizationPopupView>();
        var middle = game.CenterOf(popup.rotationPanelView.dragArea);
        game.Press(middle);
        game.DragTo(middle + new Vector2(-40, 0));
        game.DragTo(middle + new Vector2(-80, 0));
        game.Release();
        popup.scrollRect.Scroll = float.MaxValue;
        studio.Size = Studio.Narrow;
        studio.Shoot(game, "turned-narrow");
        studio.Size = PixelSize.Default;
        studio.Shoot(game, "turned");
    }

    private static void Wardrobe(StateFixture game)
    {
        var hats = game.Get<ICustomizationDataProxy>();
        hats.PurchaseItem(Hat2);
        hats.PurchaseItem(Hat13);
        hats.PurchaseItem(Hat7);
        hats.IncrementAdsCounter(Hat11, 3);
    }
}
