using Content;
using Data.DataProxy.Levels;

namespace Playtesting;

/// <summary>The real hub, save file, owners and tables, with no scene to stir them.</summary>
public sealed class StateFixture : GameHost
{
    public StateFixture(MemoryFolder? folder = null, DateTimeOffset? start = null)
        : base(seed: 1, folder, start)
    {
        Platform.Install();
        Translation.Install(Texts.Table, "en");
        App.Scenes.OpenProject(new Node("State").Attach(new StateInstaller()).Node);
        Get<DataController>().SetGameState(Get<ISaveSystem>().RetrieveGameState());
    }

    public void GoTo(LevelType mart)
    {
        var levels = Get<ILevelsDataProxy>();
        if (levels.CurrentLevel == mart)
            return;
        levels.ChangeLevel(mart);
        levels.ClearDataProxies();
        levels.ChangedLevel(mart);
    }

    /// <summary>Kills this run and starts another on the same files.</summary>
    public StateFixture Restart(TimeSpan away = default)
    {
        Dispose();
        return new StateFixture(Folder, UtcNow + away) { FrameLength = FrameLength };
    }

    private sealed class StateInstaller : Installer
    {
        public override void Install(Bindings bind) => GameContent.Project().BindState(bind);
    }
}
