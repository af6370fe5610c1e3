using Engine.UI;
using Game.Areas;

namespace Game.Atm;

/// <summary>A cash machine in the store. While instant cash is on offer it lights up and pays it to whoever waits at it.</summary>
public sealed class AtmView : Component
{
    /// <summary>Shown only while the offer is on, together with all that hangs from it.</summary>
    public required InteractionAreaView interactionArea;
    public required Label reward;
    public required Image progress;

    /// <summary>What the cash costs: a ticket, or an ad.</summary>
    public required Image icon;

    /// <summary>The machine's lit screen, shown with the offer.</summary>
    public Node? lights;

    public InteractionAreaView InteractionArea => interactionArea;

    public void SetOffered(bool offered)
    {
        interactionArea.Node.SetActive(offered);
        lights?.SetActive(offered);
    }

    public void UpdateProgress(float fill) => progress.Fill = Math.Clamp(fill, 0, 1);

    public void UpdateRewardText(string text) => reward.Text = text;

    public void SetIcon(Sprite sprite) => icon.Sprite = sprite;

    /// <summary>Only shows the wait: what pays is the wait of the ATM's state.</summary>
    public void AnimateProgress(float duration)
    {
        progress.KillTweens();
        Tween.Sequence(progress).Value(0, 1, duration, UpdateProgress, Ease.Linear);
    }

    public void StopProgress()
    {
        progress.KillTweens();
        UpdateProgress(0);
    }

    protected override void OnCreate()
    {
        SetOffered(false);
        UpdateProgress(0);
    }
}
