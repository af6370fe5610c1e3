using Content;
using Content.UI;
using Data.DataProxy.Customization;
using Data.DataProxy.Offers;
using Desktop;
using Game.Offers;
using Playtesting;
using Screens;
using Screens.CustomizationPopup;
using Screens.Dialogs;
using Screens.FantasticDealPopup;
using Screens.MainScreen;
using Screens.RateUsPopup;
using Screens.ShopPopup;

namespace Gallery;

/// <summary>The shop's tabs, the fantastic deal and the small dialogs, wide and narrow, in every language.</summary>
public static class ShopExhibits
{
    private static readonly PixelSize Narrow = new(450, 800);

    /// <summary>Each tab as it opens from the HUD, with the first pack and one hat already the player's.</summary>
    public static void ShopTabs(Studio studio)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        game.GiveDollars(480);
        game.GiveTickets(2);
        var offers = game.Get<InAppPurchasesController>();
        offers.TakeOffer(InAppOfferType.CommonOffer);
        offers.TakeOffer(InAppOfferType.SombreroHat);
        game.Run(3);

        game.Tap(game.Get<MainScreenView>().shopButton);
        var shop = game.WaitFor<ShopPopupView>();
        ShootInEveryLanguage<ShopPopupView>(studio, game, "packs");
        var lastHat = (Engine.UI.Widget)
            shop.noAdsItemViews.Single(card => card.offerType == InAppOfferType.JokerHat).Node;
        ShootInEveryLanguage<ShopPopupView>(studio, game, "hats", arrange: () => game.CenterOf(lastHat));
        foreach (var tab in new[] { ShopPopupTabType.CashTab, ShopPopupTabType.TicketsTab })
        {
            game.Tap(shop.GetTab(tab).tabButton);
            ShootInEveryLanguage<ShopPopupView>(studio, game, $"{tab}".Replace("Tab", "").ToLowerInvariant());
        }
    }

    /// <summary>The window just open, with the deal's button on the HUD and its popup over the mart.</summary>
    public static void FantasticDeal(Studio studio)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.Stall3));
        game.Get<INoAdsOffersDataProxy>().StartFantasticDealTimer(0);
        game.Run(3.2);
        studio.Size = PixelSize.Default;
        studio.Shoot(game, "badge");
        studio.Size = Narrow;
        studio.Shoot(game, "badge-narrow");
        game.Tap(game.FindAll<FantasticDealBadge>()[0].badgeButton);
        ShootInEveryLanguage<FantasticDealPopupView>(studio, game);
    }

    /// <summary>A legendary prize as the wheel would show it.</summary>
    public static void RewardDialog(Studio studio)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaChef));
        var hat = CustomizationId.Hat25;
        ShootInEveryLanguage<RewardReceivingPopupView>(
            studio,
            game,
            show: () =>
                game.Get<ScreenNavigationSystem>()
                    .Show<RewardReceivingPopupView>(
                        new RewardReceivingPopupViewInfo(
                            Content.Models.Hats.Icon(hat),
                            Translation.Get(game.Get<ICustomizationDataProxy>().GetNameById(hat)),
                            Palette.Sun
                        )
                    )
        );
    }

    public static void TicketsDialog(Studio studio)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaChef));
        game.Get<ScreenNavigationSystem>().Show<TicketsPopupView>(3L);
        ShootInEveryLanguage<TicketsPopupView>(studio, game);
    }

    /// <summary>The two ways to a hat that is sold for tickets or with its offer, asked from the wardrobe; then short of dollars.</summary>
    public static void PurchaseHelperDialog(Studio studio)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        game.GiveTickets(4);
        game.Dollars = 0;
        void Ask(CustomizationId hat)
        {
            if (game.TopScreen is not CustomizationPopupView)
            {
                game.Get<ScreenNavigationSystem>().ForceCloseAllScreens();
                game.Tap(game.Get<MainScreenView>().customizationButton);
                game.WaitFor<CustomizationPopupView>();
            }
            var card = game.FindAll<CustomizationItemView>()
                .Single(each => each.Node.IsActive && each.icon.Sprite == Content.Models.Hats.Icon(hat));
            game.Tap(card.actionButton);
        }
        ShootInEveryLanguage<PurchaseHelperDialogView>(studio, game, "offer", show: () => Ask(CustomizationId.Hat13));
        ShootInEveryLanguage<PurchaseHelperDialogView>(studio, game, "cash", show: () => Ask(CustomizationId.Hat9));
    }

    /// <summary>Three ads of four watched. Nothing in a mart shows the panel; this is how it would look.</summary>
    public static void FreeTicketPanel(Studio studio)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaChef, then: Saves.TasksDoneUpTo()));
        var panel = game.FindAll<FreeTicketPanelView>()[0];
        panel.Configure(3);
        panel.ShowHidePanel(show: true, () => { });
        game.Run(0.5);
        studio.ShootInEveryLanguage(game);
    }

    public static void RateUsDialog(Studio studio)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaChef));
        game.Get<ScreenNavigationSystem>().Show<RateUsPopupView>();
        ShootInEveryLanguage<RateUsPopupView>(studio, game);
    }

    /// <param name="show">Opens the screen in the language of the moment, for a caller's texts that do not follow it.</param>
    /// <param name="arrange">Runs once the screen is laid out for the size, such as to scroll a list.</param>
    private static void ShootInEveryLanguage<T>(
        Studio studio,
        Playtest game,
        string name = "",
        Action? show = null,
        Action? arrange = null
    )
        where T : ProtoScreenView =>
        studio.ShootInEveryLanguage(
            game,
            name,
            show: () =>
            {
                if (show is not null)
                {
                    game.Get<ScreenNavigationSystem>().ForceCloseAllScreens();
                    show();
                }
                game.WaitFor<T>();
            },
            arrange
        );
}
