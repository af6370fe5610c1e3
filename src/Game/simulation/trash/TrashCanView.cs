/*
 * Opens or closes a trash can's lid by firing an Animator trigger, whose name is hashed once for
 * all cans rather than on every call.
 */
namespace Game.Trash;

public sealed class TrashCanView : Component
{
    private static readonly int Open = Animator.StringToHash("Open");
    private static readonly int Close = Animator.StringToHash("Close");

    public required TriggerArea trigger;
    public required Node workerPosition;
    public required Node productPosition;
    public required Animator animator;

    public void SetLidOpen(bool isOpen) => animator.SetTrigger(isOpen ? Open : Close);
}
