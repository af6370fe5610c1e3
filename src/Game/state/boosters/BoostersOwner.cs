/*
 * Adds to a collection of boosters a flag that opens the whole family, and the means to offer
 * boosters and withdraw offers. Refresh copies the saved flag into AreOpened, and Open sets both.
 * Neither Open nor HideAvailable raises a change, so what they write waits for the next one to be
 * saved.
 */
using Services;

namespace Data.DataProxy.Boosters;

/// <summary>What badges and smart bubbles share: a booster of each kind, offered once the family has been opened.</summary>
public abstract class BoostersOwner<TKind, TRecord> : CollectionOwner<TKind, TRecord, BoosterDataProxy>
    where TKind : struct, Enum
    where TRecord : BoosterModel
{
    private readonly ReactiveProperty<bool> _areOpened = new();

    public ReadOnlyReactiveProperty<bool> AreOpened => _areOpened;

    protected abstract ref bool SavedAreOpened { get; }

    // Boosters run on across marts.
    public override void ClearData() { }

    protected override void Refresh()
    {
        _areOpened.Value = SavedAreOpened;
        base.Refresh();
    }

    /// <summary>
    /// The property returns a reference, so the assignment lands in the saved state's own field.
    /// </summary>
    protected void Open() => _areOpened.Value = SavedAreOpened = true;

    protected void HideAvailable()
    {
        foreach (var record in Records)
        {
            if (record.state == BoosterState.Available)
                record.state = BoosterState.Hidden;
        }
    }

    protected void Offer(TKind kind, DevToDevKeys analyticsName)
    {
        Children[kind].StartAvailabilityTimer();
        DevToDevManager.SetEventWithParams(
            DevToDevKeys.booster_spawned,
            [(DevToDevKeys.type, analyticsName.ToString())]
        );
    }
}
