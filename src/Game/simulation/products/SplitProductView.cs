namespace Game.Products;

/// <summary>A product that has an emptied look as well as its full one.</summary>
public sealed class SplitProductView : ProductView
{
    public required Node filledState;
    public required Node emptyState;

    public void SetState(bool filled)
    {
        filledState.SetActive(filled);
        emptyState.SetActive(!filled);
    }
}
