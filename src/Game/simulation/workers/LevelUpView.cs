/*
 * Plays a particle burst and a label that grows for 0.5 s, stays for 1.5 s, shrinks for 0.5 s and
 * is then hidden.
 */
using Engine.UI;

namespace Game.Workers;

/// <summary>The burst and the word that pop up over an upgraded worker or production.</summary>
public sealed class LevelUpView : Component
{
    public required Node levelUpTextTransform;
    public required Label levelUpText;
    public required ParticleEmitter levelUpParticleSystem;

    public void PlayLevelUpAnimation(UpgradeType upgrade)
    {
        var label = levelUpTextTransform;
        levelUpParticleSystem.Play();
        levelUpText.Term = $"{upgrade}";
        // Tweens left from an earlier call would go on scaling the label and could hide it in the
        // middle of this one.
        label.KillTweens();
        label.SetActive(true);
        label.LocalScale = Vector3.Zero;
        Tween.Sequence(label).ScaleTo(1, 0.5f).Wait(1.5f).ScaleTo(0, 0.5f).OnComplete(() => label.SetActive(false));
    }

    protected override void OnCreate() => levelUpTextTransform.SetActive(false);
}
