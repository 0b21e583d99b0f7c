/*
 * Checks the home scene's community and news links: which addresses reach the link opener, which
 * are refused, and what happens when opening fails or there is no opener. Most tests click the
 * buttons in the settings panel of a HomeRig and read its recording opener and log. The last one
 * builds the scene through the real game setup on a headless platform instead.
 */
using Gunwall.App;
using Gunwall.Home;
using Gunwall.Menus;
using Gunwall.Play;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Platform;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Timing;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Home;

public sealed class MainMenuHomeSceneLinksTests : IDisposable
{
    readonly HomeRig rig = new();

    /// <summary>
    /// The link buttons sit in the settings panel, so it must be open before a test can click them.
    /// </summary>
    public MainMenuHomeSceneLinksTests() => rig.Tap(rig.Built.Menu.Settings);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_social_buttons_hand_their_https_pages_to_the_opener_one_each()
    {
        rig.Tap(rig.Built.Settings.Community);
        rig.Tap(rig.Built.Settings.News);
        // Compares the whole list, so a double open, a missing one or a swapped order fails.
        Assert.Equal([rig.Home.communityLink, rig.Home.newsLink], rig.Links.Opened.Select(u => u.AbsoluteUri));
    }

    [Theory]
    [InlineData("https://community.gunwall.example/")]
    [InlineData("https://news.gunwall.example/")]
    public void The_default_pages_are_plain_home_pages(string expected)
    {
        // Each case matches one of the two links, and together the cases cover both.
        Assert.Contains(expected, new[] { rig.Home.communityLink, rig.Home.newsLink });
        Assert.True(SocialLink.TryParse(expected, out var address));
        Assert.Equal(("/", ""), (address.AbsolutePath, address.Query));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("community.gunwall.example")]
    [InlineData("http://community.gunwall.example/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/")]
    [InlineData("/home/player/page.html")]
    public void Anything_but_an_absolute_https_address_is_logged_and_never_opened(string? link)
    {
        // The link is replaced after the scene is built, so the address has to be checked at the
        // click, not once at the start.
        rig.Home.communityLink = link;
        rig.Tap(rig.Built.Settings.Community);
        Assert.Empty(rig.Links.Opened);
        Assert.True(rig.Logged(LogLevel.Warning, "not an https address"));
    }

    [Fact]
    public void A_failed_open_is_logged_and_the_menu_carries_on()
    {
        rig.Links.Fails = true;
        rig.Tap(rig.Built.Settings.News);
        rig.Frames(1);
        Assert.True(rig.Logged(LogLevel.Warning, "could not open https://news.gunwall.example/"));
        // The settings panel is still open after the failure, so the error did not escape from the
        // click.
        Assert.True(rig.Home.Settings!.ActiveSelf);
    }

    [Fact]
    public void A_headless_run_builds_the_home_scene_without_an_opener()
    {
        var content = GameContent.Load(null);
        using var host = new GameHost(new HostOptions { Clock = new ManualClock(1.0 / 60.0), Prefs = new MemoryPreferences(), Platform = new HeadlessPlatform() });
        GameFlowSetup.Install(host, content.Levels, developer: false);
        // The real scenes are registered here, not the rig's, so nothing supplies a link opener.
        GameScenes.Register(host, new PlayingSceneContent(content.Enemies, content.Guns, content.Fortress));
        var scene = host.Scenes.LoadImmediately(MenuSceneBuilder.SceneName);

        var home = scene.FindFirst<MainMenuHomeScene>()!;
        Assert.Null(home.linkOpener);
        // Called directly rather than through a click. With no opener it must only log, not throw.
        home.Community();
        Assert.True(host.Log.Contains(LogLevel.Info, "no browser in this run"));
        host.Dispose();
    }
}
