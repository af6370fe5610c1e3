using Game.Areas;

namespace Game.WheelOfFortune;

/// <summary>A wheel of fortune that stands in the store, with the spot in front of it that opens the wheel.</summary>
public sealed class WheelOfFortuneView : Component
{
    public required InteractionAreaView interactionArea;

    /// <summary>Raised with whoever steps onto the spot, the player or anyone else.</summary>
    public event Action<Body>? EnteredTrigger;

    protected override void OnCreate() =>
        interactionArea.trigger.Entered.Subscribe(body => EnteredTrigger?.Invoke(body)).AddTo(this);
}
