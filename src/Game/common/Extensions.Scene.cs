/*
 * Shortcuts for scene code: a point ahead of a node, and one call that registers a view and its
 * presenter together.
 */
namespace Common;

public static partial class Extensions
{
    /// <summary>The point one unit ahead of a node.</summary>
    public static Vector3 GetLookAtPosition(this Node node) => node.Position + node.Forward;

    public static void BindViewAndPresenter<TView, TPresenter>(this Bindings bind)
        where TView : Component
        where TPresenter : class
    {
        bind.SceneComponent<TView>();
        bind.Single<TPresenter>();
    }
}
