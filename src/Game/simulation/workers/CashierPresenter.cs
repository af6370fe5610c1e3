/*
 * Sends a cashier from the spawn point to the first of its target registers and reports it there
 * only on arrival; the target list must not be empty, as the index would throw.
 */
using Data.DataProxy.Workers;
using Game.CashRegisters;

namespace Game.Workers;

/// <summary>Walks to its register once, and stays there.</summary>
public sealed class CashierPresenter(WorkerObjectsView place, IWorkerDataProxy state, CashRegistersController registers)
    : WorkerPresenter(place, state)
{
    public override void Start()
    {
        base.Start();
        var register = WorkerDataProxy.GetTargetObjects()[0];
        var desk = registers.GetCashierPositionTransform(register);
        View.GoTo(desk.Position, desk.GetLookAtPosition(), () => registers.AddCashierInWorkspace(register));
    }
}
