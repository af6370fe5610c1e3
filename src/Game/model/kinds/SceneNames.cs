namespace Data;

public enum SceneNames
{
    BootScene,
    Level1Scene,
    Level2Scene,
    Level3Scene,
}
