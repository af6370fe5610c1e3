/*
 * Keeps the built cash registers by purchase type and sends customers to the nearest one. The base
 * class reads the unlock stream and the list of what is built from here, and Create turns a view
 * into a register and stores it. Calls about a register's work go to that dictionary, while
 * positions come straight from the views.
 */
using Data.DataProxy.CashRegisters;
using Game.Customers;
using Game.Purchases;

namespace Game.CashRegisters;

public sealed class CashRegistersController(
    IEnumerable<CashRegisterView> views,
    ICashRegistersDataProxy state,
    Func<CashRegisterView, CashRegister> createRegister,
    Lifetime lifetime
) : BuiltObjectsController<CashRegisterView>(views, lifetime)
{
    /// <summary>
    /// Three in a queue are still easy; the fourth makes the event fire.
    /// </summary>
    private const int LongestEasyQueue = 3;

    private readonly OrderedDictionary<PurchaseType, CashRegister> _cashRegisters = [];

    /// <summary>A customer was queued while some queue is long.</summary>
    public event Action? CashRegisterIsOverflow;

    public bool IsAvailableAnyCashRegister => _cashRegisters.Count > 0;
    public IReadOnlyDictionary<PurchaseType, CashRegister> CashRegisters => _cashRegisters;

    protected override Observable<PurchaseType> Unlocked => state.CashRegisterUnlocked;

    /// <summary>
    /// Throws for a type whose register has not been created yet.
    /// </summary>
    public CashRegister GetCashRegister(PurchaseType type) => _cashRegisters[type];

    public Vector3 GetCashRegisterPosition(PurchaseType type) => Views[type].Position;

    public Node GetCashierPositionTransform(PurchaseType type) => Views[type].cashierPoint;

    public void AddCashierInWorkspace(PurchaseType type) => _cashRegisters[type].AddCashierInWorkspace();

    public void PutInNearestCashRegisterQueue(CustomerStateMachine customer)
    {
        Utils
            .GetNearestPoint(
                customer.CustomerView.Position,
                _cashRegisters.Values,
                register => register.GetFirstPositionInQueuePoint().Position
            )
            .AddCustomer(customer);
        // Looks at every register, so the event can fire for a queue other than the one just
        // joined, and fires again with each customer while one stays long.
        if (_cashRegisters.Values.Any(register => register.GetCustomersInQueueCount() > LongestEasyQueue))
            CashRegisterIsOverflow?.Invoke();
    }

    protected override IReadOnlyList<PurchaseType> GetBuilt() => state.GetUnlockedCashRegisters();

    protected override void Create(CashRegisterView view, bool justBought) =>
        _cashRegisters[view.PurchaseType] = createRegister(view);
}
