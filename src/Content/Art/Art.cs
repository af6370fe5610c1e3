/*
 * Gives each drawing a static field, made by Load from the name of an SVG file, so that code
 * refers to a picture by field and not by path. The Of overloads turn game enums into these fields
 * and throw for a value that has no picture. Inline does the same for the tag names used in texts,
 * but returns null for a name it does not know. Static fields are initialised in the order they
 * are written, so a field built out of others, as Smiles is, has to stand below them.
 */
namespace Content;

/// <summary>
/// The drawings in this folder. An icon is 128 units square with an ink outline of 5. Each of its solids is a shape in
/// a dark tone under a copy in the light tone, shifted up and clipped to the shape, and one white stroke as a highlight.
/// </summary>
public static class Art
{
    // Money
    public static readonly Sprite Dollar = Load("dollar");
    /// <summary>
    /// Inline returns this one for the tag "DollarsBunch" and Dollar for "SoftMoney", so a tag in a
    /// text is not the name of a file.
    /// </summary>
    public static readonly Sprite Dollars = Load("dollars");
    public static readonly Sprite Ticket = Load("ticket");
    public static readonly Sprite Ad = Load("ad");
    public static readonly Sprite Coin = Load("coin");
    public static readonly Sprite Gift = Load("gift");
    public static readonly Sprite NoAds = Load("no-ads");

    // Shop cards
    public static readonly Sprite CashPile1 = Load("cash-pile-1");
    /// <summary>
    /// The three piles are matched by number to CashBundle1 to CashBundle3 in Of, as the ticket
    /// bundles below are to TicketsBundle1 to TicketsBundle3. Renumbering one side alone would put
    /// a picture on the wrong offer.
    /// </summary>
    public static readonly Sprite CashPile2 = Load("cash-pile-2");
    public static readonly Sprite CashPile3 = Load("cash-pile-3");
    public static readonly Sprite TicketBundle1 = Load("ticket-bundle-1");
    public static readonly Sprite TicketBundle2 = Load("ticket-bundle-2");
    public static readonly Sprite TicketBundle3 = Load("ticket-bundle-3");
    public static readonly Sprite CommonOffer = Load("common-offer");
    public static readonly Sprite RareOffer = Load("rare-offer");
    public static readonly Sprite EpicOffer = Load("epic-offer");
    public static readonly Sprite FantasticDeal = Load("fantastic-deal");

    // HUD buttons
    public static readonly Sprite Settings = Load("settings");
    public static readonly Sprite Upgrades = Load("upgrades");
    public static readonly Sprite Shop = Load("shop");
    public static readonly Sprite Wheel = Load("wheel");
    public static readonly Sprite Hats = Load("hats");
    public static readonly Sprite Marts = Load("marts");
    public static readonly Sprite Cheats = Load("cheats");
    public static readonly Sprite Car = Load("car");
    public static readonly Sprite Task = Load("task");

    // Signs
    public static readonly Sprite Plus = Load("plus");
    public static readonly Sprite Check = Load("check");
    public static readonly Sprite Cross = Load("cross");
    public static readonly Sprite Lock = Load("lock");
    public static readonly Sprite Clock = Load("clock");
    public static readonly Sprite Star = Load("star");
    public static readonly Sprite StarEmpty = Load("star-empty");
    public static readonly Sprite Sparkle = Load("sparkle");
    public static readonly Sprite Spinner = Load("spinner");
    public static readonly Sprite Hand = Load("hand");
    public static readonly Sprite ArrowLeft = Load("arrow-left");
    public static readonly Sprite ArrowRight = Load("arrow-right");
    public static readonly Sprite ArrowUp = Load("arrow-up");
    public static readonly Sprite ArrowDown = Load("arrow-down");
    public static readonly Sprite NavigationArrow = Load("navigation-arrow");
    public static readonly Sprite WheelPointer = Load("wheel-pointer");

    // Settings and notices
    public static readonly Sprite Music = Load("music");
    public static readonly Sprite Sound = Load("sound");
    public static readonly Sprite Vibration = Load("vibration");
    public static readonly Sprite Language = Load("language");
    public static readonly Sprite Mail = Load("mail");
    public static readonly Sprite Privacy = Load("privacy");
    public static readonly Sprite FlagEnglish = Load("flag-english");
    public static readonly Sprite FlagSpanish = Load("flag-spanish");
    public static readonly Sprite FlagGerman = Load("flag-german");
    public static readonly Sprite FlagRussian = Load("flag-russian");
    public static readonly Sprite NoConnection = Load("no-connection");
    public static readonly Sprite Update = Load("update");

    // The store
    public static readonly Sprite Speed = Load("speed");
    public static readonly Sprite Stack = Load("stack");
    public static readonly Sprite CashRegister = Load("cash-register");
    public static readonly Sprite Trash = Load("trash");
    public static readonly Sprite Expansion = Load("expansion");
    public static readonly Sprite Van = Load("van");
    public static readonly Sprite Atm = Load("atm");
    public static readonly Sprite Thief = Load("thief");
    public static readonly Sprite MoneyBag = Load("money-bag");
    public static readonly Sprite Fish = Load("fish");
    public static readonly Sprite Customer = Load("customer");
    public static readonly Sprite Worker = Load("worker");
    public static readonly Sprite Chef = Load("chef");
    public static readonly Sprite Machine = Load("machine");
    public static readonly Sprite SmileHappy = Load("smile-happy");
    public static readonly Sprite SmileLove = Load("smile-love");
    public static readonly Sprite SmileYummy = Load("smile-yummy");
    /// <summary>
    /// Of pairs the marts with the levels by number. A further level needs both a drawing here and
    /// a case there, or looking it up throws.
    /// </summary>
    public static readonly Sprite Mart1 = Load("mart-1");
    public static readonly Sprite Mart2 = Load("mart-2");
    public static readonly Sprite Mart3 = Load("mart-3");

    // Boosters
    public static readonly Sprite BoostIncome = Load("boost-income");
    /// <summary>
    /// Of returns this for X2CharacterSpeed: the enum says character where the drawing says player.
    /// </summary>
    public static readonly Sprite BoostPlayerSpeed = Load("boost-player-speed");
    public static readonly Sprite BoostWorkersSpeed = Load("boost-workers-speed");
    public static readonly Sprite BoostCustomersSpeed = Load("boost-customers-speed");
    public static readonly Sprite BoostProductionSpeed = Load("boost-production-speed");
    public static readonly Sprite InstantCash = Load("instant-cash");
    /// <summary>
    /// None of the lookups below returns this drawing or BoostCombo, so they can be had only
    /// through their fields.
    /// </summary>
    public static readonly Sprite BoostCashRegister = Load("boost-cash-register");
    public static readonly Sprite BoostCombo = Load("boost-combo");

    /// <summary>Twice as wide as it is high.</summary>
    public static readonly Sprite Logo = Load("logo");
    public static readonly Sprite AppIcon = Load("app-icon");

    /// <summary>A square backdrop that may be cropped to its middle 9:16 or 16:9.</summary>
    public static readonly Sprite Seaside = Load("seaside");

    /// <summary>
    /// Has to stay below the three smiles it lists. Initialisers run from top to bottom, so if this
    /// line stood above them it would copy fields that are not set yet, and the list would keep
    /// those unset values for good.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Smiles = [SmileHappy, SmileLove, SmileYummy];

    /// <summary>
    /// Covers the badges that have a picture of their own. Any other value, BadgeType.None
    /// included, throws with the value in the message, so a new booster without a case shows up at
    /// its first lookup instead of as a blank icon.
    /// </summary>
    public static Sprite Of(BadgeType booster) =>
        booster switch
        {
            BadgeType.X2Income => BoostIncome,
            BadgeType.X2CharacterSpeed => BoostPlayerSpeed,
            BadgeType.X2WorkersSpeed => BoostWorkersSpeed,
            BadgeType.X2CustomersSpeed => BoostCustomersSpeed,
            BadgeType.X2ProductionSpeed => BoostProductionSpeed,
            BadgeType.InstantCash => InstantCash,
            _ => throw new ArgumentOutOfRangeException(nameof(booster), booster, null),
        };

    /// <summary>
    /// Throws for a level without a drawing, since a mart card has no picture to fall back on.
    /// </summary>
    public static Sprite Of(LevelType level) =>
        level switch
        {
            LevelType.Level1 => Mart1,
            LevelType.Level2 => Mart2,
            LevelType.Level3 => Mart3,
            _ => throw new ArgumentOutOfRangeException(nameof(level), level, null),
        };

    /// <summary>The offer of a single hat has no drawing: it shows the hat.</summary>
    public static Sprite Of(InAppOfferType offer) =>
        offer switch
        {
            InAppOfferType.CommonOffer => CommonOffer,
            InAppOfferType.RareOffer => RareOffer,
            InAppOfferType.EpicOffer => EpicOffer,
            InAppOfferType.FantasticDeal => FantasticDeal,
            InAppOfferType.CashBundle1 => CashPile1,
            InAppOfferType.CashBundle2 => CashPile2,
            InAppOfferType.CashBundle3 => CashPile3,
            InAppOfferType.TicketsBundle1 => TicketBundle1,
            InAppOfferType.TicketsBundle2 => TicketBundle2,
            InAppOfferType.TicketsBundle3 => TicketBundle3,
            _ => throw new ArgumentOutOfRangeException(nameof(offer), offer, null),
        };

    /// <summary>The picture that a sprite tag in a text stands for.</summary>
    public static Sprite? Inline(string name) =>
        name switch
        {
            "DollarsBunch" => Dollars,
            "SoftMoney" => Dollar,
            "Ticket" => Ticket,
            _ => null,
        };

    /// <summary>
    /// Passes a function that reads the file, not the text itself, so setting up the fields of this
    /// class does not in itself read every SVG. The name is used twice, as the name of the sprite
    /// and as the file name: "coin" leads to Art/coin.svg. A misspelt name is therefore not noticed
    /// here, but only once that function is run.
    /// </summary>
    private static SvgSprite Load(string name) => new(name, () => Resources.ReadText($"Art/{name}.svg"));
}
