using System.Diagnostics;

namespace Quillo.Engine;

/// <summary>Opens web pages in the user's browser, never through a shell.</summary>
public static class Url
{
    /// <summary>Replaced by tests to see what would be started.</summary>
    public static Func<ProcessStartInfo, bool> Starter { get; set; } = DefaultStart;

    /// <summary>Only absolute http and https addresses are accepted.</summary>
    public static bool IsAllowed(string? url, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(url) || url.Length > 2048) return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var u)) return false;
        if (u.Scheme != Uri.UriSchemeHttp && u.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(u.Host)) return false;
        uri = u;
        return true;
    }

    /// <summary>Opens the page; refuses and logs anything but an absolute http(s) address.</summary>
    public static bool Open(string? url)
    {
        if (!IsAllowed(url, out var uri))
        {
            Log.Warning($"Refused to open \"{url}\": only http and https addresses are opened.");
            return false;
        }
        var psi = new ProcessStartInfo { FileName = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open", UseShellExecute = false };
        psi.ArgumentList.Add(uri!.AbsoluteUri);
        bool ok = Starter(psi);
        Log.Info(ok ? $"Opened {uri.AbsoluteUri}" : $"Could not open {uri.AbsoluteUri}");
        return ok;
    }

    private static bool DefaultStart(ProcessStartInfo psi)
    {
        try
        {
            using var p = Process.Start(psi);
            return p != null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"No browser could be started: {ex.Message}");
            return false;
        }
    }
}
