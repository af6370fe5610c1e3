namespace Shell;

/// <summary>A scene controller that starts one frame after its scope has initialised, in a fixed order.</summary>
public interface IActivatable
{
    void Activate();
}

public interface IActivatablesQueue
{
    IEnumerable<IActivatable> GetActivatablesQueue();
}
