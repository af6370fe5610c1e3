namespace Engine;

/// <summary>A bound object with a step that runs once its scope is built, in binding order.</summary>
public interface IInitializable
{
    void Initialize();
}
