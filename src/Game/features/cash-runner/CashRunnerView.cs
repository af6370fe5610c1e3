using Engine.UI;
using Game.Movement;

namespace Game.CashRunner;

/// <summary>The thief with the cash bag: his body, his bag, and the button that stands over him while he lies stunned.</summary>
public sealed class CashRunnerView : Component
{
    /// <summary>Seconds from the end of a stun until he picks up his bag, and runs on.</summary>
    public const float StandUpDelay = 0.15f;
    private const float DefaultSpeedMultiplier = 0.7f;
    private const float BagDropSeconds = 0.2f;
    private const float BagPickUpSeconds = 0.1f;
    private static readonly int IsStunned = Animator.StringToHash("IsStunned");

    public required BotMover botMover;

    /// <summary>The visible body, hidden while he vanishes.</summary>
    public required Node model;
    public required Animator animator;

    /// <summary>Hangs over his head while he runs.</summary>
    public required Node attentionBubble;
    public required Button tapButton;
    public required Sprite greenButton;
    public required Sprite purpleButton;
    public required Label cashRewardText;

    /// <summary>The word that asks for a tap, on the free button only.</summary>
    public required Node tapText;

    /// <summary>A ticket or an ad, on the button that pays the whole bag.</summary>
    public required Image adsTapButtonIcon;
    public required Node cashBagTransform;
    public required Node cashBagOnFloorPoint;
    public required ParticleEmitter tapParticleSystem;
    public required ParticleEmitter adsTapParticleSystem;
    public required ParticleEmitter disappearingParticleSystem;

    /// <summary>What the player bumps into.</summary>
    public required TriggerArea collisionCollider;
    public required AudioPlayer audioSource;

    private Vector3 _bagInHands;
    private Vector3 _bagOnFloor;

    /// <summary>One click per 200 ms.</summary>
    public Observable<Unit> ClickedTapButton =>
        tapButton.Clicked.ThrottleFirst(TimeSpan.FromMilliseconds(200), Time.Real);

    public Vector3 Position => Node.Position;
    public Vector3 BagPosition => cashBagTransform.Position;
    public Vector3 BagOnFloorPosition => cashBagOnFloorPoint.Position;
    public bool IsTapButtonShown => tapButton.IsActive;

    public void SetIsStunned(bool stunned)
    {
        animator.SetBool(IsStunned, stunned);
        SetActiveTapButton(stunned);
        cashBagTransform.KillTweens();
        if (stunned)
            Tween.Sequence(cashBagTransform).LocalMoveTo(_bagOnFloor, BagDropSeconds);
        else
            Tween.Sequence(cashBagTransform).Wait(StandUpDelay).LocalMoveTo(_bagInHands, BagPickUpSeconds);
    }

    /// <summary>The free button is green and asks for a tap; the other is violet and shows what the whole bag costs.</summary>
    public void ConfigureTapButton(bool isAdsButton)
    {
        tapButton.Sprite = isAdsButton ? purpleButton : greenButton;
        tapText.SetActive(!isAdsButton);
        adsTapButtonIcon.SetActive(isAdsButton);
    }

    public void SetTapReward(long amount) => cashRewardText.Text = $"{amount}";

    public void SetAdsIcon(Sprite icon) => adsTapButtonIcon.Sprite = icon;

    public void SetActiveTapButton(bool active) => tapButton.SetActive(active);

    public void SetActiveAttentionBubble(bool active) => attentionBubble.SetActive(active);

    /// <summary>Puts him, ready to run, at a place in the world.</summary>
    public void Appear(Vector3 position)
    {
        Node.SetActive(true);
        model.SetActive(true);
        SetActiveAttentionBubble(true);
        botMover.SetPosition(position);
    }

    /// <summary>The moment he vanishes in a puff, leaving nothing behind but the puff.</summary>
    public void Vanish()
    {
        SetIsStunned(false);
        model.SetActive(false);
        SetActiveAttentionBubble(false);
        disappearingParticleSystem.Play();
    }

    /// <summary>Away until his next visit, in one piece.</summary>
    public void Leave()
    {
        Node.SetActive(false);
        model.SetActive(true);
    }

    protected override void OnCreate()
    {
        _bagInHands = cashBagTransform.LocalPosition;
        _bagOnFloor = cashBagOnFloorPoint.LocalPosition;
        botMover.MovementSpeedMultiplier = DefaultSpeedMultiplier;
        SetActiveTapButton(false);
    }
}
