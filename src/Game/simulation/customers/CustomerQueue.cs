/*
 * Keeps customers in order of arrival and walks each one to the spot for their place.
 * CustomerBecameFirst fires only once the walk to the first spot is done, both for a newcomer to
 * an empty line and for the one who moves up after Dequeue.
 */
using Game.Areas;

namespace Game.Customers;

/// <summary>The line at one register.</summary>
public sealed class CustomerQueue(InteractionPoints spots)
{
    private readonly Queue<CustomerStateMachine> _customers = new();

    /// <summary>A customer has arrived on the first spot.</summary>
    public event Action<CustomerStateMachine>? CustomerBecameFirst;

    public int Count => _customers.Count;

    public void AddCustomer(CustomerStateMachine customer)
    {
        _customers.Enqueue(customer);
        SendToSpot(customer, Count - 1);
    }

    public void Dequeue()
    {
        _customers.Dequeue();
        foreach (var (place, customer) in _customers.Index())
            SendToSpot(customer, place);
    }

    private void SendToSpot(CustomerStateMachine customer, int place)
    {
        // With three spots, place 5 shares the last spot, index 2, and faces spot 1.
        var spot = Math.Min(place, spots.Points.Count - 1);
        if (place == 0)
            customer.CustomerView.GoTo(spots[0].Position, null, () => CustomerBecameFirst?.Invoke(customer));
        else
            customer.CustomerView.GoTo(spots[spot].Position, spots[Math.Max(0, spot - 1)].Position, null);
    }
}
