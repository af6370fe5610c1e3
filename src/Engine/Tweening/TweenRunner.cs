/*
 * Updates the playing tweens once per Run and then drops those that have stopped.
 */
namespace Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Run()
    {
        // The count is taken up front, so a tween added during an update waits for the next Run.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            _tweens[i].Update();
        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}

public static class NodeTweens
{
    /// <summary>Kills every tween that moves the node, whole sequences included.</summary>
    public static void KillTweens(this Node node, bool complete = false)
    {
        if (node.Tweens is not { Count: > 0 } tweens)
            return;
        // Walks a copy, because Kill takes the tween out of this list.
        foreach (var tween in tweens.ToArray())
            tween.Kill(complete);
    }
}
