/*
 * Teleports the player's character to the shop's spawn position when it is initialized.
 */
using Game.Shop;

namespace Game.Character;

public sealed class CharacterSpawnPointController(ShopNavigator shopNavigator, CharacterPresenter character)
    : IInitializable
{
    public void Initialize() => character.SetPosition(shopNavigator.CharacterSpawnPosition);
}
