using Playtesting;

namespace Game.Tests;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://example.org/new", true)]
    [InlineData("market://details?id=x", true)]
    [InlineData("mailto:?subject=Technical%20Support", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyWebMailAndStoreAddressesAreOpened(string address, bool opened)
    {
        using var host = new HeadlessHost();
        var outside = new FakePlatform();
        outside.Install();

        Utils.OpenUrl(address);

        Assert.Equal(opened ? [address] : [], outside.Device.OpenedLinks);
    }
}
