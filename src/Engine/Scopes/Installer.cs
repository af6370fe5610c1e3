namespace Engine;

/// <summary>A composition root: a component in a project or scene tree that fills that tree's scope.</summary>
public abstract class Installer : Component
{
    public abstract void Install(Bindings bind);
}
