/*
 * Serving needs a front customer who has turned to the counter and somebody behind it. These can
 * come about in any order, so the customer's turn, the player's arrival and the cashier's arrival
 * each call TryServe, which does nothing until both hold. The checkout then leads to TakePayment,
 * which fills the pile and releases the customer. Collect is a separate path, moving settled
 * dollars from the pile to the player and crediting the wallet.
 */
using Data.DataProxy.Products;
using Data.DataProxy.Wallets;
using Game.Areas;
using Game.Character;
using Game.Customers;
using Game.Dollars;
using Game.Shop;
using Services;

namespace Game.CashRegisters;

/// <summary>One register: serves the front of its queue while somebody is behind the counter, and piles up the takings.</summary>
public sealed class CashRegister
{
    private const int DollarsPerSecond = 60;

    private readonly CashRegisterView _view;
    private readonly IProductsDataProxy _products;
    private readonly IDollarWalletDataProxy _wallet;
    private readonly CharacterPresenter _character;
    private readonly SoundsManager _sounds;
    private readonly Checkout _checkout;
    private readonly CustomerQueue _customerQueue;
    private readonly Subject<Unit> _customerBecameFirst = new();
    private readonly Subject<Unit> _characterActivated = new();
    /// <summary>
    /// The front customer once ready to be served. Null while nobody is ready, and also during a
    /// checkout.
    /// </summary>
    private CustomerStateMachine? _waitingCustomer;
    private bool _isCharacterInInteractionArea;

    public CashRegister(
        CashRegisterView view,
        ProductsBoxFactory boxes,
        DollarFactory dollars,
        IProductsDataProxy products,
        CharacterPresenter character,
        IDollarWalletDataProxy wallet,
        SoundsManager sounds
    )
    {
        _view = view;
        _products = products;
        _wallet = wallet;
        _character = character;
        _sounds = sounds;
        _checkout = new Checkout(view, boxes, sounds);
        _customerQueue = new CustomerQueue(view.customerInteractionPoints);
        _customerQueue.CustomerBecameFirst += OnCustomerBecameFirst;
        Pile = new DollarPile(view.firstDollarPositionTransform, dollars);
        view.interactionArea.OnPlayerStay(OnCharacterAtCounter).AddTo(view);
        view.dollarsInteractionArea.OnPlayerStay(Collect).AddTo(view);
    }

    public Observable<Unit> CustomerBecameFirst => _customerBecameFirst;

    /// <summary>The player, with no cashier, began to serve the front customer.</summary>
    public Observable<Unit> CharacterActivatedCashRegister => _characterActivated;

    public DollarPile Pile { get; }
    /// <summary>
    /// Stays true once a cashier has been added, so from then on the register no longer depends on
    /// the player.
    /// </summary>
    public bool IsCashierInWorkplace { get; private set; }

    public void AddCustomer(CustomerStateMachine customer) => _customerQueue.AddCustomer(customer);

    public IInteractionPoint GetFirstPositionInQueuePoint() => _view.customerInteractionPoints[0];

    public int GetCustomersInQueueCount() => _customerQueue.Count;

    public void AddCashierInWorkspace()
    {
        IsCashierInWorkplace = true;
        TryServe();
    }

    private void OnCharacterAtCounter(Lifetime stay)
    {
        _isCharacterInInteractionArea = true;
        // Leaving the counter only keeps new checkouts from starting; nothing here interrupts one
        // under way.
        stay.OnEnd(() => _isCharacterInInteractionArea = false);
        TryServe();
    }

    private void OnCustomerBecameFirst(CustomerStateMachine customer)
    {
        _customerBecameFirst.OnNext(Unit.Default);
        // The customer is stored only when the turn has finished, so serving cannot begin while
        // they still face away.
        customer.CustomerView.LookAt(
            _view.cashierPoint.Position,
            () =>
            {
                _waitingCustomer = customer;
                TryServe();
            }
        );
    }

    private void TryServe()
    {
        if (_waitingCustomer is not { } customer || !(IsCashierInWorkplace || _isCharacterInInteractionArea))
            return;
        // Cleared before the checkout starts. Otherwise a player who steps away and back during it
        // would have the same customer served twice.
        _waitingCustomer = null;
        // With a cashier present the player's own presence has no part in the serving, so neither
        // the event nor the vibration is due.
        if (!IsCashierInWorkplace)
        {
            _characterActivated.OnNext(Unit.Default);
            VibrationManager.Bump();
        }
        _checkout.Serve(customer, sold => TakePayment(customer, sold));
    }

    private void TakePayment(CustomerStateMachine customer, ProductType[] sold)
    {
        _sounds.PlaySound(AudioKey.CashKaching);
        // Products priced 5 and 7 bring 12, or 24 with doubled income. The loop below then sends
        // that many single dollars to the pile.
        long amount = sold.Sum(_products.GetProductPrice) * (PlayerPrefsHelper.IsX2IncomeActive ? 2 : 1);
        DevToDevManager.SetEventWithParams(
            DevToDevKeys.order_complete,
            (DevToDevKeys.type, nameof(DevToDevKeys.common)),
            (DevToDevKeys.cash, amount.ToString())
        );
        for (var i = 0; i < amount; i++)
            Pile.Receive(
                customer.CustomerView.DollarsStartPosition,
                DollarView.MovementDuration * Checkout.BoosterFactor
            );

        // The customer keeps the front place until payment, and leaves the queue before entering
        // the next state.
        _customerQueue.Dequeue();
        customer.Enter<FinishCashRegisterQueueState>();
    }

    private void Collect(Lifetime stay)
    {
        var sound = new MoneySound(_sounds);
        var due = 0f;
        stay.EveryFrame(() =>
        {
            // Time spent at an empty pile is not saved up.
            due += DollarsPerSecond * Time.Delta;
            // Limited to settled dollars, so those still flying to the pile are not taken. With 5
            // due and 3 settled, 3 are sent.
            var batch = (int)Math.Min((int)due, Pile.Settled);
            // Keeps the fraction between frames, so the rate holds at any frame rate. At 120
            // frames a second each frame adds 0.5, and a dollar leaves on every second one.
            due %= 1;
            if (batch == 0)
                return;
            SendToCharacter(batch);
            sound.TryPlay();
        });
    }

    private void SendToCharacter(int batch) =>
        Pile.SendTo(
            _character.GetDollarPositionTransform(),
            batch,
            () =>
            {
                // Credits the whole batch, so this callback has to run once per batch and not once
                // per dollar.
                _wallet.AddToWallet(batch);
                VibrationManager.Bump();
            }
        );
}
