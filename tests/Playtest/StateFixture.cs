using Content.Balances;
using Data.DataProxy.Levels;
using Data.DataProxy.Purchases;
using Data.DataProxy.Wallets;
using Shell;

namespace Playtesting;

/// <summary>The hub, the save file and every state owner on the real tables, without scenes or screens.</summary>
public sealed class StateFixture : HeadlessHost
{
    public StateFixture(MemoryFolder? folder = null, DateTimeOffset? start = null)
        : base(folder: folder, start: start)
    {
        Outside.Install();
        var root = new Node("Project");
        root.Attach(new StateInstaller());
        App.Scenes.OpenProject(root);
        Get<DataController>().SetGameState(Get<ISaveSystem>().RetrieveGameState());
    }

    public FakePlatform Outside { get; } = new();
    public IEnumerable<string> Events => Outside.Events.Lines;
    public GameStateModel State => Get<DataController>().GameState!;

    public long Dollars
    {
        get => Get<IDollarWalletDataProxy>().Dollars.CurrentValue;
        set => Get<IDollarWalletDataProxy>().AddToWallet(value - Dollars);
    }

    public T Get<T>()
        where T : notnull => App.Scenes.Project!.Resolve<T>();

    /// <summary>Opens each purchase and pays for it with a gift, which leaves the wallet as it was.</summary>
    public void Buy(params IEnumerable<PurchaseType> types)
    {
        var purchases = Get<IPurchasesDataProxy>();
        foreach (var type in types)
        {
            purchases.StartPurchase(type);
            if (purchases.IsPurchased(type))
                continue;
            var purchase = purchases.GetPurchaseDataProxy(type);
            var missing = purchase.InsufficientPayment.CurrentValue;
            Dollars += missing;
            purchase.BuyObjectPart(missing);
        }
    }

    public void GoTo(LevelType level)
    {
        var levels = Get<ILevelsDataProxy>();
        if (levels.CurrentLevel == level)
            return;
        levels.ChangeLevel(level);
        levels.ClearDataProxies();
        levels.ChangedLevel(level);
    }

    /// <summary>Ends this run without warning, and starts another on the same files.</summary>
    public StateFixture Restart(TimeSpan after = default)
    {
        Dispose();
        return new StateFixture(Folder, UtcNow + after) { FrameLength = FrameLength };
    }

    private sealed class StateInstaller : Installer
    {
        public override void Install(Bindings bind)
        {
            bind.Instance(BalanceTables.All);
            bind.Instance(HatCatalogue.All);
            bind.Instance(BlankIcons());
            bind.Instance(BlankHatCards());
            bind.Single<DataController>();
            bind.Single<BinarySaveSystem>();
            bind.Single<AssetsProvider>();
            bind.Single<CustomizationDataProvider>();
            bind.Single<CustomizationAssetsProvider>();
            ProjectContextInstaller.BindStateOwners(bind);
        }

        private static SpriteAssets BlankIcons() =>
            new()
            {
                dollarsIcon = Named("Dollars"),
                ticketsIcon = Named("Tickets"),
                adsIcon = Named("Ads"),
                productIconByKeys = ForEach((ProductType type) => new ProductIconByKey(type, Named(type))),
                workerIconsByLevels = ForEach(
                    (LevelType level) =>
                        new WorkerIconsByLevel(
                            level,
                            ForEach((WorkerType type) => new WorkerIconByKey(type, Named((level, type))))
                        )
                ),
                chefIconByKeys = ForEach((ChiefType type) => new ChefIconByKey(type, Named(type))),
                machineIconByKeys = ForEach((MachineType type) => new MachineIconByKey(type, Named(type))),
            };

        private static CustomizationAssetsSo BlankHatCards() =>
            new()
            {
                visualsByRarity = ForEach(
                    (CustomizationRarity rarity) => new BackgroundByRarity(rarity, Named(rarity))
                ),
                adsActionSprite = Named("AdsAction"),
                baseActionSprite = Named("BaseAction"),
                inactiveActionSprite = Named("InactiveAction"),
            };

        private static SvgSprite Named(object name) => new($"{name}", () => "<svg/>");

        private static TEntry[] ForEach<TKind, TEntry>(Func<TKind, TEntry> entry)
            where TKind : struct, Enum => [.. Enum.GetValues<TKind>().Select(entry)];
    }
}
