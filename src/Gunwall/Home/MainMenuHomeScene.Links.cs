using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Sound;

namespace Gunwall.Home;

public sealed partial class MainMenuHomeScene
{
    /// <summary>Opens the game's community and news pages; left unset where no browser may be opened (headless runs, tests).</summary>
    public ILinkOpener? linkOpener;

    public void Community() => OpenLink(communityLink);

    public void News() => OpenLink(newsLink);

    void OpenLink(string? link)
    {
        Services.Find<SoundManager>()?.Click();
        if (!SocialLink.TryParse(link, out var address))
        {
            Host.Log.Warning($"not an https address, left unopened: {link}");
            return;
        }
        if (linkOpener is null)
        {
            Host.Log.Info($"no browser in this run for {address}");
            return;
        }
        if (!linkOpener.TryOpen(address)) Host.Log.Warning($"could not open {address}");
    }
}
