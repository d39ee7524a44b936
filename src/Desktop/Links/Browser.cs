using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>
/// Opens in the system's browser the game's own privacy page and web addresses, and nothing else. The store's link of a
/// phone becomes the store address of the remote settings, and opens nothing while that is empty.
/// </summary>
sealed class Browser(string storeAddress, string privacyPage, Action<string>? launch = null) : IAddressOpener
{
    const string StoreScheme = "market://";

    readonly Action<string> launch = launch ?? Launch;

    /// <summary>The page shipped beside the program.</summary>
    public static string ShippedPrivacyPage => Path.Combine(AppContext.BaseDirectory, "Privacy", "privacy.html");

    public void Open(string address)
    {
        if (Resolve(address) is { } target)
            launch(target);
        else
            Log.Warning($"The game does not open \"{address}\".");
    }

    /// <summary>What the browser is given for an address; null for one that is not opened.</summary>
    public string? Resolve(string address)
    {
        if (address == IAddressOpener.PrivacyPage)
            return File.Exists(privacyPage) ? new Uri(Path.GetFullPath(privacyPage)).AbsoluteUri : null;

        if (address.StartsWith(StoreScheme, StringComparison.OrdinalIgnoreCase))
            return WebAddress(storeAddress);

        return WebAddress(address);
    }

    static string? WebAddress(string address) =>
        !address.Any(static c => char.IsWhiteSpace(c) || char.IsControl(c))
        && Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https"
        && uri.Host != ""
        && uri.UserInfo == ""
            ? uri.AbsoluteUri
            : null;

    static void Launch(string target)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(target) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { ArgumentList = { target }, UseShellExecute = false };
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"No browser could open {target}: {exception.Message}");
        }
    }
}
