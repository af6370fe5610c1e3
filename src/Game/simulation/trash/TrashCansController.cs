/*
 * Builds one TrashCan per view in Initialize, which has to run before any search, and finds the
 * nearest by worker position, reading IsActive afresh on each call.
 */
using Game.Character;

namespace Game.Trash;

public sealed class TrashCansController(IReadOnlyList<TrashCanView> views, CharacterPresenter character)
    : IInitializable
{
    private readonly List<TrashCan> _trashCans = [];

    public void Initialize() => _trashCans.AddRange(views.Select(view => new TrashCan(view, character)));

    /// <summary>Every stage of every mart has an active can.</summary>
    public TrashCan GetNearestTrashCan(Vector3 position) =>
        Utils.GetNearestPoint(position, _trashCans.Where(can => can.IsActive), can => can.WorkerPosition);
}
