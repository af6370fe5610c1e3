/*
 * Answers what the game asks about the machine it runs on: its platform, a lasting identifier and
 * whether the network can be reached. The last depends on the server address given at
 * construction, since a server on this machine needs no network.
 */
using System.Net.NetworkInformation;
using Services;

namespace Desktop;

public sealed class DesktopDevice(string serverAddress) : IDevice
{
    private const string IdentifierKey = "DeviceId";

    /// <summary>Listing the network interfaces is too slow to do in every frame.</summary>
    private const double SecondsBetweenLooks = 0.25;

    /// <summary>
    /// The prefix is tested first because other absolute addresses, such as file paths, can count
    /// as loopback too. An empty address gives false.
    /// </summary>
    private readonly bool _serverIsLocal =
        serverAddress.StartsWith("http")
        && Uri.TryCreate(serverAddress, UriKind.Absolute, out var url)
        && url.IsLoopback;
    private double _nextLook;
    private bool _hasNetwork;

    public RuntimePlatform Platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.Windows
        : OperatingSystem.IsMacOS() ? RuntimePlatform.MacOS
        : RuntimePlatform.Linux;

    /// <summary>Made up once for each data folder, so that it tells nothing about the machine.</summary>
    public string UniqueIdentifier
    {
        get
        {
            if (!Prefs.Has(IdentifierKey))
                Prefs.Set(IdentifierKey, Guid.NewGuid().ToString("N"));
            return Prefs.GetString(IdentifierKey);
        }
    }

    public bool IsNetworkReachable
    {
        get
        {
            // A look at 10.0 seconds serves all reads until 10.25. With a local server the
            // interfaces are never listed.
            if (!_serverIsLocal && Time.RealNow >= _nextLook)
                (_hasNetwork, _nextLook) = (
                    NetworkInterface.GetIsNetworkAvailable(),
                    Time.RealNow + SecondsBetweenLooks
                );
            return _serverIsLocal || _hasNetwork;
        }
    }
}
