/*
 * Picks, removes and shuffles elements at random, and empties lists of disposables. A pick from an
 * empty collection throws.
 */
namespace Common;

public static partial class Extensions
{
    public static T GetRandomElement<T>(this IEnumerable<T> elements)
    {
        // A sequence that is not a list is copied, so that it is enumerated once and can be
        // counted and indexed.
        var list = elements as IReadOnlyList<T> ?? [.. elements];
        return list[RandomIndex(list.Count)];
    }

    public static T GetRandomElementAndRemove<T>(this IList<T> list)
    {
        var index = RandomIndex(list.Count);
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }

    /// <summary>Shuffles in place, with the game's random source.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The upper bound is excluded, so last + 1 lets an element stay where it is. Three
            // elements give 3 * 2 = 6 equally likely draws for their 6 orders.
            var other = Rand.Range(0, last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }
    }

    public static void ClearAndDispose<T>(this IList<T> list)
        where T : IDisposable
    {
        for (var i = 0; i < list.Count; i++)
            list[i].Dispose();
        list.Clear();
    }

    private static int RandomIndex(int count) =>
        count > 0
            ? Rand.Range(0, count)
            : throw new InvalidOperationException("Cannot get random element from empty enumerable");
}
