/*
 * Steps its tasks with MoveNext and drops those that return false or throw, keeping the rest in
 * order.
 */
namespace Engine;

/// <summary>Frame streams and routines. Each runs once a frame, from the frame after the one that added it.</summary>
internal sealed class FrameTasks
{
    private readonly List<(IFrameRunnerWorkItem Task, long AddedIn)> _tasks = [];

    public int Count => _tasks.Count;

    public void Add(IFrameRunnerWorkItem task) => _tasks.Add((task, Time.Frame));

    public void Run()
    {
        var frame = Time.Frame;
        var kept = 0;
        // Count is read afresh on each pass, so a task added by a running one is reached too, and
        // kept without being run.
        for (var i = 0; i < _tasks.Count; i++)
        {
            var entry = _tasks[i];
            // Survivors move down over the gaps: if the second of three ends, the third lands in
            // slot 1 and one tail entry is cut.
            if (entry.AddedIn == frame || Continues(entry.Task, frame))
                _tasks[kept++] = entry;
        }
        _tasks.RemoveRange(kept, _tasks.Count - kept);
    }

    private static bool Continues(IFrameRunnerWorkItem task, long frame)
    {
        try
        {
            return task.MoveNext(frame);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }
}
