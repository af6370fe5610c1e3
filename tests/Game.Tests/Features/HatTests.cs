/*
 * Works the wardrobe as a player does, tapping hat cards in a running game. Open starts a game
 * from a save without dollars and brings up the popup; after a restart, or once the popup has been
 * closed, OpenPopup is called again. A card is found by its icon and a worn hat by its mesh, so
 * the tests compare what is displayed with what the wardrobe's data says.
 */
using Content.Models;
using Data.DataProxy.Customization;
using Data.DataProxy.Wallets;
using Engine.UI;
using Game.Character;
using Game.Customization;
using Playtesting;
using Screens.CustomizationPopup;
using Screens.Dialogs;
using Screens.MainScreen;
using static Data.CustomizationId;

namespace Game.Tests.Features;

public sealed class HatTests : IDisposable
{
    private Playtest _game = null!;

    private CustomizationPopupView Popup => _game.FindAll<CustomizationPopupView>()[0];
    private PreviewCharacterView Preview => _game.Get<PreviewCharacterView>();
    private ICustomizationDataProxy Wardrobe => _game.Get<ICustomizationDataProxy>();
    private long Tickets => _game.Get<ITicketsWalletDataProxy>().Tickets.CurrentValue;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The hat costs 100: 150 dollars leave 50, while 99 falls one short and must be left
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(150, 50, true)]
    [InlineData(99, 99, false)]
    public void DollarsBuyAHatAndPutItOn(long dollars, long left, bool bought)
    {
        Open(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        var beanie = CardOf(Hat1);
        Assert.Equal(("100", Content.UI.Skin.Grey), (beanie.actionText.Text, beanie.actionBackground.Sprite));
        _game.Dollars = dollars;
        // The background follows the wallet while the popup stays open; the card is not opened
        // anew.
        Assert.Equal(bought ? Content.UI.Skin.Green : Content.UI.Skin.Grey, beanie.actionBackground.Sprite);

        _game.Tap(beanie.actionButton);
        // Short of dollars, the shop's dialog offers other ways, with the hat on the preview until it is closed.
        if (!bought)
            _game.Tap(_game.WaitFor<PurchaseHelperDialogView>().closeButton!);

        Assert.Equal((left, bought), (_game.Dollars, Wardrobe.IsOwned(Hat1)));
        // Checks the data first and the mesh on the preview next, since either could change
        // without the other.
        Assert.Equal(bought ? Hat1 : DefaultHat, Worn());
        Assert.Equal(bought ? Hat1 : DefaultHat, WornBy(Preview.Customization));
        Assert.Equal(
            bought ? 1 : 0,
            _game.Events.Count(line => line == "customization section=hats currency=cash value=100")
        );
        // A bought hat moves to the front of the list and carries the selection.
        if (bought)
            Assert.Equal((Hat1, true), (CardsInOrder()[0], CardOf(Hat1).selectionBox.IsActive));
    }

    /// <summary>The party hat costs two ads: one watched before a restart, and a ticket in place of the other after it.</summary>
    [Fact]
    public void AdsCountTowardAHatAcrossRestartsAndTheLastOneWearsIt()
    {
        Open(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        // There is no ticket yet, so the tap shows an ad, which counts as the first of two.
        _game.Tap(CardOf(Hat7).actionButton);
        _game.Run(0.5);
        Assert.Equal(("1/2", 1), (CardOf(Hat7).actionText.Text, _game.Platform.Ads.Shown.Count));
        // Progress alone logs nothing; the purchase is reported once, when the last ad or ticket
        // completes it.
        Assert.DoesNotContain(_game.Events, line => line.StartsWith("customization"));

        _game = _game.Restart();
        _game.GiveTickets(1);
        OpenPopup();
        var partyHat = CardOf(Hat7);
        // The count survived the restart, and with a ticket in hand the card shows the ticket
        // icon.
        Assert.Equal(
            ("1/2", _game.Get<ICustomizationAssetsProvider>().TicketIcon),
            (partyHat.actionText.Text, partyHat.actionIcon.Sprite)
        );
        _game.Tap(partyHat.actionButton);

        // The ticket took the place of the second ad. Shown is empty again because it counts from
        // the restart, having been 1 before it.
        Assert.Equal((Hat7, 0L, 0), (Worn(), Tickets, _game.Platform.Ads.Shown.Count));
        Assert.Equal(
            ["customization section=hats currency=ads value=2"],
            _game.Events.Where(line => line.StartsWith("customization"))
        );
    }

    /// <summary>The offers and the wheel hand hats to the state; the wheel's own hat is not listed before it is won.</summary>
    [Theory]
    [InlineData(Hat0, false)]
    [InlineData(Hat13, true)]
    [InlineData(Hat25, true)]
    public void AHatThatIsHadIsListedFirstAndCanBeWorn(CustomizationId hat, bool isGranted)
    {
        Open(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        // The wheel's hat is the one case that must be missing here; the others are listed whether
        // owned or not.
        Assert.Equal(hat != Hat25, CardsInOrder().Contains(hat));
        // Granted while the popup is open, so the list has to take in the change by itself. Hat0
        // needs no grant.
        if (isGranted)
            Wardrobe.PurchaseItem(hat);
        // Owned hats come before the rest. The default hat and Hat0 are there from the start, so
        // with a granted one the first three places are enough.
        Assert.Contains(hat, CardsInOrder().Take(3));

        // Puts on the default hat first, so that the next tap has a change to make.
        _game.Tap(CardOf(DefaultHat).actionButton);
        Assert.Equal(DefaultHat, Worn());
        _game.Tap(CardOf(hat).actionButton);

        Assert.Equal((hat, hat), (Worn(), WornBy(Preview.Customization)));
        // Exactly one visible card may be selected, so the mark must have left the default hat.
        Assert.Equal(
            [hat],
            _game.FindAll<CustomizationItemView>().Where(IsShown).Where(card => card.selectionBox.IsActive).Select(IdOf)
        );
    }

    /// <summary>A second tap within 200 ms is dropped, and a tap on a popup that is closing does nothing.</summary>
    [Fact]
    public void EachPressActsOnce()
    {
        Open(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        _game.GiveTickets(3);
        var headphones = CardOf(Hat11);
        // No time runs between these two taps: the first takes one of three tickets and the second
        // is dropped, leaving 1/3 and 2 tickets.
        _game.Tap(headphones.actionButton);
        _game.Tap(headphones.actionButton);
        Assert.Equal(("1/3", 2L), (headphones.actionText.Text, Tickets));

        // Gets past the 200 ms, so the next tap counts and brings the card to 2/3.
        _game.Run(0.3);
        _game.Tap(headphones.actionButton);
        // Found before the popup is closed, because the tap that follows must hit a card of a
        // closing popup.
        var hardHat = CardOf(Hat10);
        _game.Tap(Popup.closeButton!);
        _game.Tap(hardHat.actionButton);
        Assert.Equal(("2/3", "0/2", 1L), (headphones.actionText.Text, hardHat.actionText.Text, Tickets));
    }

    /// <summary>Half the screen's width to the right adds 100 degrees to the character's yaw, which turns his front from z toward x.</summary>
    [Fact]
    public void DraggingThePreviewTurnsTheCharacter()
    {
        Open(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        var turntable = Preview.RotatableParent;
        var start = _game.CenterOf(Popup.rotationPanelView.dragArea);
        _game.Press(start);
        // Eight steps of a sixteenth of the width make half the screen. The pointer also moves 160
        // down the other axis, which must not affect the yaw.
        for (var step = 1; step <= 8; step++)
            _game.DragTo(start + new Vector2(step * _game.App.ScreenSize.X / 16, step * 20));
        _game.Release();

        Assert.Equal(100, Angles.Delta(0, turntable.Yaw), 0.01);
        // At 100 degrees the front is 10 degrees past the x axis, so the product is about 0.98. A
        // turn the other way would make it negative.
        Assert.True(Vector3.Dot(turntable.Forward, Vector3.UnitX) > 0.9f);

        _game.Tap(Popup.closeButton!);
        _game.Run(0.5);
        Assert.False(Preview.Node.IsActive);
        OpenPopup();
        // Opening the popup again starts from yaw 0, so the earlier turn is not kept.
        Assert.Equal(0, turntable.Yaw, 0.01);
    }

    [Fact]
    public void TheWornHatOutlastsARestart()
    {
        Open(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        _game.Tap(CardOf(Hat0).actionButton);
        // Looks at the character in the mart, not at the preview, before and after the restart.
        Assert.Equal(Hat0, WornBy(_game.Get<CharacterView>().Node.Get<CustomizationView>()!));

        _game = _game.Restart();
        Assert.Equal(Hat0, WornBy(_game.Get<CharacterView>().Node.Get<CustomizationView>()!));
        OpenPopup();
        Assert.Equal((Hat0, true), (WornBy(Preview.Customization), CardOf(Hat0).selectionBox.IsActive));
    }

    /// <summary>Opens the wardrobe from the HUD, without a dollar.</summary>
    private void Open(MemoryFolder save)
    {
        _game = Playtest.Start(save);
        _game.Dollars = 0;
        OpenPopup();
    }

    private void OpenPopup()
    {
        _game.Tap(_game.Get<MainScreenView>().customizationButton);
        _game.WaitFor<CustomizationPopupView>();
    }

    /// <summary>
    /// The hat according to the wardrobe's data; it fails unless exactly one item is worn.
    /// </summary>
    private CustomizationId Worn() => Assert.Single(Wardrobe.Customizations).id;

    private static bool IsShown(CustomizationItemView card) => card.Node.IsActive;

    /// <summary>
    /// Matches the card's icon against those of the hats, and throws if no id or more than one
    /// fits.
    /// </summary>
    private static CustomizationId IdOf(CustomizationItemView card) =>
        Enum.GetValues<CustomizationId>().Single(id => id != Nothing && card.icon.Sprite == Hats.Icon(id));

    /// <summary>
    /// Hidden cards are skipped, so asking for a hat that is not listed throws.
    /// </summary>
    private CustomizationItemView CardOf(CustomizationId hat) =>
        _game.FindAll<CustomizationItemView>().Where(IsShown).Single(card => IdOf(card) == hat);

    /// <summary>
    /// The order of the container's children is the order of the list, which is how the tests tell
    /// that owned hats come first.
    /// </summary>
    private List<CustomizationId> CardsInOrder() =>
        [
            .. Popup
                .itemsContainer.Children.Select(child => child.Get<CustomizationItemView>()!)
                .Where(IsShown)
                .Select(IdOf),
        ];

    private static CustomizationId WornBy(CustomizationView character)
    {
        var mesh = Assert.Single(character.hatTransform.Children).Get<MeshRenderer>()!.Mesh;
        return Enum.GetValues<CustomizationId>().Single(id => id != Nothing && Hats.Model(id) == mesh);
    }
}
