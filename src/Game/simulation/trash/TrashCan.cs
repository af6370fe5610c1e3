/*
 * Ties one trigger to two effects: the lid is open while the player or a worker is near, and the
 * player's stay starts a hand-over whose products go to ThrowOutProduct. Others may call that
 * method directly.
 */
using Game.Areas;
using Game.Character;
using Game.Products;
using Game.Shop;
using Game.Workers;

namespace Game.Trash;

/// <summary>Swallows all that the player walks up with, and what workers could not deliver.</summary>
public sealed class TrashCan
{
    private readonly TrashCanView _view;

    public TrashCan(TrashCanView view, CharacterPresenter character)
    {
        _view = view;
        view.trigger.Occupied(node => node.Get<CharacterView>() is not null || node.Get<WorkerView>() is not null)
            .Subscribe(view.SetLidOpen)
            .AddTo(view);
        // Null asks for products of every type, and there is always room.
        view.trigger.OnPlayerStay(stay =>
                character.HandOver(null, stay, () => true, product => ThrowOutProduct(product, VibrationManager.Bump))
            )
            .AddTo(view);
    }

    public bool IsActive => _view.Node.IsActive;
    public Vector3 WorkerPosition => _view.workerPosition.Position;

    public void ThrowOutProduct(ProductView product, Action? onLanded = null)
    {
        product.SetParent(_view.productPosition);
        // The product shrinks to nothing as it falls and is disposed of on landing, before
        // onLanded runs. Adding a null onLanded leaves just the disposal.
        product.JumpToLocalPosition(
            Vector3.Zero,
            0.7f,
            Vector3.Zero,
            product.Dispose + onLanded,
            ProductView.MovingDuration
        );
    }
}
