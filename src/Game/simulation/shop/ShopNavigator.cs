/*
 * Gives out the mart's fixed places, reading each position from its node when asked, so a node
 * that is moved later is followed.
 */
namespace Game.Shop;

/// <summary>The fixed places of a mart. An entrance or exit counts while its node is active.</summary>
public sealed class ShopNavigator : Component
{
    public required Node characterSpawnPoint;
    public required IReadOnlyList<Node> shopEntrancePoints;
    public required IReadOnlyList<Node> customerDespawnPoints;
    public required Node middleOfShop;
    public required Node tutorialMoneyAreaPosition;
    public float navigationArrowEnablingRadius = 40;

    public Vector3 CharacterSpawnPosition => characterSpawnPoint.Position;
    public Vector3 MiddleOfShop => middleOfShop.Position;
    public float NavigationArrowEnablingRadius => navigationArrowEnablingRadius;
    public Vector3 TutorialMoneyAreaPosition => tutorialMoneyAreaPosition.Position;

    /// <summary>
    /// The filter runs while the result is enumerated, so a kept sequence reflects nodes switched
    /// on or off since. It can be empty.
    /// </summary>
    public IEnumerable<Node> GetAvailableEntrancePoints() => shopEntrancePoints.Where(point => point.IsActive);

    /// <summary>
    /// Activity and position are likewise both read during enumeration.
    /// </summary>
    public IEnumerable<Vector3> GetAvailableCustomerDespawnPoints() =>
        customerDespawnPoints.Where(point => point.IsActive).Select(point => point.Position);
}
