namespace Shell;

/// <summary>Builds the tree of a scene; supplied by the content.</summary>
public delegate Node SceneBuilder(SceneNames scene);

public sealed class SceneLoader(SceneBuilder build)
{
    /// <summary>A scene that is already there is not loaded again; the callback then runs at once.</summary>
    public void Load(SceneNames scene, Action? onLoaded)
    {
        var scenes = Application.Current.Scenes;
        if (scenes.SceneName == scene.ToString())
            onLoaded?.Invoke();
        else
            scenes.Load(scene.ToString(), () => build(scene), onLoaded);
    }
}
