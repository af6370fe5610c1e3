/*
 * Drives a CustomizationController built by hand around a running game, with a recorder standing
 * in for the shop. A test presses a hat through OnCustomizationActionPerformed, reads the dialog
 * data the controller passed to the recorder, and calls its callbacks in the order a dialog would:
 * an option is clicked, then the screen is closed. Results are read from the game's wallets and
 * wardrobe, its events and the mesh on the preview character.
 */
using Content.Models;
using Data.Balances;
using Data.DataProxy.Atm;
using Data.DataProxy.Customization;
using Data.DataProxy.Wallets;
using Game.Character;
using Game.Customization;
using Playtesting;
using Screens.Dialogs;
using Screens.MainScreen;
using Services.Ads;
using static Data.CustomizationId;

namespace Game.Tests.Features;

/// <summary>What the purchase dialog is asked to offer for a hat that cannot simply be bought, and what its options do.</summary>
public sealed class HatDialogTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game and the recorder exist when
    /// the controller is built from them. xUnit creates a new instance for each test case, so
    /// neither is shared between tests.
    /// </summary>
    private readonly Playtest _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.CanningMachine));
    private readonly RecordingShop _shop = new();
    private readonly CustomizationController _controller;

    public HatDialogTests() =>
        _controller = new CustomizationController(
            _game.Get<CharacterView>(),
            Preview,
            Wardrobe,
            _game.Get<IDollarWalletDataProxy>(),
            _game.Get<ITicketsWalletDataProxy>(),
            _shop,
            Assets,
            _game.Get<TicketOrAd>(),
            _game.Get<MainScreenPresenter>(),
            _game.Get<GameBalances>(),
            _game.Get<IAtmDataProxy>()
        );

    private PreviewCharacterView Preview => _game.Get<PreviewCharacterView>();
    private ICustomizationDataProxy Wardrobe => _game.Get<ICustomizationDataProxy>();
    private ICustomizationAssetsProvider Assets => _game.Get<ICustomizationAssetsProvider>();
    private long Tickets => _game.Get<ITicketsWalletDataProxy>().Tickets.CurrentValue;

    public void Dispose() => _game.Dispose();

    /// <summary>Tickets that arrive while the dialog is open, from the tickets tab it opened, light its first option.</summary>
    [Fact]
    public void AnOfferedHatIsBoughtWithTicketsOnceThereAreEnough()
    {
        // The hat costs 10 tickets and the player has none, so the first option starts with the
        // inactive background.
        _controller.OnCustomizationActionPerformed(
            Hat13,
            CustomizationPurchaseType.RealMoney,
            10,
            InAppOfferType.SombreroHat
        );
        var choice = _shop.Choice!;
        Assert.Equal(
            ("Sombrero", "<sprite name=\"Ticket\"> 10", Assets.InactiveActionSprite),
            (choice.Title, choice.FirstOptionText, choice.FirstOptionBackground)
        );
        Assert.Equal(Hat13, WornByPreview());
        // Collects changes from here on, so the list holds only what the arriving tickets cause.
        using var backgrounds = choice.FirstOptionBackgroundChanged!.ToLiveList();

        // Without enough tickets the click buys nothing and opens the tickets tab; the same
        // callback buys the hat once the tickets are there.
        Assert.Equal((false, false), choice.FirstOptionClicked!());
        Assert.Equal(["tickets tab"], _shop.Opened);
        _game.GiveTickets(12);
        // Exactly one change is expected, to the active background, when 12 tickets arrive for a
        // price of 10.
        Assert.Equal([Assets.BaseActionSprite], backgrounds);

        Assert.Equal((true, true), choice.FirstOptionClicked!());
        choice.ClosedScreen!(true);
        // 12 less 10 leaves 2 tickets. The hat stays on the preview after closing because it is
        // now owned.
        Assert.Equal((true, 2L, Hat13), (Wardrobe.IsOwned(Hat13), Tickets, WornByPreview()));
        Assert.Contains("customization section=inapp_ticket currency=ads value=10", _game.Events);
    }

    [Fact]
    public void TheOfferItselfIsTakenAndTheTriedOnHatComesOffWhenTheDialogCloses()
    {
        _controller.OnCustomizationActionPerformed(
            Hat22,
            CustomizationPurchaseType.RealMoney,
            20,
            InAppOfferType.DinosaurHat
        );
        var choice = _shop.Choice!;
        Assert.Equal("Free", choice.SecondOptionText);

        // Taking the offer only notes it in the recorder, so the hat does not become owned here.
        Assert.False(choice.SecondOptionClicked!());
        choice.ClosedScreen!(false);
        Assert.Equal(["offer DinosaurHat"], _shop.Opened);
        // Closing with false leaves the tried-on hat in place. It is LoadPreviewCharacter that
        // puts the worn one back, which is still the default hat.
        Assert.Equal(Hat22, WornByPreview());
        _controller.LoadPreviewCharacter();
        Assert.Equal(DefaultHat, WornByPreview());
    }

    /// <summary>Short of dollars, a ticket in place of an ad pays what the cash machine would.</summary>
    [Fact]
    public void ShortOfDollarsTheDialogOffersTheShopOrTheCashMachinesReward()
    {
        _game.Dollars = 50;
        _game.GiveTickets(1);
        // Read before the click, so that the dialog's text and the later payment are checked
        // against the same amount.
        var reward = _game.Get<IAtmDataProxy>().GetAtmReward();
        _controller.OnCustomizationActionPerformed(Hat24, CustomizationPurchaseType.SoftMoney, 10_000, default);
        var choice = _shop.Choice!;
        Assert.Equal(Hat24, WornByPreview());
        Assert.Equal(
            (
                "Not enough cash?",
                $"Get it now<br><size=125%><sprite name=\"SoftMoney\"> {reward}</size>",
                "<sprite name=\"Ticket\"> Get"
            ),
            (choice.Title, choice.SecondHint, choice.SecondOptionText)
        );

        Assert.True(choice.SecondOptionClicked!());
        choice.ClosedScreen!(true);
        // The ticket bought dollars, not the hat: 50 plus the reward, no ticket left, and the
        // preview back in the default hat because this one is still not owned.
        Assert.Equal((50 + reward, 0L, DefaultHat), (_game.Dollars, Tickets, WornByPreview()));
        Assert.False(Wardrobe.IsOwned(Hat24));

        _controller.OnCustomizationActionPerformed(Hat24, CustomizationPurchaseType.SoftMoney, 10_000, default);
        // The second press recorded a new dialog, so Choice is read again. This time the first
        // option is clicked, which opens the cash tab.
        Assert.Equal((true, true), _shop.Choice!.FirstOptionClicked!());
        Assert.Equal(["cash tab"], _shop.Opened);
    }

    [Fact]
    public void AnOfferTakenIsReportedOnlyWhenItHoldsAHat()
    {
        // Has to come before the purchases are pushed, since a Subject does not replay earlier
        // values to a later subscriber.
        _controller.Activate();
        _shop.Bought.OnNext(InAppOfferType.CashBundle1);
        _shop.Bought.OnNext(InAppOfferType.JokerHat);
        // Two purchases but one event: the cash bundle holds no hat and must add no line.
        Assert.Equal(
            ["customization section=hats currency=inapp_pay value=Free"],
            _game.Events.Where(line => line.StartsWith("customization"))
        );
    }

    [Fact]
    public void AHatOnlyTheWheelGivesCannotBeHadByPressingIt()
    {
        _controller.OnCustomizationActionPerformed(Hat25, CustomizationPurchaseType.Wheel, 0, default);
        // A price of 0 must not make the hat free: it stays unowned, and no dialog is shown.
        Assert.Equal((false, null), (Wardrobe.IsOwned(Hat25), _shop.Choice));
    }

    /// <summary>
    /// Identifies the hat by its mesh. It fails if the preview holds no hat or more than one, or if
    /// the mesh matches several ids or none.
    /// </summary>
    private CustomizationId WornByPreview()
    {
        var mesh = Assert.Single(Preview.Customization.hatTransform.Children).Get<MeshRenderer>()!.Mesh;
        return Enum.GetValues<CustomizationId>().Single(id => id != Nothing && Hats.Model(id) == mesh);
    }

    /// <summary>
    /// Notes what the controller asks of the shop without doing it. Choice keeps the latest dialog,
    /// while Opened keeps the calls in order.
    /// </summary>
    private sealed class RecordingShop : ICustomizationShop
    {
        public PurchaseHelperDialogViewInfo? Choice { get; private set; }
        public List<string> Opened { get; } = [];

        public Subject<InAppOfferType> Bought { get; } = new();
        public Observable<InAppOfferType> BoughtProduct => Bought;

        public void ShowPurchaseHelper(PurchaseHelperDialogViewInfo choice) => Choice = choice;

        public void OpenCashTab() => Opened.Add("cash tab");

        public void OpenTicketsTab() => Opened.Add("tickets tab");

        public void TakeOffer(InAppOfferType offer) => Opened.Add($"offer {offer}");

        /// <summary>
        /// This fixed label is what the tests find again as the second option's text and as the
        /// value in the logged event.
        /// </summary>
        public string GetPriceLabel(InAppOfferType offer) => "Free";
    }
}
