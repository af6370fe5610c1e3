/*
 * Activates the scene's controllers in queue order, one frame after the scope has initialised.
 */
namespace Shell;

public sealed class ActivatablesController(IActivatablesQueue queue, Lifetime lifetime) : IInitializable
{
    public void Initialize() =>
        lifetime.NextFrame(() =>
        {
            foreach (var activatable in queue.GetActivatablesQueue())
                activatable.Activate();
        });
}
