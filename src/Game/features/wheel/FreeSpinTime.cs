using Data.DataProxy.WheelOfFortune;

namespace Game.WheelOfFortune;

public static class FreeSpinTime
{
    /// <summary>
    /// The seconds to the free spin, below 0 once it is due: now, at every change of the saved state and every second.
    /// The saved state says whether the spin is due only as of its last change, which may be hours ago.
    /// </summary>
    public static Observable<int> TimeToNextSpin(this IWheelOfFortuneDataProxy wheel) =>
        wheel
            .IsFreeSpinAvailable.Select(_ => Unit.Default)
            .Merge(Observable.Interval(TimeSpan.FromSeconds(1)))
            .Select(_ => wheel.GetTimeToNextSpin());

    public static Observable<bool> IsFreeSpinDue(this IWheelOfFortuneDataProxy wheel) =>
        wheel.TimeToNextSpin().Select(seconds => seconds < 0).DistinctUntilChanged();
}
