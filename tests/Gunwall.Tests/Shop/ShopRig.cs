using Gunwall.Fortress;
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.UI;
using Gunwall.Shop;
using Gunwall.Sound;
using Gunwall.Tests.Home;
using Gunwall.Widgets;

namespace Gunwall.Tests.Shop;

/// <summary>
/// The home scene with its shop open, sold from a small fixture: wall steps and pistol steps as a test gives them,
/// and lit and unlit dots and tab looks that are told apart.
/// </summary>
public sealed class ShopRig : IDisposable
{
    public static readonly UiPictures Pictures = MakePictures();

    public ShopRig(UpgradeWallStep[]? wall = null, UpgradeStep[]? pistol = null, int pistolUnlock = 1, int levelPass = 0,
        Action<IPreferences>? progress = null)
    {
        var content = new ShopContent(Guns(pistol ?? [Step(0, 20), Step(150, 25)], pistolUnlock), Fortress(wall ?? [Wall(0, 500), Wall(300, 800)]));
        Home = new HomeRig(levelPass: levelPass, pictures: Pictures, shop: content, progress: progress);
        Home.Tap(Home.Built.ShopButton!);
        Home.Frames(2);
    }

    public HomeRig Home { get; }
    public ShopPanel Shop => Home.Built.Shop!;

    /// <summary>The names of the effects played since the last call.</summary>
    public List<string> TakeSounds()
    {
        var names = Home.Audio.OneShots.Select(s => s.Clip.Name).ToList();
        Home.Audio.OneShots.Clear();
        return names;
    }

    public void Tab(int i)
    {
        Home.Tap(Shop.Tabs[i]);
        Home.Frames(2);
    }

    public static int Lit(IEnumerable<Image> dots) => dots.Count(d => d.Picture == Pictures.StarFull);

    public static UpgradeStep Step(int price, int damage) => new() { price = price, damage = damage };

    public static UpgradeWallStep Wall(int price, int health) => new() { price = price, health = health };

    public static string[] Refused => [SoundNames.NotEnoughCoins];

    public PurchaseGuard Guard => Shop.Root.Get<PurchaseGuard>()!;

    /// <summary>The confirmation's own buttons, found by name under its panel.</summary>
    public Button Confirmation(string name) => Guard.confirmPanel!.FindChild("Panel/" + name)!.Get<Button>()!;

    /// <summary>Presses a buy button and answers yes if the shop asks, then lets a frame pass.</summary>
    public void BuyConfirmed(Button buy)
    {
        Home.Tap(buy);
        if (Guard.IsAsking) Home.Tap(Confirmation("Buy"));
        Home.Frames(1);
    }

    static GunsContent Guns(UpgradeStep[] pistol, int unlock)
    {
        var guns = new List<GunContent>();
        foreach (var type in Enum.GetValues<GunType>())
        {
            guns.Add(type == GunType.Pistol
                ? new GunContent { gunType = type, unlockAtLevel = unlock, UpgradeSteps = [.. pistol] }
                : new GunContent { gunType = type, unlockAtLevel = 3, UpgradeSteps = [Step(0, 10), Step(100, 15)] });
        }
        return new GunsContent { guns = guns };
    }

    static FortressContent Fortress(UpgradeWallStep[] steps) => new()
    {
        UpgradeSteps = steps,
        fortrestLevels = [.. steps.Select((_, i) => new FortressLook { look = Math.Min(i, 2) })],
    };

    static UiPictures MakePictures()
    {
        var builder = new AtlasBuilder();
        foreach (var name in new[] { "plain", "on", "off", "tabOn", "tabOff" }) builder.Add(name, 2, 2, c => c.Clear(Color.White));
        var atlas = builder.Build();
        var p = atlas.Get("plain");
        return new UiPictures
        {
            Panel = p, Button = atlas.Get("tabOn"), ButtonOff = atlas.Get("tabOff"), StarFull = atlas.Get("on"), StarEmpty = atlas.Get("off"),
            Coin = p, Lock = p, ArrowRight = p, Close = p, Play = p,
        };
    }

    public void Dispose() => Home.Dispose();
}
