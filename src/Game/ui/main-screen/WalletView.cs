/*
 * Draws one currency counter and runs its animations: the rising "+N" label, the pulse when icons
 * land, and the shake. The label has its own tween, while pulse and shake share walletTransform
 * and go through Restart so that they never overlap.
 */
using Engine.UI;

namespace Screens.MainScreen;

/// <summary>One of the two counters at the top of the screen.</summary>
public sealed class WalletView : Component
{
    private const float Swollen = 1.2f;

    public required Label walletText;

    /// <summary>What pulses and shakes.</summary>
    public required Widget walletTransform;

    /// <summary>Where flying icons land.</summary>
    public required Widget imageTransform;

    /// <summary>Where flying icons start, and their parent.</summary>
    public required Widget flyingSpawnPosition;

    /// <summary>The "+N" label.</summary>
    public required Label flyingText;
    public required Button shopButton;

    public void SetAmount(long amount) => walletText.Text = LargeNumber.ToAlphabetic(amount);

    public void PlayFlyingCurrencyTextAnimation(long amount)
    {
        flyingText.Text = $"+{amount}";
        // A second reward during the animation replaces the first label, and the scale is reset so
        // that it grows from nothing again.
        flyingText.KillTweens();
        flyingText.LocalScale = Vector3.Zero;
        Tween
            .Sequence(flyingText)
            .ScaleTo(Swollen, 0.2f)
            .ScaleTo(1, 0.05f)
            .Wait(1.5f)
            .ScaleTo(Swollen, 0.05f)
            .ScaleTo(0, 0.2f);
    }

    public void PulsateWalletImage() => Restart().ScaleTo(Swollen, 0.25f).ScaleTo(1, 0.25f).Loop(3);

    public void Shake(Action onFinished) =>
        Restart().Punch(new Vector3(14, 14, 0), 0.39f, vibrato: 19).OnComplete(onFinished);

    /// <summary>
    /// Scale zero keeps the label out of sight until the first reward, and the animation ends at
    /// zero too.
    /// </summary>
    protected override void OnCreate() => flyingText.LocalScale = Vector3.Zero;

    private Tween Restart()
    {
        // Completes the running tween instead of stopping it midway, so the next starts from a
        // settled widget, not a half-swollen or displaced one.
        walletTransform.KillTweens(complete: true);
        return Tween.Sequence(walletTransform);
    }
}
