/*
 * Advances an iterator by one step whenever its current wait has run out, until the steps end, it
 * is disposed or its lifetime ends.
 */
namespace Engine;

internal sealed class Routine(IEnumerator<Wait> steps, Lifetime lifetime) : IFrameRunnerWorkItem, IDisposable
{
    private Wait _wait;
    private double _resumeAt;
    private bool _stopped;

    private bool IsAlive => !_stopped && !lifetime.IsEnded;
    private double Now => _wait.InRealTime ? Time.RealNow : Time.Now;

    public bool MoveNext(long frameCount)
    {
        if (!IsAlive)
            return false;
        if (Now + TimerQueue.Tolerance < _resumeAt)
            return true;
        if (!steps.MoveNext())
            return false;
        _wait = steps.Current;
        // Now already follows the new wait's clock, since _wait is set first.
        _resumeAt = Now + _wait.Duration;
        // The step itself may have disposed this routine or ended its lifetime.
        return IsAlive;
    }

    public void Dispose() => _stopped = true;
}
