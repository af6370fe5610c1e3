namespace Services;

/// <summary>Hands an address to the browser, the mail program or the store. Call it through <see cref="Utils.OpenURL"/>.</summary>
public interface IUrlOpener
{
    void Open(Uri address);
}
