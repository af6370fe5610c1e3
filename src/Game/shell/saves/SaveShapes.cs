/*
 * Declares each class of a save as a stored name and a callback that shows its fields to a
 * MemberVisitor. SaveWriter and SaveReader both start at GameState and go on through the shapes
 * that the callbacks name, while ClassMetadata runs the same callbacks to describe the classes. A
 * callback must show the same members in the same order whatever the record holds, or the values
 * would no longer match the description, which is made once per class. Creating a shape also
 * registers its name, and the reader refuses a file with a class that is neither registered nor a
 * list.
 */
namespace Data.Saves;

/// <summary>
/// The save file's classes and their members, in stored order. The names are part of the format: they stay as they are,
/// whatever the code comes to call a field. A shape is declared after those it refers to.
/// </summary>
internal static class SaveShapes
{
    /// <summary>
    /// Stored namespaces. Each is joined to the C# type's own name, so LevelType is stored as
    /// Data.Types.LevelType. The namespace in code plays no part, but renaming the type changes the
    /// stored name, and the reader would then refuse older saves.
    /// </summary>
    private const string Types = "Data.Types";
    private const string Models = "Data.Models";
    private const string Hats = "Data.Models.Customization";
    private const string Orders = "Data.DataProxy.DriveOrders";

    /// <summary>
    /// Has to stay above the shapes: static fields are initialised from top to bottom, and each
    /// shape adds its name here while it is being made.
    /// </summary>
    private static readonly HashSet<string> ClassNames = [];

    /// <summary>
    /// A kind missing from the file is read as 0 and then checked like any other number, so an
    /// older save loads only if the enum defines 0.
    /// </summary>
    private static readonly EnumShape<LevelType> LevelTypes = Kind<LevelType>(Types);
    private static readonly EnumShape<ProductType> ProductTypes = Kind<ProductType>(Types);
    private static readonly EnumShape<PurchaseType> PurchaseTypes = Kind<PurchaseType>(Types);
    private static readonly EnumShape<WorkerType> WorkerTypes = Kind<WorkerType>(Types);
    private static readonly EnumShape<ChiefType> ChiefTypes = Kind<ChiefType>(Types);
    private static readonly EnumShape<MachineType> MachineTypes = Kind<MachineType>(Types);
    private static readonly EnumShape<BadgeType> BadgeTypes = Kind<BadgeType>(Types);
    private static readonly EnumShape<SmartBubbleType> SmartBubbleTypes = Kind<SmartBubbleType>(Types);
    private static readonly EnumShape<ShortTermTaskType> ShortTermTaskTypes = Kind<ShortTermTaskType>(Types);
    private static readonly EnumShape<WheelOfFortuneRewardType> WheelOfFortuneRewardTypes = Kind<WheelOfFortuneRewardType>(Types);
    private static readonly EnumShape<BoosterState> BoosterStates = Kind<BoosterState>("Game.Badges");
    private static readonly EnumShape<MartItemState> MartItemStates = Kind<MartItemState>("Screens.WelcomeBackPopup");
    private static readonly EnumShape<TutorialStep> TutorialSteps = Kind<TutorialStep>("Game.Tutorial");
    private static readonly EnumShape<CustomizationId> CustomizationIds = Kind<CustomizationId>("Game.Customization.Data");
    private static readonly EnumShape<CustomizationType> CustomizationTypes = Kind<CustomizationType>("Game.Customization.Data");

    /// <summary>
    /// The field's type picks the Member overload and with it the stored type. If an int here
    /// became a long, older files would still hold an Int32, and the reader's cast would fail.
    /// </summary>
    private static readonly RecordShape Tickets = Record<TicketsModel>(Models, () => new(), (r, v) =>
    {
        v.Member("tickets", ref r.tickets);
        v.Member("watchedRewardedAdsNumber", ref r.watchedRewardedAdsNumber);
        v.Member("showedTicketsPopup", ref r.showedTicketsPopup);
    });

    /// <summary>
    /// Serves a mart's workers and the player alike. That is why SaveRepair can take a player found
    /// among the workers and use the record unchanged as characterModel.
    /// </summary>
    private static readonly RecordShape Worker = Record<WorkerModel>(Models, () => new(), (r, v) =>
    {
        v.Member("workerType", ref r.workerType, WorkerTypes);
        UpgradableMembers(r, v);
    });

    private static readonly RecordShape Tutorial = Record<TutorialModel>(Models, () => new(), (r, v) =>
    {
        v.Member("tutorialStep", ref r.tutorialStep, TutorialSteps);
    });

    private static readonly RecordShape FantasticDeal = Record<FantasticDealModel>(Models, () => new(), (r, v) =>
    {
        v.Member("timeLeft", ref r.timeLeft);
        v.Member("isOfferAvailable", ref r.isOfferAvailable);
        v.Member("lastReminderTime", ref r.lastReminderTime);
    });

    private static readonly RecordShape Purchase = Record<PurchaseModel>(Models, () => new(), (r, v) =>
    {
        v.Member("purchaseType", ref r.purchaseType, PurchaseTypes);
        v.Member("dollars", ref r.dollars);
        v.Member("isPurchased", ref r.isPurchased);
    });

    /// <summary>
    /// These stored names begin with a capital, unlike those of the other records, and must keep it
    /// to be found in existing files.
    /// </summary>
    private static readonly RecordShape OrderLine = Record<DriveOrderPositionInfo>(Orders, () => new(), (r, v) =>
    {
        v.Member("ProductType", ref r.ProductType, ProductTypes);
        v.Member("Amount", ref r.Amount);
    });

    /// <summary>
    /// An order may be null, which is stored as such. One that is present needs its products list,
    /// though the list may be empty; SaveCheck refuses the mart otherwise.
    /// </summary>
    private static readonly RecordShape Order = Record<DriveOrderInfo>(Orders, () => new(), (r, v) =>
    {
        v.List("products", ref r.products, OrderLine);
        v.Member("reward", ref r.reward);
    });

    private static readonly RecordShape DriveOrders = Record<DriveOrdersModel>(Models, () => new(), (r, v) =>
    {
        v.Member("isAvailable", ref r.isAvailable);
        v.Member("collectOrderTimeLeft", ref r.collectOrderTimeLeft);
        // Both orders use one shape, so only the member names tell them apart in the file.
        v.Member("driveOrderInfo", ref r.driveOrderInfo, Order);
        v.Member("collectedOrderInfo", ref r.collectedOrderInfo, Order);
        v.Member("isCollected", ref r.isCollected);
        v.Member("carHexColor", ref r.carHexColor);
    });

    /// <summary>
    /// Lists its levels itself, capacity before speed. UpgradableMembers would put them the other
    /// way round and add isOpen.
    /// </summary>
    private static readonly RecordShape Production = Record<ProductionModel>(Models, () => new(), (r, v) =>
    {
        v.Member("purchaseType", ref r.purchaseType, PurchaseTypes);
        v.Member("capacityLevel", ref r.capacityLevel);
        v.Member("speedLevel", ref r.speedLevel);
    });

    private static readonly RecordShape Stall = Record<StallModel>(Models, () => new(), (r, v) =>
    {
        v.Member("purchaseType", ref r.purchaseType, PurchaseTypes);
    });

    private static readonly RecordShape CashRegister = Record<CashRegisterModel>(Models, () => new(), (r, v) =>
    {
        v.Member("purchaseType", ref r.purchaseType, PurchaseTypes);
    });

    /// <summary>
    /// SaveCheck wants a record for each kind in the mart's table, here and for machines, with both
    /// levels present in that table. A level missing from the file is read as 0 and checked in the
    /// same way.
    /// </summary>
    private static readonly RecordShape Chief = Record<ChiefModel>(Models, () => new(), (r, v) =>
    {
        v.Member("type", ref r.type, ChiefTypes);
        UpgradableMembers(r, v);
    });

    private static readonly RecordShape Machine = Record<MachineModel>(Models, () => new(), (r, v) =>
    {
        v.Member("type", ref r.type, MachineTypes);
        UpgradableMembers(r, v);
    });

    private static readonly RecordShape ShortTermTask = Record<ShortTermTaskModel>(Models, () => new(), (r, v) =>
    {
        v.Member("type", ref r.type, ShortTermTaskTypes);
        v.Member("currentValue", ref r.currentValue);
        v.Member("isCompleted", ref r.isCompleted);
    });

    /// <summary>
    /// SaveRepair makes this record for a mart that has none, but it does not fill in a missing
    /// taskModels, and SaveCheck then refuses the save.
    /// </summary>
    private static readonly RecordShape ShortTermTasks = Record<ShortTermTasksModel>(Models, () => new(), (r, v) =>
    {
        v.Member("skipCompletedTasks", ref r.skipCompletedTasks);
        v.List("taskModels", ref r.taskModels, ShortTermTask);
    });

    /// <summary>
    /// levelType decides which balance tables SaveCheck holds the lists against. Of these members
    /// SaveRepair supplies just shortTermTasksModel, so a list added here would be null in older
    /// saves unless RepairMart fills it too.
    /// </summary>
    private static readonly RecordShape Level = Record<LevelModel>(Models, () => new(), (r, v) =>
    {
        v.Member("levelType", ref r.levelType, LevelTypes);
        v.List("purchaseModels", ref r.purchaseModels, Purchase);
        v.Member("driveOrdersModel", ref r.driveOrdersModel, DriveOrders);
        v.List("productionModels", ref r.productionModels, Production);
        v.List("stallModels", ref r.stallModels, Stall);
        v.List("cashRegisterModels", ref r.cashRegisterModels, CashRegister);
        v.List("workerModels", ref r.workerModels, Worker);
        v.List("chiefModels", ref r.chiefModels, Chief);
        v.List("machineModels", ref r.machineModels, Machine);
        v.Member("shortTermTasksModel", ref r.shortTermTasksModel, ShortTermTasks);
    });

    private static readonly RecordShape Badge = Record<BadgeModel>(Models, () => new(), (r, v) =>
    {
        v.Member("type", ref r.type, BadgeTypes);
        BoosterMembers(r, v);
    });

    private static readonly RecordShape SmartBubble = Record<SmartBubbleModel>(Models, () => new(), (r, v) =>
    {
        v.Member("type", ref r.type, SmartBubbleTypes);
        BoosterMembers(r, v);
    });

    /// <summary>
    /// SaveRepair compares saved and new records by type, so type decides which marts are added to
    /// an older save.
    /// </summary>
    private static readonly RecordShape MartIncome = Record<MartIncomeModel>(Models, () => new(), (r, v) =>
    {
        v.Member("type", ref r.type, LevelTypes);
        v.Member("state", ref r.state, MartItemStates);
        v.Member("timeToCollect", ref r.timeToCollect);
        v.Member("isIncomeCollected", ref r.isIncomeCollected);
        v.Member("lastSeenAt", ref r.lastSeenAt);
    });

    private static readonly RecordShape CustomizationItem = Record<CustomizationItemModel>(Hats, () => new(), (r, v) =>
    {
        v.Member("id", ref r.id, CustomizationIds);
        v.Member("isOwned", ref r.isOwned);
        v.Member("payedPrice", ref r.payedPrice);
    });

    /// <summary>
    /// Two slots of the same type make SaveCheck refuse the whole save.
    /// </summary>
    private static readonly RecordShape CustomizationSlot = Record<CustomizationSlotData>(Hats, () => new(), (r, v) =>
    {
        v.Member("id", ref r.id, CustomizationIds);
        v.Member("type", ref r.type, CustomizationTypes);
    });

    private static readonly RecordShape Customization = Record<CustomizationData>(Hats, () => new(), (r, v) =>
    {
        v.List("customizationItems", ref r.customizationItems, CustomizationItem);
        v.List("customizationSlots", ref r.customizationSlots, CustomizationSlot);
    });

    private static readonly RecordShape WheelOfFortune = Record<WheelOfFortuneModel>(Models, () => new(), (r, v) =>
    {
        v.Member("spinsNumber", ref r.spinsNumber);
        // The stored spelling counts, not the field's. Under another name the reader would not
        // find the member in older files, and the value would be lost.
        v.Member("lastFreeSpitTime", ref r.lastFreeSpitTime);
        v.Member("isSpinning", ref r.isSpinning);
        v.Member("lastSpinRewardType", ref r.lastSpinRewardType, WheelOfFortuneRewardTypes);
    });

    /// <summary>
    /// The root, which the reader expects as the file's first object and the writer puts under
    /// RootId. The other record shapes are reached through it, so a new one takes effect once a
    /// callback on the way from here names it.
    /// </summary>
    public static readonly RecordShape GameState = Record<GameStateModel>(Models, () => new(), (r, v) =>
    {
        // Absent from a file it reads as 0, which SaveRepair turns into 1.
        v.Member("stateVersion", ref r.stateVersion);
        v.Member("lastSeenAt", ref r.lastSeenAt);
        v.Member("level", ref r.level, LevelTypes);
        v.Member("dollars", ref r.dollars);
        v.Member("ticketsModel", ref r.ticketsModel, Tickets);
        // If the file holds a record of another class here, the reader returns null instead of
        // failing, and SaveRepair then looks for the player among the first mart's workers.
        v.Member("characterModel", ref r.characterModel, Worker);
        v.Member("tutorialModel", ref r.tutorialModel, Tutorial);
        v.Member("fantasticDealModel", ref r.fantasticDealModel, FantasticDeal);
        v.List("levelModels", ref r.levelModels, Level);
        v.List("badgeModels", ref r.badgeModels, Badge);
        v.List("smartBubbleModels", ref r.smartBubbleModels, SmartBubble);
        v.List("martIncomeModels", ref r.martIncomeModels, MartIncome);
        v.Member("customizationData", ref r.customizationData, Customization);
        v.Member("wheelOfFortuneModel", ref r.wheelOfFortuneModel, WheelOfFortune);
        v.Member("areBadgesOpened", ref r.areBadgesOpened);
        v.Member("areSmartBubblesOpened", ref r.areSmartBubblesOpened);
    });

    /// <summary>
    /// Expects the full stored name, namespace included. Enums count as classes here, since they
    /// are stored as such.
    /// </summary>
    public static bool IsKnown(string className) => ClassNames.Contains(className);

    /// <summary>
    /// Shared by Worker, Chief and Machine, so a change here alters the layout of all three. Older
    /// files can still be read after a change of order, because the reader looks members up by
    /// name.
    /// </summary>
    private static void UpgradableMembers(UpgradableModel r, MemberVisitor v)
    {
        v.Member("speedLevel", ref r.speedLevel);
        v.Member("capacityLevel", ref r.capacityLevel);
        v.Member("isOpen", ref r.isOpen);
    }

    /// <summary>
    /// Runs after the type member of Badge and SmartBubble, so a new booster field is added to both
    /// at once.
    /// </summary>
    private static void BoosterMembers(BoosterModel r, MemberVisitor v)
    {
        v.Member("state", ref r.state, BoosterStates);
        v.Member("activityTimeLeft", ref r.activityTimeLeft);
        v.Member("activityEndTime", ref r.activityEndTime);
    }

    private static EnumShape<T> Kind<T>(string space)
        where T : struct, Enum => Known(new EnumShape<T>(space));

    private static RecordShape<T> Record<T>(string space, Func<T> create, Action<T, MemberVisitor> members)
        where T : class => Known(new RecordShape<T>(space, create, members));

    /// <summary>
    /// Registers the shape and hands it back with its own type, so that a field initialiser can do
    /// both in one expression.
    /// </summary>
    private static T Known<T>(T shape)
        where T : ClassShape
    {
        ClassNames.Add(shape.ClassName);
        return shape;
    }
}
