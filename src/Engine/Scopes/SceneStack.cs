namespace Engine;

/// <summary>The project tree, which lasts for the run, and the one scene on top of it.</summary>
public sealed class SceneStack : IDisposable
{
    private readonly Application _application;

    internal SceneStack(Application application) => _application = application;

    public Scope? Project { get; private set; }
    public Scope? Scene { get; private set; }
    public string? SceneName => Scene?.Root.Name;

    /// <summary>Builds the project scope from the installers in a tree, and starts it.</summary>
    public void OpenProject(Node root)
    {
        Project = new Scope(root, null);
        Start(Project, null);
    }

    /// <summary>
    /// Replaces the scene at the start of the next frame. <paramref name="onLoaded"/> runs when the new components
    /// have been created, but before anything initialises or starts.
    /// </summary>
    public void Load(string name, Func<Node> build, Action? onLoaded = null) =>
        _application.Post(() =>
        {
            Unload();
            var root = build();
            root.Name = name;
            Scene = new Scope(root, Project);
            Start(Scene, onLoaded);
        });

    public void Dispose()
    {
        Unload();
        Project?.Dispose();
        Project = null;
    }

    private void Start(Scope scope, Action? onCreated)
    {
        _application.Root.Add(scope.Root);
        Log.Guard(onCreated);
        scope.Initialize();
        _application.Components.StartPending();
    }

    private void Unload()
    {
        Scene?.Dispose();
        Scene = null;
        _application.Clock.Game.DropEnded();
        _application.Clock.Real.DropEnded();
    }
}
