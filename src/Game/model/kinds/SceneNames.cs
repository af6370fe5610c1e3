namespace Data;

/// <summary>A scene is loaded by its member name.</summary>
public enum SceneNames
{
    BootScene = 0,
    Level1Scene = 1,
    Level2Scene = 2,
    Level3Scene = 3,
}
