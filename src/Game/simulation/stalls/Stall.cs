/*
 * Moves products through the slots of one stall. They come in through CreateProducts,
 * TrySendProduct or the player's stay in the area, and go out through ServeCustomers, which runs
 * every frame. Each arrival and departure changes both _products and the count in StallDataProxy,
 * so the two must be kept in step. RefreshWork tells listeners when stock or the queue has
 * changed, except during the first stocking.
 */
using Data.DataProxy.Stalls;
using Game.Areas;
using Game.Character;
using Game.Customers;
using Game.Movement;
using Game.Products;
using Game.Shop;

namespace Game.Stalls;

/// <summary>One stall: filled by the player and the shelvers, and emptied by its customers, one product a second each.</summary>
public class Stall
{
    public const int Capacity = 12;
    private const float ProductSendingInterval = 1;

    private readonly StallView _view;
    private readonly CharacterPresenter _character;
    private readonly ProductFactories _factories;
    private readonly ProductSlots _products = new();
    /// <summary>
    /// NextAt is the time from which a customer may get the next product. It starts at 0, so a
    /// newcomer is served as soon as there is stock.
    /// </summary>
    private readonly List<(CustomerStateMachine Customer, double NextAt)> _customers = [];
    /// <summary>
    /// What to call when the product in a slot lands, or null when nobody waits for it.
    /// </summary>
    private readonly Action?[] _pendingLandings = new Action?[Capacity];
    private bool _isCharacterSendingProducts;

    public Stall(StallView view, IStallDataProxy state, CharacterPresenter character, ProductFactories factories)
    {
        _view = view;
        _character = character;
        _factories = factories;
        StallDataProxy = state;
        view.interactionArea.OnPlayerStay(TakeFromCharacter).AddTo(view);
        view.animationArea?.trigger.Occupied(node => node.Get<MovablePerson>() is not null)
            .Subscribe(view.SetIsOpen)
            .AddTo(view);
        view.Lifetime.EveryFrame(ServeCustomers);
    }

    public event Action<PurchaseType>? RefreshWork;
    public event Action? CharacterAddedProduct;

    public IStallDataProxy StallDataProxy { get; }
    public PurchaseType PurchaseType => StallDataProxy.Id;
    public int TotalCustomers => _customers.Count;

    /// <summary>Stocks the stall without any flight.</summary>
    public void CreateProducts(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The place is looked up before Add, so FirstFree has to name the slot that Add then
            // fills.
            var place = _view.GetProductPosition(_products.FirstFree);
            var info = new ProductViewInfo(place.Position, place.LocalRotation, _view.productsRoot);
            var product = _factories.Create(StallDataProxy.ProductType, info);
            OnCreatedProduct(product, _products.Add(product));
            StallDataProxy.AddProduct();
        }
    }

    /// <summary>Takes a shelver's product, if it belongs here and there is room beside what the player is dropping off.</summary>
    public bool TrySendProduct(ProductView product)
    {
        // What the player still holds of this type is reserved while the hand-over lasts. With 9
        // products here and 3 promised, 9 + 3 reaches 12 and the shelver is refused; with 2
        // promised there is room for one.
        var promised = _isCharacterSendingProducts ? _character.GetProductsNumber(StallDataProxy.ProductType) : 0;
        if (product.ProductType != StallDataProxy.ProductType || _products.Count + promised >= Capacity)
            return false;
        AddProduct(product, onLanded: null);
        return true;
    }

    public void AddCustomer(CustomerStateMachine customer)
    {
        _customers.Add((customer, 0));
        RefreshWorkByProvider();
    }

    public IInteractionPoint GetNearestCustomerPoint(Vector3 position) =>
        _view.customerInteractionPoints.GetNearestInteractionPoint(position);

    public void RefreshWorkByProvider() => RefreshWork?.Invoke(PurchaseType);

    protected virtual void OnCreatedProduct(ProductView product, int slot) { }

    protected virtual void OnMovingAddedProduct(ProductView product, int slot) { }

    protected virtual void OnSendingProduct(ProductView product, int slot) { }

    private void TakeFromCharacter(Lifetime stay)
    {
        void Finish() => _isCharacterSendingProducts = false;
        // The reservation is lifted when the player walks away as well as when the hand-over
        // finishes, or shelvers would stay shut out.
        stay.OnEnd(Finish);
        _isCharacterSendingProducts = _character.HandOver(
            StallDataProxy.ProductType,
            stay,
            hasRoom: () => _products.Count < Capacity,
            receive: product => AddProduct(product, OnCharacterProductLanded),
            Finish
        );
    }

    private void OnCharacterProductLanded()
    {
        VibrationManager.Bump();
        CharacterAddedProduct?.Invoke();
    }

    private void AddProduct(ProductView product, Action? onLanded)
    {
        var slot = _products.Add(product);
        var place = _view.GetProductPosition(slot);
        // Set before the jump starts, so that the landing finds it.
        _pendingLandings[slot] = onLanded;
        product.SetParent(_view.productsRoot);
        product.JumpWithScaleToPosition(
            place.Position,
            place.LocalRotation,
            () => ReportLanding(slot),
            ProductView.FastMovingDuration
        );
        OnMovingAddedProduct(product, slot);
        // Stock counts from take-off, not from landing. That keeps the slot from being promised
        // twice and lets customers take a product still in the air.
        StallDataProxy.AddProduct();
        RefreshWorkByProvider();
    }

    private void ReportLanding(int slot)
    {
        var landing = _pendingLandings[slot];
        // Cleared before the call, so a landing is reported once, whether the product lands first
        // or is taken first.
        _pendingLandings[slot] = null;
        landing?.Invoke();
    }

    private void ServeCustomers()
    {
        // Customers are served in order of arrival, and those further down go without when stock
        // runs out.
        for (var i = 0; i < _customers.Count && _products.Count > 0; i++)
        {
            var (customer, nextAt) = _customers[i];
            if (Time.Now < nextAt)
                continue;
            // A customer served at 10.0 is passed over until the first frame at or after 11.0.
            _customers[i] = (customer, Time.Now + ProductSendingInterval);
            SendProductTo(customer);
            // Stepping back keeps the next customer from being skipped: after index 1 is removed,
            // the former index 2 sits at 1 and is visited next.
            if (customer.IsFullCurrentProduct)
                _customers.RemoveAt(i--);
        }
    }

    private void SendProductTo(CustomerStateMachine customer)
    {
        var slot = _products.Highest;
        // A product snatched in mid-air never lands, but was delivered all the same.
        ReportLanding(slot);
        var product = _products.Take(slot);
        StallDataProxy.RemoveProduct();
        RefreshWorkByProvider();
        // A customer who is now full leaves the list in this same frame, but changes state only
        // when the product has arrived.
        customer.SendProduct(
            product,
            () =>
            {
                if (customer.IsFullCurrentProduct)
                    customer.Enter<FinishStallQueueState>();
            }
        );
        // The slot is passed along because the product has already been taken out of _products.
        OnSendingProduct(product, slot);
    }
}
