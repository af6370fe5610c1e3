namespace Game.Dollars;

/// <summary>The sound of picking up money, at most once a second however fast it comes.</summary>
public sealed class MoneySound(SoundsManager sounds)
{
    private double _quietUntil;

    public void TryPlay()
    {
        if (Time.Now < _quietUntil)
            return;
        _quietUntil = Time.Now + 1;
        sounds.PlaySound(AudioKey.Money);
    }
}
