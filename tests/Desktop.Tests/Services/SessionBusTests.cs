/*
 * Points ScreenSaverInhibitor at Unix sockets that the test opens itself and watches whether it
 * connects or logs a reason for giving up. Listen opens a socket that never accepts or replies,
 * while GarbledBus answers with malformed messages. What the inhibitor says reaches the log
 * through a step of the host, so Said steps before it reads, and waiting on Said keeps the game
 * moving.
 */
using System.Diagnostics;
using System.Net.Sockets;
using Playtesting;

namespace Desktop.Tests;

/// <summary>The inhibitor against buses of the test's own: the sockets it reaches, and the ones that let it down.</summary>
public sealed class SessionBusTests : IDisposable
{
    private const string NotInhibiting = "INFO Not inhibiting the desktop's screen saver: ";

    private readonly string _folder = Directory.CreateTempSubdirectory("brine-and-dime-bus-").FullName;
    /// <summary>
    /// Abstract names are not tied to a folder, so a fresh guid keeps runs side by side from
    /// colliding.
    /// </summary>
    private readonly string _abstractName = $"brine-and-dime-{Guid.NewGuid():N}";
    private readonly HeadlessHost _host = new();

    public static TheoryData<string> Garbles => [.. GarbledBus.Garbles.Keys];

    /// <summary>
    /// {dir} stands for a folder of the test's own and {name} for a name in the abstract namespace, which an @ starts.
    /// Where no socket is named, the inhibitor says why it reaches none: a bus's guid, for one, has 32 hexadecimal digits.
    /// </summary>
    [Theory]
    [InlineData("unix:path={dir}/bus", "{dir}/bus")]
    [InlineData("unix:abstract={name},guid=0123456789abcdef0123456789abcdef", "@{name}")]
    [InlineData("unix:guid=0123456789abcdef0123456789abcdef,path={dir}/bus", "{dir}/bus")]
    [InlineData("unix:abstract={name},guid=0f1e", null)]
    [InlineData("unix:guid=0f1e,path={dir}/bus", null)]
    [InlineData("tcp:host=localhost,port=1;unix:path={dir}/a%20b%2cc", "{dir}/a b,c")]
    [InlineData("unix:path={dir}/ä", "{dir}/ä")]
    [InlineData("unix:tmpdir={dir}", null)]
    [InlineData("unix:path={dir}/a%2", null)]
    [InlineData("unix:path={dir}/a% 2", null)]
    [InlineData("tcp:host=localhost,port=1", null)]
    [InlineData("nonsense", null)]
    [InlineData("", null)]
    public void TheInhibitorKnocksAtTheFirstSocketThatAnAddressListNames(string addresses, string? socketPath)
    {
        addresses = Fill(addresses);
        // Listening has to begin before the inhibitor opens. In the row with a%20b%2cc the socket
        // is at "a b,c", so only an inhibitor that undoes the percent escapes finds it.
        using var socket = socketPath is null ? null : Listen(Fill(socketPath));

        using var inhibitor = ScreenSaverInhibitor.Open(_host.App, addresses, Patience.Limit);
        inhibitor?.Hold();
        // A listening socket polls as readable once a connection is waiting, so a knock shows
        // without an accept. The wait ends at a knock or at a logged reason, whichever comes
        // first.
        Patience.Until(() => Said().Any() || socket?.Poll(0, SelectMode.SelectRead) is true);

        if (socket is null)
            Assert.StartsWith(
                NotInhibiting
                    + (
                        addresses is ""
                            ? "there is no session bus"
                            : $"the session bus at {addresses} cannot be reached ("
                    ),
                Assert.Single(Said())
            );
        else
            Assert.Empty(Said());
    }

    [Theory]
    [MemberData(nameof(Garbles))]
    public void AnAnswerThatIsNotWellFormedIsSaidOnceAndIsNoError(string garble)
    {
        using var bus = new GarbledBus(garble);

        using var inhibitor = ScreenSaverInhibitor.Open(_host.App, bus.Address, Patience.Limit)!;
        inhibitor.Hold();
        Patience.Until(() => Said().Any());

        // Proves that the bus really sent its garble, and that the message was not caused by
        // something else.
        Assert.True(bus.Garbled);
        Assert.StartsWith(
            NotInhibiting + "the session bus sent something that is not a well-formed message (",
            Assert.Single(Said())
        );
    }

    [Fact]
    public void ABusThatSaysNothingHoldsUpNeitherPlayNorQuitting()
    {
        // The system completes the connection from the backlog, so the inhibitor gets through but
        // never hears a reply.
        using var silent = Listen(Path.Combine(_folder, "silent"));
        var watch = Stopwatch.StartNew();

        var inhibitor = ScreenSaverInhibitor.Open(_host.App, $"unix:path={_folder}/silent", Patience.Limit)!;
        inhibitor.Hold();
        // Release and the second Hold come while the first is still unanswered, so none of these
        // calls may wait for the bus.
        inhibitor.Release();
        inhibitor.Hold();
        inhibitor.Dispose();
        var heldUp = watch.Elapsed;

        // Dispose may wait up to QuitPatience for the bus; twice that leaves room for a slow
        // machine but not for a second wait.
        Assert.True(heldUp < ScreenSaverInhibitor.QuitPatience * 2, $"Held up for {heldUp}");
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>What the inhibitor has said so far; every step of the game passes on what it posted.</summary>
    private IEnumerable<string> Said()
    {
        _host.Step();
        return _host.Log.Lines.Where(line => line.StartsWith(NotInhibiting));
    }

    private string Fill(string template) => template.Replace("{dir}", _folder).Replace("{name}", _abstractName);

    private static Socket Listen(string socketPath)
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(socketPath is ['@', .. var name] ? "\0" + name : socketPath));
        socket.Listen();
        return socket;
    }
}
