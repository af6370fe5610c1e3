using BenchmarkDotNet.Attributes;
using Content;
using Data.DataProxy.Wallets;
using Desktop;
using Playtesting;

namespace Benchmarks;

/// <summary>
/// One change of a late game, as collecting money makes sixty of a second: every owner refreshed, the whole state
/// serialised, written beside the save and renamed over it, in a data folder on disk. Beside it, the same bytes written
/// and renamed with nothing else to do. The change should cost at most twice the bare write.
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private string _root = "";
    private DesktopHost _host = null!;
    private Application _app = null!;
    private IDollarWalletDataProxy _wallet = null!;
    private byte[] _save = [];
    private string _draft = "";
    private string _target = "";

    [GlobalSetup]
    public void Start()
    {
        var lateGame = Saves.Complete(LevelType.Level3).Read(BinarySaveSystem.FileName)!;
        _root = Directory.CreateTempSubdirectory("brine-and-dime-").FullName;

        _host = new DesktopHost(Path.Combine(_root, "data"));
        _host.DataFolder.Replace(BinarySaveSystem.FileName, lateGame);
        _app = new Application(_host);
        new FakePlatform().Install();
        Translation.Install(Texts.Table, "en");
        _app.Scenes.OpenProject(new Node("State").Attach(new StateInstaller()).Node);
        var hub = _app.Scenes.Project!.Resolve<DataController>();
        hub.SetGameState(_app.Scenes.Project.Resolve<ISaveSystem>().RetrieveGameState());
        if (hub.GameState!.levelModels.Count != 3)
            throw new InvalidOperationException("The late game did not load.");
        _wallet = _app.Scenes.Project.Resolve<IDollarWalletDataProxy>();

        _save = File.ReadAllBytes(_host.DataFolder.PathOf(BinarySaveSystem.FileName));
        _target = Path.Combine(_root, "bare.dat");
        _draft = _target + ".tmp";
    }

    [Benchmark(Baseline = true)]
    public void BareWriteAndRename()
    {
        using (var draft = new FileStream(_draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            draft.Write(_save);
        File.Move(_draft, _target, overwrite: true);
    }

    [Benchmark]
    public void OneChangeOfALateSave() => _wallet.AddToWallet(1);

    [GlobalCleanup]
    public void Stop()
    {
        _app.Dispose();
        _host.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    private sealed class StateInstaller : Installer
    {
        public override void Install(Bindings bind) => GameContent.Project().BindState(bind);
    }
}
