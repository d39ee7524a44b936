using Velmora.Desktop;

namespace Velmora.Game.Tests.Menu;

/// <summary>The desktop opens the game's privacy page and web addresses, the store link as its remote address, and nothing else.</summary>
public sealed class BrowserTests : IDisposable
{
    const string Store = "https://store.example.org/velmora";

    readonly string page = Path.Combine(Directory.CreateTempSubdirectory("velmora-privacy-").FullName, "privacy.html");

    public BrowserTests() => File.WriteAllText(page, "<p>Nothing leaves your computer.</p>");

    [Theory]
    [InlineData("https://velmora.example.org/help", "https://velmora.example.org/help")]
    [InlineData("HTTP://Example.org/a b", null)]
    [InlineData("http://example.org", "http://example.org/")]
    [InlineData("market://details?id=velmora.atelier", Store)]
    [InlineData("ftp://example.org/file", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("mailto:someone@example.org", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("https://someone:secret@example.org/", null)]
    [InlineData("https://example.org/\nrm", null)]
    [InlineData("privacy.html", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_web_addresses_and_the_store_link_are_opened(string address, string? opened) =>
        Assert.Equal(opened, new Browser(Store, page).Resolve(address));

    [Theory]
    [InlineData(""), InlineData("market://details?id=other"), InlineData("file:///home"), InlineData("not an address")]
    public void The_store_link_opens_nothing_while_the_store_address_is_empty_or_not_a_web_address(string store) =>
        Assert.Null(new Browser(store, page).Resolve("market://details?id=velmora.atelier"));

    [Fact]
    public void The_privacy_page_opens_as_the_shipped_file_and_not_at_all_when_it_is_missing()
    {
        Assert.Equal(new Uri(page).AbsoluteUri, new Browser("", page).Resolve(IAddressOpener.PrivacyPage));
        Assert.Null(new Browser("", page + ".gone").Resolve(IAddressOpener.PrivacyPage));
        Assert.True(File.Exists(Browser.ShippedPrivacyPage), "The privacy page ships beside the program.");
    }

    [Fact]
    public void Refused_addresses_reach_no_launcher()
    {
        List<string> launched = [];
        var browser = new Browser(Store, page, launched.Add);
        browser.Open("file:///etc/passwd");
        browser.Open("https://example.org/");
        browser.Open("market://details?id=velmora.atelier");
        Assert.Equal(["https://example.org/", Store], launched);
    }

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(page)!, recursive: true);
}
