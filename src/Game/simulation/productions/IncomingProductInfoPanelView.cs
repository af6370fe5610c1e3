using Engine.UI;

namespace Game.Productions;

/// <summary>The sign that says how much of one ingredient a production holds.</summary>
public sealed class IncomingProductInfoPanelView : Component
{
    public required Image productIconImage;
    public required Label productsNumberText;

    public void Configure(Sprite icon) => productIconImage.Sprite = icon;

    public void SetProductsNumber(int count, int capacity) => productsNumberText.Text = $"{count}/{capacity}";
}
