using System.Diagnostics;
using System.Net.Sockets;
using Playtesting;

namespace Desktop.Tests;

public sealed class SessionBusTests
{
    private static readonly TimeSpan Answer = TimeSpan.FromSeconds(5);

    /// <summary>An @ stands for the NUL that starts a name in the abstract namespace.</summary>
    [Theory]
    [InlineData("unix:path=/run/user/1000/bus", "/run/user/1000/bus")]
    [InlineData("unix:abstract=/tmp/dbus-Ab12,guid=0f1e", "@/tmp/dbus-Ab12")]
    [InlineData("unix:guid=0f1e,path=/tmp/bus", "/tmp/bus")]
    [InlineData("tcp:host=localhost,port=1;unix:path=/tmp/a%20b%2cc", "/tmp/a b,c")]
    [InlineData("unix:tmpdir=/tmp", null)]
    [InlineData("unix:path=/tmp/a%2", null)]
    [InlineData("unix:path=/tmp/ä", null)]
    [InlineData("tcp:host=localhost,port=1", null)]
    [InlineData("nonsense", null)]
    [InlineData("", null)]
    public void AnAddressListNamesTheFirstUnixSocketInIt(string addresses, string? socketPath) =>
        Assert.Equal(socketPath, BusAddress.SocketPath(addresses)?.Replace('\0', '@'));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABusAnswersCallsAndRefusalsAtEitherKindOfAddress(bool abstractName)
    {
        using var bus = new PrivateBus(abstractName);
        using var connection = new BusConnection(Answer);
        connection.Open(BusAddress.SocketPath(bus.Address)!);

        var owner = connection.Call(OwnerOf(BusConnection.BusName));
        var none = connection.Call(OwnerOf(ScreenSaverInhibitor.Service));

        Assert.StartsWith(":", connection.UniqueName);
        Assert.Equal((BusMessageType.MethodReturn, "s"), (owner.Type, owner.Signature));
        Assert.Equal([BusConnection.BusName], owner.Body);
        Assert.Equal(BusMessageType.Error, none.Type);
        Assert.Equal("org.freedesktop.DBus.Error.NameHasNoOwner", none.ErrorName);
        Assert.Contains(ScreenSaverInhibitor.Service, none.ErrorText);
    }

    [Fact]
    public void ABusThatSaysNothingHoldsUpNeitherPlayNorQuitting()
    {
        var path = Path.Combine(Path.GetTempPath(), $"brine-and-dime-silent-{Guid.NewGuid():N}");
        using var silent = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        silent.Bind(new UnixDomainSocketEndPoint(path));
        silent.Listen();
        using var host = new HeadlessHost();
        var watch = Stopwatch.StartNew();

        var inhibitor = ScreenSaverInhibitor.Open(host.App, $"unix:path={path}", Patience.Limit)!;
        inhibitor.Hold();
        inhibitor.Release();
        inhibitor.Hold();
        inhibitor.Dispose();
        var heldUp = watch.Elapsed;
        File.Delete(path);

        Assert.True(heldUp < ScreenSaverInhibitor.QuitPatience * 2, $"Held up for {heldUp}");
    }

    private static BusMessage OwnerOf(string name) =>
        BusMessage.Call(BusConnection.BusName, BusConnection.BusPath, BusConnection.BusName, "GetNameOwner", "s", name);
}
