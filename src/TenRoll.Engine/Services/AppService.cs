namespace TenRoll.Engine.Services;

/// <summary>
/// The app as a whole: quitting, opening a web page, and whether it is in the background.
/// URLs are only ever handed over as absolute http(s) addresses, as one argument, never to a shell.
/// </summary>
public sealed class AppService(ILog log, Action<string>? openUrl)
{
    private readonly List<string> _openedUrls = [];
    private volatile bool _quitRequested;

    public bool QuitRequested => _quitRequested;
    public bool IsPaused { get; internal set; }
    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    /// <summary>Asks the loop to end after this frame; safe from any thread (a signal handler).</summary>
    public void Quit() => _quitRequested = true;

    /// <summary>Opens the page in the desktop's browser; anything but an absolute http(s) URL is refused.</summary>
    public bool OpenUrl(string url)
    {
        if (!IsWebUrl(url))
        {
            log.Warn($"Refused to open \"{url}\": only absolute http(s) URLs are opened");
            return false;
        }
        _openedUrls.Add(url);
        try
        {
            openUrl?.Invoke(url);
            return true;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Warn($"Could not open \"{url}\": {ex.Message}");
            return false;
        }
    }

    public static bool IsWebUrl(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host)
        && url!.IndexOfAny(['\r', '\n', '\0']) < 0;
}
