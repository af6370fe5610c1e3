/*
 * Turns an on-screen arrow towards the middle of the shop each frame, and shows it only while the
 * character is farther away than the enabling radius.
 */
using Game.Character;
using Game.Shop;

namespace Screens.MainScreen;

/// <summary>Points back to the mart when the player has wandered off.</summary>
public sealed class NavigationArrow(NavigationArrowView view, CharacterPresenter character, ShopNavigator shop)
    : IInitializable
{
    public void Initialize() => view.Lifetime.EveryFrame(Update);

    private void Update()
    {
        var isFar = Vector3.Distance(character.GetPosition(), shop.MiddleOfShop) > shop.NavigationArrowEnablingRadius;
        view.arrowImage.SetActive(isFar);
        if (!isFar)
            return;
        // Measured in screen space from the pivot, so a shop straight above, with way (0, 5),
        // gives a roll of 90 degrees.
        var way = Camera.Main!.WorldToScreen(shop.MiddleOfShop).XY() - view.Pivot.ScreenPosition;
        view.Pivot.Roll = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }
}
