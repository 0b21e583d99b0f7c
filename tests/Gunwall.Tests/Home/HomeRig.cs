using Gunwall.Home;
using Gunwall.Levels;
using Gunwall.Map;
using Gunwall.Menus;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Timing;
using Gunwall.Runtime.UI;
using Gunwall.Shop;
using Gunwall.Tests.Common;
using Gunwall.Tests.Levels;
using Gunwall.Tests.Support;
using Gunwall.TutorialPrompts;
using Gunwall.Widgets;

namespace Gunwall.Tests.Home;

/// <summary>
/// The built home scene "Menu" at 60 frames a second over level records whose worlds are given one per level,
/// with progress set before the scene opens, the main menu opened from the title panel unless told otherwise, the launch's first visit when asked for, the shop when given its content, and an empty play scene "Playing" to load into.
/// </summary>
public sealed class HomeRig : HostedRig
{
    public HomeRig(int[]? worlds = null, int levelPass = 0, int[]? stars = null, bool developer = false, UiPictures? pictures = null,
        ShopContent? shop = null, Action<IPreferences>? progress = null,
        bool openMenu = true, bool tutorial = false, bool firstVisit = false)
        : base(new GameTestHost(seed: 5, developer: developer))
    {
        Test.Session.IsFirstOpenMainMenu = firstVisit;
        Test.Progress.LevelPass = levelPass;
        for (int i = 0; i < (stars?.Length ?? 0); i++) Test.Progress.SetLevelStar(i + 1, stars![i]);
        progress?.Invoke(Host.Prefs);
        Host.Services.Add(Host.KeptObjects.Add(new SceneObject("Setup")).Add(new GameLevelSetup { levelWaves = Records(worlds ?? [1, 1, 1, 1, 1]) }));
        Host.Scenes.Register(MenuSceneBuilder.SceneName, scene => Built = MenuSceneBuilder.Build(scene, pictures, shop, Links));
        Host.Scenes.Register(MenuSceneBuilder.PlayScene, _ => { });
        if (tutorial) Host.Scenes.Register(MainMenuHomeScene.TutorialScene, _ => { });
        Host.Scenes.LoadImmediately(0);
        Frames();
        if (openMenu) Tap(Built.Start);
    }

    public HomeSceneObjects Built { get; private set; } = null!;
    public MainMenuHomeScene Home => Built.Home;
    public RecordingLinkOpener Links { get; } = new();
    public LevelMap Map => Built.Map;

    public static List<LevelWave> Records(int[] worlds)
    {
        var records = new List<LevelWave>();
        for (int i = 0; i < worlds.Length; i++) records.Add(new LevelWave { level = i + 1, world = worlds[i] });
        return records;
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Host.Loop.RunFrame();
    }

    /// <summary>Presses and releases the pointer on the middle of a widget, as a player's click.</summary>
    public void Tap(SceneObject widget)
    {
        var centre = LayoutBox.RectOf(widget).Center;
        Input.Click(centre.X, centre.Y);
        Input.RunQueued(Host);
    }

    public void Tap(Button button) => Tap(button.Owner);

    /// <summary>Clicks Play and lets the map show behind its flash and the level buttons set themselves up.</summary>
    public void OpenMap()
    {
        Tap(Built.Play);
        Frames(2);
    }

    public Level Button(int number) => Map.Levels.First(l => l.level == number);

    public bool Logged(LogLevel level, string text) => Host.Log.Contains(level, text);

}
