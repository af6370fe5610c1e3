using Game.Dollars;

namespace Game.CashRegisters;

/// <summary>
/// The takings beside a register. Only the dollars that can be seen are objects; those beyond the top layer are just
/// counted, so that a pile left alone for hours costs no more than a small one.
/// </summary>
public sealed class DollarPile(Node origin, DollarFactory factory)
{
    private const int DollarsInRow = 6;
    private const int DollarsInColumn = 2;
    private const int DollarLayersNumber = 8;
    private const int Places = DollarsInRow * DollarsInColumn * DollarLayersNumber;
    private const float DistanceBetweenDollars = 0.02f;

    private readonly Stack<DollarView> _shown = new();
    private readonly List<(DollarView Dollar, Action Land)> _flying = [];

    public long Settled { get; private set; }

    /// <summary>With those still on their way to the pile.</summary>
    public long Total => Settled + _flying.Count;

    public static Vector3 GetTokenLocalPosition(Vector3 size, long index)
    {
        var (layer, place) = Math.DivRem((int)(index % Places), DollarsInRow * DollarsInColumn);
        var (row, column) = Math.DivRem(place, DollarsInRow);
        return new Vector3(-column, layer, row) * (size + new Vector3(DistanceBetweenDollars));
    }

    /// <summary>Flies one dollar onto the pile.</summary>
    public void Receive(Vector3 from, float duration)
    {
        var dollar = NewDollar();
        dollar.Node.Position = from;
        var land = () => Settle(dollar);
        dollar.MoveToLocalPosition(GetTokenLocalPosition(dollar.Size, Total), 1, despawn: false, land, duration);
        _flying.Add((dollar, land));
    }

    /// <summary>Flies the top dollars into a pocket, and reports when the last of them is there.</summary>
    public void SendTo(Node pocket, int count, Action onArrived)
    {
        for (var i = 1; i <= count; i++)
        {
            var dollar = --Settled < Places ? _shown.Pop() : Place(NewDollar());
            dollar.FlyInto(pocket, i == count ? onArrived : null);
        }
        for (var i = 0; i < _flying.Count; i++)
        {
            var (dollar, land) = _flying[i];
            dollar.UpdateTargetLocalPosition(GetTokenLocalPosition(dollar.Size, Settled + i), 1, despawn: false, land);
        }
    }

    private DollarView NewDollar()
    {
        var dollar = factory.Create();
        origin.Add(dollar.Node);
        return dollar;
    }

    private void Settle(DollarView dollar)
    {
        _flying.RemoveAll(flight => flight.Dollar == dollar);
        if (Settled < Places)
            _shown.Push(Place(dollar));
        else
            dollar.Dispose();
        Settled++;
    }

    private DollarView Place(DollarView dollar)
    {
        dollar.Node.LocalPosition = GetTokenLocalPosition(dollar.Size, Settled);
        return dollar;
    }
}
