using Content.Balances;
using Content.Marts;
using Content.Sounds;
using Content.UI;
using Shell;

namespace Content;

/// <summary>Where a host starts the game.</summary>
public static class GameContent
{
    /// <summary>Starts the game in the running application, whose platform must be installed already.</summary>
    /// <param name="systemLanguage">A two-letter code, which decides the language of the first start.</param>
    public static void Start(string systemLanguage)
    {
        Translation.Install(Texts.Table, systemLanguage);
        var project = new Node("Project");
        project.Add(BootScreens.Loading());
        project.Add(TestOverlay.Build());
        project.Attach(Project());
        Application.Current.Scenes.OpenProject(project);
    }

    /// <summary>Reads and checks the balance tables, which <see cref="Start"/> would otherwise do. Safe on any thread
    /// before the game starts.</summary>
    public static void ReadTables() => _ = BalanceTables.All;

    public static ProjectContextInstaller Project() =>
        new()
        {
            balances = BalanceTables.All,
            spriteAssets = SpriteCatalogue.All,
            audioAssets = SoundCatalogue.All,
            customizations = HatCatalogue.All,
            customizationAssets = HatCards(),
            scenes = BuildScene,
        };

    private static Node BuildScene(SceneNames scene) =>
        scene switch
        {
            SceneNames.BootScene => BootScene(),
            SceneNames.Level1Scene => MartScene.Build(LevelType.Level1),
            SceneNames.Level2Scene => MartScene.Build(LevelType.Level2),
            SceneNames.Level3Scene => MartScene.Build(LevelType.Level3),
            _ => throw new ArgumentOutOfRangeException(nameof(scene)),
        };

    private static Node BootScene()
    {
        var root = new Node();
        root.Add(BootScreens.OverLoadingScreen(BootScreens.ForceUpdate(), BootScreens.NoInternetConnection()));
        root.Attach(new BootSceneInstaller());
        return root;
    }

    private static CustomizationAssetsSo HatCards() =>
        new()
        {
            visualsByRarity =
            [
                new(CustomizationRarity.Common, Skin.CardOf(Color.Hex(0xD5F1FB))),
                new(CustomizationRarity.Rare, Skin.CardOf(Color.Hex(0xE2D0FF))),
                new(CustomizationRarity.Epic, Skin.CardOf(Color.Hex(0xFFE493))),
            ],
            adsActionSprite = Skin.Violet,
            baseActionSprite = Skin.Green,
            inactiveActionSprite = Skin.Grey,
        };
}
