/*
 * Follows a scene through loading, hiding and unloading by means of a diary that every participant
 * writes to. The constructor opens a project that binds the diary, so it must come before any
 * Load; the container then hands the same list to the probe component and to both services. Load
 * builds a scene with a probe and an installer, and steps once so that the start is on record too.
 * The tests compare the entries and their order.
 */
using Playtesting;

namespace Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Diary _diary = [];

    public SceneTests() =>
        _host.App.Scenes.OpenProject(new Node().Attach(new Installing(bind => bind.Instance(_diary))).Node);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_loads_in_a_fixed_order_and_takes_all_it_started_with_it()
    {
        Load("A");
        Assert.Equal(
            ["built A", "injected", "created", "loaded A", "First initialised", "Second initialised", "started"],
            _diary.Take(7)
        );
        _host.Run(1);
        Assert.Contains("tick", _diary);

        _diary.Clear();
        _host.App.Scenes.Load("Empty", () => new Node());
        // Long enough for the tick every 0.7 seconds and the tween after 3 to show up if either
        // outlived the scene.
        _host.Run(5);

        // Services go in the reverse of their binding order, and before the nodes are destroyed.
        Assert.Equal(["Second disposed", "First disposed", "destroyed"], _diary);
    }

    [Fact]
    public void A_hidden_node_is_not_updated_and_its_routines_end()
    {
        Load("A");
        var probe = _host.App.Root.FindAll<Probe>().Single();
        // Due while the node is hidden. It must be dropped for good, not merely put off until the
        // node is shown again.
        probe.WhileEnabled.After(0.1, () => _diary.Add("too late"));

        probe.Node.Parent!.SetActive(false);
        var updates = probe.Updates;
        _host.Run(0.3);
        probe.Node.Parent.SetActive(true);
        _host.Step();

        // The one update is from the step after showing; the 0.3 seconds in hiding add none.
        Assert.Equal(updates + 1, probe.Updates);
        Assert.DoesNotContain("too late", _diary);
        // Showing a node again must not start it a second time.
        Assert.Single(_diary, "started");
    }

    [Fact]
    public void A_node_keeps_its_place_in_the_world_under_a_new_parent()
    {
        var parent = _host.App.Root.Add("Parent", new Vector3(1, 2, 3), yaw: 90);
        parent.LocalScale = new Vector3(2);
        var child = _host.App.Root.Add("Child", new Vector3(5, 2, 3), yaw: 30);

        child.SetParent(parent);

        // The child is 4 units along x from the parent. The scale of 2 halves that, and undoing
        // the yaw of 90 turns it onto z: (0, 0, 2).
        Assert.True(Vector3.Distance(new Vector3(0, 0, 2), child.LocalPosition) < 1e-4f);
        // Yaw is measured in the world; relative to the parent it would be -60.
        Assert.Equal(30, child.Yaw, 0.01f);
        Assert.Equal(0.5f, child.LocalScale.X, 0.001f);
    }

    private void Load(string name)
    {
        Node Build()
        {
            _diary.Add($"built {name}");
            var root = new Node();
            root.Add("Probe").Attach(new Probe());
            root.Attach(
                new Installing(bind =>
                {
                    bind.Single<First>();
                    bind.Single<Second>();
                })
            );
            return root;
        }
        _host.App.Scenes.Load(name, Build, () => _diary.Add($"loaded {name}"));
        _host.Step();
    }

    /// <summary>
    /// A type of its own, so that the container can tell the diary from any other list.
    /// </summary>
    private sealed class Diary : List<string>;

    private sealed class Installing(Action<Bindings> install) : Installer
    {
        public override void Install(Bindings bind) => install(bind);
    }

    private abstract class Service(Diary diary, Lifetime lifetime) : IInitializable, IDisposable
    {
        public void Initialize()
        {
            // Takes the name of the running type, so one base class writes the entries of both
            // services.
            diary.Add($"{GetType().Name} initialised");
            lifetime.Every(0.7, () => diary.Add("tick"));
        }

        public void Dispose() => diary.Add($"{GetType().Name} disposed");
    }

    /// <summary>Needs the one bound after it, which must not change the order.</summary>
    private sealed class First(Diary diary, Lifetime lifetime, Second second) : Service(diary, lifetime)
    {
        public Second Second => second;
    }

    private sealed class Second(Diary diary, Lifetime lifetime) : Service(diary, lifetime);

    private sealed class Probe : Component, IUpdatable
    {
        private Diary _diary = null!;

        public int Updates { get; private set; }

        /// <summary>
        /// Injection comes before OnCreate, which already writes to the diary.
        /// </summary>
        public void Construct(Diary diary) => (_diary = diary).Add("injected");

        public void Update() => Updates++;

        protected override void OnCreate() => _diary.Add("created");

        protected override void OnStart()
        {
            _diary.Add("started");
            // Outlasts the scene in the tests, so an entry from it would mean that the tween
            // survived its node.
            Tween.Sequence(Node).Wait(3).OnComplete(() => _diary.Add("tween"));
        }

        protected override void OnDestroy() => _diary.Add("destroyed");
    }
}
