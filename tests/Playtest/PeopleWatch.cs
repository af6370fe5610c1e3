using System.Globalization;
using System.Text.RegularExpressions;
using Data.DataProxy.Stalls;
using Game.CashRegisters;
using Game.Customers;
using Game.Movement;
using Game.Work;
using Game.Workers;

namespace Playtesting;

/// <summary>
/// Keeps a short diary of every worker and customer of the mart on stage, and notices who stands still at a task and
/// whose walk found no way. By the time a fault shows, its cause is long gone; the diary still has it.
/// </summary>
public sealed partial class PeopleWatch : IDisposable
{
    private const string PathFailure = "Couldn't find path";
    private const int DiaryLength = 20;

    /// <summary>How long a customer may wait at an empty stall, in seconds, before the stall counts as forgotten.</summary>
    private const double LongestWaitForStock = 600;

    /// <summary>A worker who finds one job done already asks again at once, but not for ever.</summary>
    private const int MostAsksInAFrame = 100;

    private readonly Playtest _game;
    private readonly double _stuckAfter;
    private readonly Dictionary<object, Person> _people = new(ReferenceEqualityComparer.Instance);
    private Scope? _scene;
    private WorkersController? _workers;
    private CustomersController? _customers;
    private CashRegistersController? _registers;
    private IStallsDataProxy? _stalls;
    private int _logRead;
    private int _customersSeen;

    /// <param name="stuckAfter">Seconds of game time that a person with a task may stand still at it.</param>
    public PeopleWatch(Playtest game, double stuckAfter = 60)
    {
        _game = game;
        _stuckAfter = stuckAfter;
        game.Log.Allow(PathFailure);
        _logRead = game.Log.Lines.Count;
        game.Stepped += Look;
    }

    /// <summary>The first fault seen, with the seed and the diary of the person at fault.</summary>
    public string? Fault { get; private set; }

    /// <summary>The longest that anybody of each kind has stood still at a task, in seconds of game time.</summary>
    public Dictionary<string, double> LongestStill { get; } = [];

    /// <summary>Where the run stands, and what every worker did last: for a failure that the watch did not see coming.</summary>
    public string Describe(string failure) =>
        $"Seed {_game.Seed}, {_game.Mart}, at {Time.Now:F1} s of game time: {failure}\n{DescribeWorkers(except: null)}";

    public void Dispose() => _game.Stepped -= Look;

    private void Look()
    {
        if (_game.App.Scenes.Scene is not { } scene || !_game.IsPlayable)
            return;
        if (scene != _scene)
            Meet(scene);
        var now = Time.Now;
        foreach (var person in _people.Values)
            person.IsGone = true;
        foreach (var (type, worker) in _workers!.Workers)
            Watch(worker, type.ToString(), worker.View.botMover, WorkerDoing(worker));
        foreach (var customer in _customers!.Customers)
            Watch(customer, null, customer.CustomerView.botMover, CustomerDoing(customer));
        ReadLog();

        foreach (var (subject, person) in _people)
        {
            if (person.IsGone)
                _people.Remove(subject);
        }
        foreach (var person in _people.Values)
        {
            if (!person.Doing.HasTask)
                continue;
            var still = now - person.Since;
            var (kind, allowed) = person.Doing.WaitsForStock
                ? ("customer at an empty stall", LongestWaitForStock)
                : (person.Kind, _stuckAfter);
            LongestStill[kind] = Math.Max(LongestStill.GetValueOrDefault(kind), still);
            if (still > allowed)
                Report(person, $"has stood still for {still:F0} s: {person.Doing}");
        }
    }

    private void Meet(Scope scene)
    {
        _scene = scene;
        _people.Clear();
        _workers = scene.Resolve<WorkersController>();
        _customers = scene.Resolve<CustomersController>();
        _registers = scene.Resolve<CashRegistersController>();
        _stalls = scene.Resolve<IStallsDataProxy>();
    }

    private Doing WorkerDoing(WorkerPresenter worker) =>
        worker switch
        {
            ProductsWorkerPresenter carrier => new(
                carrier.Activity.ToString(),
                carrier.Job,
                carrier.Carried,
                carrier.Job is not null
            ),
            _ => _registers!.GetCashRegister(worker.WorkerDataProxy.GetTargetObjects()[0]).IsCashierInWorkplace
                ? new("at the register", null, 0, HasTask: false)
                : new("on the way to the register", null, 0, HasTask: true),
        };

    private Doing CustomerDoing(CustomerStateMachine customer)
    {
        var view = customer.CustomerView;
        var picked =
            view.ProductsParentTransform.Children.Count + view.ShoppingCartView.productsParentTransform.Children.Count;
        var state = customer.ActiveState?.GetType().Name ?? "none";
        if (customer.ActiveState is not StallQueueState)
            return new(state, customer.ActiveState, picked, HasTask: true);
        var product = customer.CurrentStallProductType;
        var isEmpty = _stalls!.GetStallDataProxy(product)?.ProductsNumber.CurrentValue == 0;
        return new($"{state} {product}", customer.ActiveState, picked, HasTask: true)
        {
            WaitsForStock = isEmpty && !view.botMover.IsWalking,
        };
    }

    private void Watch(object subject, string? name, BotMover mover, Doing doing)
    {
        var now = Time.Now;
        if (!_people.TryGetValue(subject, out var person))
        {
            person = new Person(name ?? $"customer #{++_customersSeen}", name is null ? "customer" : "worker", now);
            _people[subject] = person;
            if (subject is ProductsWorkerPresenter carrier)
                carrier.ActivityChanged += activity => OnStep(person, carrier, activity);
        }
        person.IsGone = false;

        var moved = Vector3.DistanceSquared(person.Position, mover.Position) > 0.01f;
        if (moved || doing != person.Doing)
        {
            person.Position = mover.Position;
            person.Since = now;
        }
        if (
            doing.What != person.Doing.What
            || doing.Task != person.Doing.Task
            || mover.Destination != person.Destination
        )
        {
            if (subject is not ProductsWorkerPresenter)
                person.Write($"{doing.What}, holding {doing.Count}");
            if (mover.Destination != person.Destination)
                person.Write($"walks from {mover.Position:F1} to {mover.Destination:F1}");
            person.Destination = mover.Destination;
        }
        person.Doing = doing;
    }

    private void OnStep(Person person, ProductsWorkerPresenter worker, WorkerActivity activity)
    {
        if (activity != WorkerActivity.LookingForWork)
        {
            person.Write($"{activity}, job {Name(worker.Job)}, carrying {worker.Carried}");
            return;
        }
        person.Write($"asks for work, done with {Name(worker.Job)}, carrying {worker.Carried}");
        if (worker.Carried > 0)
            Report(person, $"asks for work with {worker.Carried} products in its arms");
        person.AsksInFrame = person.AskedInFrame == Time.Frame ? person.AsksInFrame + 1 : 1;
        person.AskedInFrame = Time.Frame;
        if (person.AsksInFrame > MostAsksInAFrame)
        {
            Report(person, $"has asked for work {person.AsksInFrame} times in one frame");
            throw new InvalidOperationException(Fault);
        }
    }

    private void ReadLog()
    {
        var lines = _game.Log.Lines;
        for (; _logRead < lines.Count; _logRead++)
        {
            if (!lines[_logRead].Contains(PathFailure))
                continue;
            var numbers = Numbers().Matches(lines[_logRead]);
            var to = new Vector3(
                float.Parse(numbers[3].Value, CultureInfo.InvariantCulture),
                float.Parse(numbers[4].Value, CultureInfo.InvariantCulture),
                float.Parse(numbers[5].Value, CultureInfo.InvariantCulture)
            );
            var walker = _people.Values.MinBy(person => Vector3.DistanceSquared(person.Destination, to));
            if (walker is null)
                Fault ??= $"Seed {_game.Seed}, {_game.Mart}, at {Time.Now:F1} s: {lines[_logRead]}";
            else
                Report(walker, lines[_logRead]);
        }
    }

    private void Report(Person person, string what)
    {
        if (Fault is not null)
            return;
        Fault =
            $"Seed {_game.Seed}, {_game.Mart}, at {Time.Now:F1} s of game time: {person.Name} {what}\n"
            + $"What {person.Name} did last:\n{string.Join("\n", person.Diary)}\n"
            + DescribeWorkers(except: person);
    }

    private string DescribeWorkers(Person? except) =>
        string.Concat(
            _people
                .Values.Where(other => other != except && other.Kind == "worker")
                .Select(other => $"{other.Name}, now {other.Doing}:\n{string.Join("\n", other.Diary.TakeLast(8))}\n")
        );

    private static string Name(WorkData? job) => job is null ? "none" : $"{job.Priority} {job.Creator} {job.Request}";

    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Numbers();

    /// <param name="Task">What the person is at, compared by identity: a worker's job, a customer's state.</param>
    private readonly record struct Doing(string What, object? Task, int Count, bool HasTask)
    {
        /// <summary>A customer in front of an empty stall is waiting, not stuck, for a while.</summary>
        public bool WaitsForStock { get; init; }

        public override string ToString() => $"{What}, holding {Count}" + (WaitsForStock ? ", at an empty stall" : "");
    }

    private sealed class Person(string name, string kind, double now)
    {
        private readonly Queue<string> _diary = new();

        public string Name => name;
        public string Kind => kind;
        public IEnumerable<string> Diary => _diary;
        public Doing Doing { get; set; }
        public Vector3 Position { get; set; }
        public Vector3 Destination { get; set; }
        public double Since { get; set; } = now;
        public bool IsGone { get; set; }
        public long AskedInFrame { get; set; }
        public int AsksInFrame { get; set; }

        public void Write(string line)
        {
            if (_diary.Count == DiaryLength)
                _diary.Dequeue();
            _diary.Enqueue($"  {Time.Now, 8:F1} s  {line}");
        }
    }
}
