namespace Content.Marts;

/// <summary>The places of a register's queue, in the register's own space: rows that snake back from the counter.</summary>
internal static class Queues
{
    private const int Length = 12;
    private static readonly Vector2 First = new(-0.7f, -1.1f);
    private static readonly Vector2 Step = new(1.3f, -1.25f);

    public static Vector2[] ToTheWest(int perRow) => Snake(perRow, -1);

    public static Vector2[] ToTheEast(int perRow) => Snake(perRow, 1);

    private static Vector2[] Snake(int perRow, int direction) =>
        [
            .. from place in Enumerable.Range(0, Length)
            let row = place / perRow
            let column = row % 2 == 0 ? place % perRow : perRow - 1 - place % perRow
            select First + Step * new Vector2(column * direction, row),
        ];
}
