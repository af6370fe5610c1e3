using Engine.UI;
using static Data.DataProxy.WheelOfFortune.WheelOfFortuneDataProxy;

namespace Screens.WheelOfFortuneScreen;

/// <summary>
/// The wheel of fortune: twelve slices that turn under a pointer, the spins counted toward the next milestone, and the
/// buttons that spin for free, or for a ticket or an ad. It has no dimmed background to tap it away with.
/// </summary>
public sealed class WheelOfFortuneScreenView : ProtoScreenView
{
    public const float MaxDeflectionAngle = 12;
    public const float FullProgressBarFillingDuration = 3;
    public const int SpinDuration = 3;

    /// <summary>Turns that a spin makes on top of what it needs to reach its slice.</summary>
    private const float ExtraTurns = 4 * 360;

    /// <summary>The wheel, which turns about its middle.</summary>
    public required Widget rotatingTransform;

    /// <summary>How far a spin has turned after a fraction of its time, from 0 to 1.</summary>
    public required Func<float, float> wheelAnimationCurve;
    public required Image wheelGlow;
    public required IReadOnlyList<WheelOfFortuneSegmentView> wheelSegments;

    /// <summary>The spins since the last milestone, from 0 to 30.</summary>
    public required Slider milestonesProgress;
    public required Label spinsNumberText;
    public required Button freeSpinButton;

    /// <summary>Shown in place of the free spin until it is due.</summary>
    public required Widget freeSpinTimer;
    public required Label freeSpinTimerText;
    public required Button adsSpinButton;

    /// <summary>What the paid spin takes: a ticket, or else an ad.</summary>
    public required Image adsSpinButtonTextIcon;
    public required Sprite greenButtonBackground;
    public required Sprite purpleButtonBackground;
    public required Sprite closeButtonBackground;
    public required Sprite disabledButtonBackground;
    public required Color epicMilestoneGlowColor;
    public required Color legendaryMilestoneGlowColor;

    /// <summary>Makes a booster's flying picture; copies are kept under <see cref="rewardAnimationsTransform"/>.</summary>
    public required Func<BadgeRewardView> badgeRewardTemplate;
    public required Widget rewardAnimationsTransform;
    public required Image legendaryRewardAnimationImage;

    private readonly Dictionary<WheelOfFortuneRewardType, WheelOfFortuneSegmentView> _wheelSegments = [];
    private Color _defaultGlowColor;
    private Pool<BadgeRewardView> _badgeRewardAnimationPool = null!;
    private Tween? _legendaryRewardAnimationSequence;
    private Tween? _progressTween;

    public event Action? ClickedFreeSpinButton;
    public event Action? ClickedAdsSpinButton;

    /// <summary>An angle in degrees, brought into [0, 360).</summary>
    public static float Normalized(float degrees) => (degrees % 360 + 360) % 360;

    /// <summary>Where the milestone bar stands after so many spins: full at every 30th, but empty at first.</summary>
    public static int MilestoneOf(int spins) =>
        spins > 0 && spins % LegendaryMilestone == 0 ? LegendaryMilestone : spins % LegendaryMilestone;

    public WheelOfFortuneSegmentView GetSegment(WheelOfFortuneRewardType type) => _wheelSegments[type];

    /// <summary>Buttons that do not take taps while the wheel turns, and look it.</summary>
    public void SetButtonsInteractable(bool interactable)
    {
        SetButton(freeSpinButton, greenButtonBackground, interactable);
        SetButton(adsSpinButton, purpleButtonBackground, interactable);
        if (closeButton is { } close)
            SetButton(close, closeButtonBackground, interactable);
    }

    public void SetFreeSpin(bool isDue, int secondsLeft)
    {
        freeSpinButton.SetActive(isDue);
        freeSpinTimer.SetActive(!isDue);
        if (!isDue)
            freeSpinTimerText.Text = $"{TimeSpan.FromSeconds(secondsLeft):h\\:mm\\:ss}";
    }

    public void SetSpinsNumber(int spins, bool animate)
    {
        spinsNumberText.Text = $"{spins}";
        var milestone = MilestoneOf(spins);
        _progressTween?.Kill();
        if (!animate)
            milestonesProgress.Value = milestone;
        else
        {
            if (milestone < milestonesProgress.Value)
                milestonesProgress.Value = milestonesProgress.Min;
            var from = milestonesProgress.Value;
            var duration = (milestone - from) / milestonesProgress.Max * FullProgressBarFillingDuration;
            _progressTween = Tween
                .Sequence(milestonesProgress)
                .Value(from, milestone, duration, value => milestonesProgress.Value = value);
        }
        wheelGlow.Tint = milestone switch
        {
            LegendaryMilestone => legendaryMilestoneGlowColor,
            _ when milestone % EpicMilestone == 0 && milestone > 0 => epicMilestoneGlowColor,
            _ => _defaultGlowColor,
        };
    }

    /// <summary>Turns the wheel four to six times round, until the slice stands under the pointer, off by the deflection.</summary>
    public void SpinTo(WheelOfFortuneSegmentView segment, float deflection, Action onStopped)
    {
        var from = Normalized(rotatingTransform.Roll);
        var to = deflection - segment.RotationAngle - ExtraTurns;
        rotatingTransform.KillTweens();
        Tween
            .Sequence(rotatingTransform)
            .Value(
                0,
                1,
                SpinDuration,
                t => rotatingTransform.Roll = float.Lerp(from, to, wheelAnimationCurve(t)),
                Ease.Linear
            )
            .OnComplete(() =>
            {
                rotatingTransform.Roll = to;
                onStopped();
            });
    }

    /// <param name="target">Where the booster's badge is, on the same canvas.</param>
    public void PlayBadgeRewardAnimation(Sprite sprite, Vector3 target) =>
        _badgeRewardAnimationPool.Create().Fly(sprite, target);

    public void PlayLegendaryRewardAnimation(Sprite sprite)
    {
        _legendaryRewardAnimationSequence?.Kill();
        legendaryRewardAnimationImage.Sprite = sprite;
        legendaryRewardAnimationImage.SetActive(true);
        legendaryRewardAnimationImage.LocalScale = Vector3.One;
        _legendaryRewardAnimationSequence = Tween
            .Sequence(legendaryRewardAnimationImage)
            .Wait(2)
            .ScaleTo(0, 0.2f)
            .OnComplete(() => legendaryRewardAnimationImage.SetActive(false));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var segment in wheelSegments)
            _wheelSegments.Add(segment.rewardType, segment);
        _defaultGlowColor = wheelGlow.Tint;
        _badgeRewardAnimationPool = new Pool<BadgeRewardView>(0, badgeRewardTemplate, rewardAnimationsTransform);
        legendaryRewardAnimationImage.SetActive(false);
        OnTap(freeSpinButton, () => ClickedFreeSpinButton?.Invoke());
        OnTap(adsSpinButton, () => ClickedAdsSpinButton?.Invoke());
    }

    private void SetButton(Button button, Sprite own, bool interactable)
    {
        button.Interactable = interactable;
        button.Sprite = interactable ? own : disabledButtonBackground;
    }
}
