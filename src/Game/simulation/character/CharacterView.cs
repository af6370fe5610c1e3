/*
 * Adds the player's own parts to a movable person: anchor nodes for money and the carried stack,
 * footstep dust and the label for a full stack. CharacterPresenter drives it.
 */
using Game.Movement;

namespace Game.Character;

public sealed class CharacterView : MovablePerson
{
    /// <summary>Where collected money flies to and paid money starts.</summary>
    public required Node dollarsPositionTransform;

    /// <summary>The bottom of the carried stack.</summary>
    public required Node firstProductPosition;
    public required Node footstepsParticleSystem;
    public required MaxTextView maxTextView;

    public Node DollarsPositionTransform => dollarsPositionTransform;
    public Node FirstProductPosition => firstProductPosition;
    public MaxTextView MaxTextView => maxTextView;

    /// <summary>
    /// CharacterPresenter.SetPosition turns this off before a teleport and on again after it.
    /// </summary>
    public void SetActiveFootstepsParticleSystem(bool active) => footstepsParticleSystem.SetActive(active);

    public void SetMovementSpeedMultiplier(float multiplier) => MovementSpeedMultiplier = multiplier;
}
