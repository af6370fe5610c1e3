using Services;

namespace Common;

public static partial class Utils
{
    private const int ProbeTimeout = 5;

    /// <summary>Where a probe is set up, the outcome of the last one counts too: the next one's arrives only later.</summary>
    public static bool HasInternetConnection()
    {
        var platform = Platform.Current;
        var probe = Application.PerRun<Probe>();
        if (platform.Settings.connectivityProbeUrl is { Length: > 0 } url)
            platform.Web.Send(
                new(url, null, ProbeTimeout),
                reply => probe.Failed = reply.Result == WebResult.ConnectionError
            );
        var isOnline = platform.Device.IsNetworkReachable && !probe.Failed;
        if (!isOnline)
            Log.Warn("No internet connection");
        return isOnline;
    }

    /// <summary>The privacy page that ships beside the game, opened when no other address is configured.</summary>
    public static Uri PrivacyPage => new(Path.Combine(AppContext.BaseDirectory, "privacy.html"));

    /// <summary>
    /// Opens web, mail and store addresses, and of the files only the shipped privacy page: on a desktop, any other
    /// address could start a program.
    /// </summary>
    public static void OpenUrl(string? address)
    {
        if (
            Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && (
                uri.Scheme is "http" or "https" or "mailto" or "market"
                || (uri.IsFile && uri.AbsoluteUri == PrivacyPage.AbsoluteUri)
            )
        )
            Platform.Current.Links.Open(uri);
        else
            Log.Warn($"Not opening \"{address}\": it is no web, mail or store address, nor the privacy page");
    }

    public static void SendEmail() =>
        OpenUrl(
            $"mailto:{Platform.Current.Settings.supportEmail}?subject={MyEscapeURL("Technical Support")}"
                + $"&body={MyEscapeURL($"Game Version: {Platform.Current.App.Version}")}"
        );

    public static void RateApp() => OpenUrl($"market://details?id={Platform.Current.App.Identifier}");

    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    private sealed class Probe
    {
        public bool Failed { get; set; }
    }
}
