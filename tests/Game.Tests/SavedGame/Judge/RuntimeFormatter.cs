/*
 * Turns the judge's records into the bytes of a save and back with BinaryFormatter, as a second
 * opinion on the game's own save code. Both ways go through SaveNames, which swaps the judge's
 * type names for those in a save. Writing asks BindToName, which looks up the namespace by simple
 * name; reading asks BindToType, which looks up the type by full name. Both lookups are built once
 * from the one table, Spaces.
 */
#pragma warning disable SYSLIB0011 // The formatter is unsafe for files from strangers, and here it reads only our own.
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.RegularExpressions;

namespace Game.Tests.SavedGame.Judge;

/// <summary>The runtime's own object formatter, with the full class names of a save and no word of the game's classes.</summary>
internal static partial class RuntimeFormatter
{
    /// <summary>
    /// Takes any object, so that a root of the older shape can be written as well as today's.
    /// </summary>
    public static byte[] Write(object graph)
    {
        using var bytes = new MemoryStream();
        new BinaryFormatter { Binder = new SaveNames() }.Serialize(bytes, graph);
        return bytes.ToArray();
    }

    /// <summary>
    /// Builds today's records whichever shape was written, since the names lead only to those. The
    /// cast fails if the root is of another class.
    /// </summary>
    public static GameStateModel Read(byte[] bytes) =>
        (GameStateModel)new BinaryFormatter { Binder = new SaveNames() }.Deserialize(new MemoryStream(bytes));

    /// <summary>Class names as the save has them. A record of an older shape has the same simple name as today's.</summary>
    private sealed partial class SaveNames : SerializationBinder
    {
        /// <summary>
        /// Written as the library of each record and enum. BindToType ignores the library name, so
        /// a save that names another one reads just as well.
        /// </summary>
        private const string Library = "Judge";

        /// <summary>
        /// Must stay above the two dictionaries, because static fields are set in the order of the
        /// text and both are built from this one. The simple names resolve to the judge's types, as
        /// this namespace comes before any using.
        /// </summary>
        private static readonly (string Space, Type[] Classes)[] Spaces =
        [
            (
                "Data.Models",
                [
                    typeof(GameStateModel),
                    typeof(LevelModel),
                    typeof(WorkerModel),
                    typeof(ChiefModel),
                    typeof(MachineModel),
                    typeof(PurchaseModel),
                    typeof(ProductionModel),
                    typeof(StallModel),
                    typeof(CashRegisterModel),
                    typeof(DriveOrdersModel),
                    typeof(ShortTermTasksModel),
                    typeof(ShortTermTaskModel),
                    typeof(TicketsModel),
                    typeof(TutorialModel),
                    typeof(FantasticDealModel),
                    typeof(BadgeModel),
                    typeof(SmartBubbleModel),
                    typeof(MartIncomeModel),
                    typeof(WheelOfFortuneModel),
                ]
            ),
            ("Data.DataProxy.DriveOrders", [typeof(DriveOrderInfo), typeof(DriveOrderPositionInfo)]),
            (
                "Data.Models.Customization",
                [typeof(CustomizationData), typeof(CustomizationItemModel), typeof(CustomizationSlotData)]
            ),
            (
                "Data.Types",
                [
                    typeof(LevelType),
                    typeof(ProductType),
                    typeof(PurchaseType),
                    typeof(WorkerType),
                    typeof(ChiefType),
                    typeof(MachineType),
                    typeof(BadgeType),
                    typeof(SmartBubbleType),
                    typeof(ShortTermTaskType),
                    typeof(WheelOfFortuneRewardType),
                ]
            ),
            ("Game.Badges", [typeof(BoosterState)]),
            ("Screens.WelcomeBackPopup", [typeof(MartItemState)]),
            ("Game.Tutorial", [typeof(TutorialStep)]),
            ("Game.Customization.Data", [typeof(CustomizationId), typeof(CustomizationType)]),
        ];

        /// <summary>
        /// Full name to type, such as "Data.Models.LevelModel" to LevelModel, for reading.
        /// </summary>
        private static readonly Dictionary<string, Type> ByName = Spaces
            .SelectMany(space => space.Classes.Select(type => (Name: $"{space.Space}.{type.Name}", type)))
            .ToDictionary(each => each.Name, each => each.type);

        /// <summary>
        /// Simple name to namespace, for writing. A simple name listed twice, even in two
        /// namespaces, would make ToDictionary throw and the class unusable.
        /// </summary>
        private static readonly Dictionary<string, string> SpaceOf = Spaces
            .SelectMany(space => space.Classes.Select(type => (type.Name, space.Space)))
            .ToDictionary();

        /// <summary>Any other name fails the read.</summary>
        public override Type BindToType(string assemblyName, string typeName) =>
            ListOf().Match(typeName) is { Success: true } list
                ? typeof(List<>).MakeGenericType(BindToType("", list.Groups[1].Value))
                : ByName[typeName];

        /// <summary>
        /// For a list of LevelModel this gives
        /// "System.Collections.Generic.List`1[[Data.Models.LevelModel, Judge]]", which BindToType
        /// takes apart again.
        /// </summary>
        public override void BindToName(Type type, out string? assemblyName, out string? typeName)
        {
            // A list keeps the system library's name, as the formatter gives it.
            assemblyName = type.IsGenericType ? null : Library;
            typeName = type.IsGenericType
                ? $"System.Collections.Generic.List`1[[{NameOf(type.GetGenericArguments()[0])}, {Library}]]"
                : NameOf(type);
        }

        /// <summary>
        /// Goes by the simple name alone, so Older.LevelModel also becomes
        /// "Data.Models.LevelModel". A type outside the table throws.
        /// </summary>
        private static string NameOf(Type type) => $"{SpaceOf[type.Name]}.{type.Name}";

        /// <summary>
        /// The group stops at the first comma and so holds just the element's full name; the
        /// library after it may be anything without a closing bracket.
        /// </summary>
        [GeneratedRegex(@"^System\.Collections\.Generic\.List`1\[\[([^,\]]+), [^\]]*\]\]$")]
        private static partial Regex ListOf();
    }
}
