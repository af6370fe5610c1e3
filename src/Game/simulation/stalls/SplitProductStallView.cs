namespace Game.Stalls;

public sealed class SplitProductStallView : StallView
{
    /// <summary>One for each slot.</summary>
    public required IReadOnlyList<StallSplitProductPart> productParts;
}
