using Data.Balances;
using Data.DataProxy.Levels;
using Data.DataProxy.Stalls;
using Data.DataProxy.Workers;
using Game.CashRegisters;
using Game.Customers;
using Game.Productions;
using Game.Shop;
using Game.Stalls;
using Game.Work;
using Playtesting;
using static Data.PurchaseType;

namespace Game.Tests.Play;

/// <summary>
/// Which jobs stalls and productions post, how urgent each is, and in what order the staff are handed them. The fish
/// hall has every stall and production up to the sushi chef, and nobody hired; each case sets its stock and asks at
/// once, before anything can move.
/// </summary>
public sealed class WorkTests : IDisposable
{
    private readonly Playtest _game = Playtest.Start(
        Saves.BuiltUpTo(
            CanningMachine,
            then: game =>
                game.Buy(
                    Stall3,
                    TunaChef,
                    Expansion1,
                    Stall4,
                    SalmonPond1,
                    Stall5,
                    Grill,
                    Stall6,
                    CaviarChef,
                    Expansion2,
                    Stall7,
                    SushiChef
                )
        )
    );

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A stall posts one job for what it lacks, a production one for each ingredient below its capacity (4 here, the
    /// stall's 12). <paramref name="shelf"/> and <paramref name="queue"/> are the stall's stock and customers (the
    /// stall of the production's product), <paramref name="made"/> and <paramref name="brought"/> the production's
    /// finished products and the ingredients brought to it (the stall's source).
    /// </summary>
    [Theory]
    // A stall, by its stock: the canned tuna stall, whose source is the canning machine.
    [InlineData(Stall2, 12, 0, 0, "", "none for Stall2")]
    [InlineData(Stall2, 11, 0, 0, "", "Priority0 Stall2 type CannedTuna 1")]
    [InlineData(Stall2, 8, 0, 4, "", "Priority0 Stall2 type CannedTuna 4")]
    [InlineData(Stall2, 7, 0, 4, "", "Priority1 Stall2 type CannedTuna 5")]
    [InlineData(Stall2, 4, 0, 0, "", "Priority1 Stall2 type CannedTuna 8")]
    [InlineData(Stall2, 3, 0, 4, "", "Trigger0 Stall2 type CannedTuna 9")]
    [InlineData(Stall2, 3, 0, 3, "", "Priority2 Stall2 type CannedTuna 9")]
    [InlineData(Stall2, 1, 2, 4, "", "Trigger0 Stall2 type CannedTuna 11")]
    [InlineData(Stall2, 1, 0, 0, "", "Priority2 Stall2 type CannedTuna 11")]
    [InlineData(Stall2, 0, 2, 4, "", "Trigger1 Stall2 type CannedTuna 12")]
    [InlineData(Stall2, 0, 1, 4, "", "Priority3 Stall2 type CannedTuna 12")]
    [InlineData(Stall2, 0, 0, 4, "", "Priority3 Stall2 type CannedTuna 12")]
    // An empty stall whose source has room asks for the source's ingredients first.
    [InlineData(Stall2, 0, 2, 0, "", "Trigger0 CanningMachine type Tuna 4 | Trigger1 Stall2 type CannedTuna 12")]
    [InlineData(Stall2, 0, 1, 3, "Tuna 3", "Common CanningMachine type Tuna 2 | Priority3 Stall2 type CannedTuna 12")]
    // A production with one ingredient: (stock / capacity) x 1 is at most 0.5 with 2 of 4 in stock; short of a full
    // output, the third tuna brought goes into a craft.
    [InlineData(CanningMachine, 5, 0, 4, "Tuna 4", "none for CanningMachine")]
    [InlineData(CanningMachine, 5, 0, 4, "Tuna 2", "Priority1 CanningMachine type Tuna 2")]
    [InlineData(CanningMachine, 5, 0, 4, "Tuna 3", "Common CanningMachine type Tuna 1")]
    [InlineData(CanningMachine, 5, 0, 3, "Tuna 3", "Common CanningMachine type Tuna 2")]
    [InlineData(CanningMachine, 5, 0, 1, "", "Priority2 CanningMachine type Tuna 4")]
    [InlineData(CanningMachine, 5, 0, 0, "", "Common CanningMachine type Tuna 4")]
    // Customers waiting at its empty stall come first, however full the production is.
    [InlineData(CanningMachine, 0, 2, 4, "Tuna 3", "Trigger0 CanningMachine type Tuna 1")]
    [InlineData(CanningMachine, 0, 1, 4, "Tuna 3", "Common CanningMachine type Tuna 1")]
    [InlineData(CanningMachine, 1, 2, 4, "Tuna 3", "Common CanningMachine type Tuna 1")]
    // Two ingredients: the stock of both counts, and the ratio is multiplied by two.
    [InlineData(SushiChef, 5, 0, 4, "Tuna 1", "Priority1 SushiChef type Tuna 3 | Priority1 SushiChef type Salmon 4")]
    [InlineData(SushiChef, 5, 0, 4, "Tuna 2", "Priority2 SushiChef type Tuna 2 | Priority2 SushiChef type Salmon 4")]
    [InlineData(SushiChef, 5, 0, 4, "Tuna 4 Salmon 2", "Common SushiChef type Salmon 2")]
    // A pond has no ingredients to ask for.
    [InlineData(TunaPond1, 5, 0, 0, "", "none for TunaPond1")]
    public void EachStallAndProductionAsksAsUrgentlyAsItsStockSays(
        PurchaseType creator,
        int shelf,
        int queue,
        int made,
        string brought,
        string posted
    )
    {
        var (stalls, productions) = (_game.Get<StallsController>(), _game.Get<ProductionsController>());
        var stall = stalls.GetStall(creator);
        var production = productions.GetProduction(creator);
        var product = stall?.StallDataProxy.ProductType ?? production!.GeneratedProductType;
        stall ??= stalls.GetStall(StallOf(product))!;
        production ??= productions.GetProduction(productions.GetProductionByProduct(product)!.Value)!;

        SetStock(stall.StallDataProxy, shelf);
        for (var i = 0; i < queue; i++)
            stalls.PutInStallQueue(product, MakeCustomer(product));
        SetLine(production, made, brought);
        var jobs = new PostedJobs();
        new WorkGenerator(jobs, productions, stalls).Initialize();

        if (production.ProductionDataProxy.Id == creator)
            production.RefreshWorkByProvider();
        else
            stall.RefreshWorkByProvider();

        Assert.Equal(posted, string.Join(" | ", jobs.Posted));
    }

    /// <summary>
    /// Jobs are posted in the order given, then the worker asks until nothing is left for it. The shelver serves the
    /// first four stalls, the chef the canning machine, the tuna chef and the grill; the ponds and the tuna chef have
    /// products ready, the canning machine none.
    /// </summary>
    [Theory]
    // A job for a creator and product that already has one stays as it was, unless the new one is more urgent.
    [InlineData(
        "Stall1 Tuna Priority1 5, Stall1 Tuna Priority1 9",
        WorkerType.ShelverA,
        null,
        "Priority1 Stall1 type Tuna 5"
    )]
    [InlineData(
        "Stall1 Tuna Priority1 5, Stall1 Tuna Priority2 9",
        WorkerType.ShelverA,
        null,
        "Priority2 Stall1 type Tuna 9"
    )]
    [InlineData(
        "Stall1 Tuna Priority2 5, Stall1 Tuna Priority1 9",
        WorkerType.ShelverA,
        null,
        "Priority2 Stall1 type Tuna 5"
    )]
    [InlineData(
        "Stall1 Tuna Priority1 5, Stall1 Salmon Priority0 3",
        WorkerType.ShelverA,
        null,
        "Priority1 Stall1 type Tuna 5 | Priority0 Stall1 type Salmon 3"
    )]
    // The most urgent first, through the whole scale.
    [InlineData(
        "Stall3 Fillet Priority2 1, Stall1 Tuna Trigger1 1, Stall4 Salmon Common 1, Stall2 Tuna Trigger3 1, "
            + "Stall1 Salmon Priority0 1, Stall4 Fillet Trigger0 1, Stall3 Tuna Priority3 1, Stall2 Salmon Trigger2 1, "
            + "Stall1 Fillet Priority1 1",
        WorkerType.ShelverA,
        null,
        "Trigger3 Stall2 type Tuna 1 | Trigger2 Stall2 type Salmon 1 | Trigger1 Stall1 type Tuna 1 | "
            + "Trigger0 Stall4 type Fillet 1 | Priority3 Stall3 type Tuna 1 | Priority2 Stall3 type Fillet 1 | "
            + "Priority1 Stall1 type Fillet 1 | Priority0 Stall1 type Salmon 1 | Common Stall4 type Salmon 1"
    )]
    // Between equally urgent jobs, the stall bought earlier in the mart goes first.
    [InlineData(
        "Stall4 Salmon Priority1 1, Stall3 Fillet Priority1 1, Stall1 Tuna Priority1 1, Stall4 Tuna Trigger0 1",
        WorkerType.ShelverA,
        null,
        "Trigger0 Stall4 type Tuna 1 | Priority1 Stall1 type Tuna 1 | Priority1 Stall3 type Fillet 1 | "
            + "Priority1 Stall4 type Salmon 1"
    )]
    // Each worker takes only the jobs it fits, for its own targets.
    [InlineData(
        "Stall1 Tuna Trigger0 9, TunaChef Tuna Priority1 4",
        WorkerType.ChiefA,
        null,
        "Priority1 TunaChef type Tuna 4"
    )]
    [InlineData(
        "Stall1 Tuna Trigger0 9, TunaChef Tuna Priority1 4",
        WorkerType.ShelverA,
        null,
        "Trigger0 Stall1 type Tuna 9"
    )]
    [InlineData("Stall5 Tuna Trigger3 1, Stall1 Tuna Common 1", WorkerType.ShelverA, null, "Common Stall1 type Tuna 1")]
    // A shelver does not set out for a product that nobody has made.
    [InlineData(
        "Stall2 CannedTuna Trigger1 12, Stall1 Tuna Common 1",
        WorkerType.ShelverA,
        null,
        "Common Stall1 type Tuna 1"
    )]
    // A chef asking for a production gets its job first, even before a more urgent one.
    [InlineData(
        "TunaChef Tuna Trigger0 4, CanningMachine Tuna Common 4",
        WorkerType.ChiefA,
        CanningMachine,
        "Common CanningMachine type Tuna 4 | Trigger0 TunaChef type Tuna 4"
    )]
    public void WorkersAreHandedTheMostUrgentJobTheyMayDo(
        string jobs,
        WorkerType worker,
        PurchaseType? preferred,
        string handedOut
    )
    {
        var productions = _game.Get<ProductionsController>();
        SetLine(productions.GetProduction(TunaPond1)!, made: 1, "");
        SetLine(productions.GetProduction(SalmonPond1)!, made: 1, "");
        SetLine(productions.GetProduction(TunaChef)!, made: 1, "");
        var queue = new WorkController(productions, _game.Get<GameBalances>(), _game.Get<ILevelsDataProxy>());
        var staff = _game.Get<IWorkersDataProxy>();
        queue.RegisterWorker(staff.GetWorkerDataProxy(WorkerType.ShelverA));
        queue.RegisterWorker(staff.GetWorkerDataProxy(WorkerType.ChiefA));

        foreach (var job in jobs.Split(", "))
        {
            var (creator, product, priority, amount) = job.Split(' ') switch
            {
                [var c, var p, var u, var a] => (
                    Enum.Parse<PurchaseType>(c),
                    Enum.Parse<ProductType>(p),
                    Enum.Parse<WorkPriority>(u),
                    int.Parse(a)
                ),
                _ => throw new ArgumentException(job),
            };
            var fit = productions.GetProduction(creator) is null ? WorkersHelper.Shelvers : WorkersHelper.Chefs;
            queue.AddWork(new WorkData(fit, priority, creator, new JobRequest(product, amount)));
        }
        var handed = new List<string>();
        while (queue.GetNextWork(worker, preferred) is { } next)
            handed.Add(next.ToString().TrimEnd());

        Assert.Equal(handedOut, string.Join(" | ", handed));
    }

    private static PurchaseType StallOf(ProductType product) =>
        Enumerable
            .Range((int)Stall1, 7)
            .Select(stall => (PurchaseType)stall)
            .First(stall => stall.ConvertToProductType(LevelType.Level1) == product);

    private static void SetStock(IStallDataProxy stall, int count)
    {
        while (stall.ProductsNumber.CurrentValue > count)
            stall.RemoveProduct();
        while (stall.ProductsNumber.CurrentValue < count)
            stall.AddProduct();
    }

    /// <summary>
    /// Makes finished products up to <paramref name="made"/>, then brings ingredients as a worker does, e.g. "Tuna 2
    /// Salmon 1". With room in the output and every ingredient there, a craft takes one of each at once.
    /// </summary>
    private void SetLine(Production production, int made, string brought)
    {
        var line = production.ProductionDataProxy;
        while (line.GeneratedProductsNumber.CurrentValue < made)
            line.GenerateProduct();
        var words = brought.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i += 2)
        {
            for (var n = int.Parse(words[i + 1]); n > 0; n--)
                Assert.True(production.TrySendProduct(_game.MakeProduct(Enum.Parse<ProductType>(words[i]))));
        }
    }

    /// <summary>A customer of the mart's own pool who wants three of a product.</summary>
    private CustomerStateMachine MakeCustomer(ProductType product) =>
        new(
            _game
                .Get<IReadOnlyList<CustomerFactory>>()[0]
                .Create(new CustomerSpawnInfo(Vector3.Zero, Quaternion.Identity)),
            [new OrderProductInfo(product, 3)],
            4,
            _game.Get<StallsController>(),
            _game.Get<CashRegistersController>(),
            _game.Get<ShopNavigator>(),
            _game.Get<AssetsProvider>()
        );

    /// <summary>The work queue as the generator sees it: it only writes down what it is told.</summary>
    private sealed class PostedJobs : IWorkController
    {
        public List<string> Posted { get; } = [];

        public event Action<PurchaseType>? WorkFinished
        {
            add { }
            remove { }
        }

        public void AddWork(WorkData work) => Posted.Add(work.ToString().TrimEnd());

        public void RemoveWorkFor(PurchaseType creator) => Posted.Add($"none for {creator}");

        public WorkData? GetNextWork(WorkerType worker, PurchaseType? preferredProduction = null) =>
            throw new NotSupportedException();

        public void RegisterWorker(IWorkerDataProxy worker) => throw new NotSupportedException();
    }
}
