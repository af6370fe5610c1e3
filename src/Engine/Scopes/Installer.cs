namespace Engine;

/// <summary>A composition root: a component in a project or scene tree that fills that tree's scope.</summary>
public abstract class Installer : Component
{
    public abstract void Install(Bindings bind);
}

/// <summary>A bound object with a step that runs once its scope is built, in binding order.</summary>
public interface IInitializable
{
    void Initialize();
}
