/*
 * Shows requested objects one after another, then returns to the player. For each request an
 * unlocking camera is switched on, the moved callback runs once the blend time has passed, and
 * after the duration the request is dequeued and its camera switched off. The next request then
 * starts at once on the other camera.
 */
namespace Common;

/// <summary>Directs the camera: it follows the player, except while it flies to the objects that ask to be shown.</summary>
public sealed class GameCamera : Component
{
    public required Camera rig;
    public required VirtualCamera transposerCamera;
    public required Node driveOrderCamera;

    /// <summary>Two cameras take turns, so that the rig can blend from one shown object straight to the next.</summary>
    public required VirtualCamera firstUnlockingCamera;
    public required VirtualCamera secondUnlockingCamera;

    private readonly Queue<ShowingQueueObjectInfo> _showingQueue = new();
    private bool _secondCameraIsCurrent;

    /// <summary>
    /// The request on show stays in the queue until its duration is over, so this is true during
    /// the flight to it, but already false while the camera blends back.
    /// </summary>
    public bool IsShowing => _showingQueue.Count > 0;

    private VirtualCamera CurrentUnlockingCamera =>
        _secondCameraIsCurrent ? secondUnlockingCamera : firstUnlockingCamera;

    public void AddObjectToShowingQueue(
        Node objectTransform,
        float duration,
        Action? movedToObjectCallback = null,
        Action? showedObjectCallback = null
    )
    {
        _showingQueue.Enqueue(new(objectTransform, duration, movedToObjectCallback, showedObjectCallback));
        // A count of one means that nothing was on show. Later requests only wait, as
        // FinishHeadOfQueue goes on to them.
        if (_showingQueue.Count == 1)
            ShowHeadOfQueue();
    }

    public void SetActiveDriveOrderCamera(bool active) => driveOrderCamera.SetActive(active);

    private void ShowHeadOfQueue()
    {
        var request = _showingQueue.Peek();
        CurrentUnlockingCamera.Follow = request.ObjectTransform;
        SetActiveUnlockingCamera(
            true,
            () =>
            {
                Log.Guard(request.MovedToObjectCallback);
                // The duration starts after the blend: with a blend of 1 second and a duration of
                // 2, the request finishes after 3.
                Lifetime.After(request.Duration, FinishHeadOfQueue);
            }
        );
    }

    private void FinishHeadOfQueue()
    {
        // The showed callback waits for one more blend time, by which the flight to the next
        // object is already under way.
        SetActiveUnlockingCamera(false, _showingQueue.Dequeue().ShowedObjectCallback);
        if (IsShowing)
            ShowHeadOfQueue();
    }

    private void SetActiveUnlockingCamera(bool active, Action? onBlended)
    {
        if (onBlended is not null)
            Lifetime.After(rig.BlendTime, onBlended);
        transposerCamera.Node.SetActive(!active);
        CurrentUnlockingCamera.Node.SetActive(active);
        // Swapped only after the switch-off, because CurrentUnlockingCamera must until then still
        // name the camera that was on.
        if (!active)
            _secondCameraIsCurrent = !_secondCameraIsCurrent;
    }

    private readonly record struct ShowingQueueObjectInfo(
        Node ObjectTransform,
        float Duration,
        Action? MovedToObjectCallback,
        Action? ShowedObjectCallback
    );
}
