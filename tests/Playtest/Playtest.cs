using Content;
using Data.DataProxy.Character;
using Data.DataProxy.Levels;
using Screens;
using Screens.Loading;
using Shell;

namespace Playtesting;

/// <summary>The whole game, headless: the real scopes and content, with scripted services and a scripted pointer.</summary>
public sealed partial class Playtest : GameHost
{
    private readonly Action<Playtest>? _prepare;

    private Playtest(MemoryFolder? folder, int seed, DateTimeOffset? start, Action<Playtest>? prepare)
        : base(seed, folder, start)
    {
        _prepare = prepare;
        prepare?.Invoke(this);
        Platform.Install();
        GameContent.Start(systemLanguage: "en");
    }

    public IReadOnlyList<ProductType> Carried => Get<ICharacterDataProxy>().Products;
    public LevelType Mart => State.level;

    /// <summary>A mart is on stage and the loading screen has gone.</summary>
    public bool IsPlayable =>
        Get<GameStateMachine>().ActiveState is GameLoopState && !Get<LoadingScreenView>().IsShowing.CurrentValue;

    /// <summary>The camera follows the player again: it shows nothing else and has finished flying back.</summary>
    public bool IsCameraOnPlayer => Get<GameCamera>() is { IsShowing: false, rig.IsBlending: false };

    /// <summary>Has the camera fly to a node, as it does to what was just bought or upgraded, and plays until it looks at it.</summary>
    public void ShowWithCamera(Node node)
    {
        var arrived = false;
        Get<GameCamera>().AddObjectToShowingQueue(node, 1, () => arrived = true);
        RunUntil(() => arrived, withinSeconds: 5);
        Run(0.2);
    }

    /// <summary>The view of the top screen, if one is open.</summary>
    public ProtoScreenView? TopScreen => Get<ScreenNavigationSystem>().GetNavigationPeek()?.Node.Get<ProtoScreenView>();

    /// <summary>Starts the game and plays until its mart can be seen.</summary>
    /// <param name="prepare">Runs before the game starts, and again before each restart: script the services here.</param>
    public static Playtest Start(
        MemoryFolder? folder = null,
        int seed = 1,
        Action<Playtest>? prepare = null,
        DateTimeOffset? start = null
    )
    {
        var game = Launch(folder, seed, prepare, start);
        game.WaitForMart();
        return game;
    }

    /// <summary>Starts the game without playing a frame.</summary>
    public static Playtest Launch(
        MemoryFolder? folder = null,
        int seed = 1,
        Action<Playtest>? prepare = null,
        DateTimeOffset? start = null
    ) => new(folder, seed, start, prepare);

    /// <summary>Closes the game, or kills it, and starts it again on the same files.</summary>
    public Playtest Restart(TimeSpan away = default, bool kill = false)
    {
        if (kill)
            Dispose();
        else
            Close();
        return Start(Folder, Seed + 1, _prepare, UtcNow + away);
    }

    /// <summary>Travels at once, as the van or the marts popup would.</summary>
    public void GoTo(LevelType mart)
    {
        Get<ILevelsDataProxy>().ChangeLevel(mart);
        WaitForMart();
    }

    public void WaitForMart() => RunUntil(() => IsPlayable, withinSeconds: 10);

    /// <summary>Waits until a screen is on top and takes taps.</summary>
    public T WaitFor<T>(double withinSeconds = 5)
        where T : ProtoScreenView
    {
        RunUntil(() => TopScreen is T { Node: Engine.UI.Widget { TakesTouches: true } }, withinSeconds, typeof(T).Name);
        return (T)TopScreen!;
    }

    /// <summary>Every component or node of a kind in the game, hidden ones included.</summary>
    public List<T> FindAll<T>()
        where T : class => App.Root.FindAll<T>();
}
