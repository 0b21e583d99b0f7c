using System.Text;
using Gunwall.Fortress;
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
using Gunwall.Sound;
using Gunwall.Tests.Common;
using Gunwall.Tests.Support;
using Gunwall.Widgets;

namespace Gunwall.Tests.Play;

/// <summary>
/// A real host at 60 frames a second with the play scene "Playing" (game manager, sound manager, a 500-point
/// fortress and the built in-game menu) and the plain home scene "Menu". Buttons are pressed through scripted input.
/// </summary>
public sealed class MenuRig : HostedRig
{
    public const float WallHealth = 500;

    public MenuRig(int level = 1, int levelCount = 10, int loadFrames = 20, Action<Scene>? extra = null, UiPictures? pictures = null, GameMode? settings = null)
        : base(new GameTestHost(seed: 3))
    {
        Session.LevelPlaying = level;
        Host.Scenes.BackgroundLoadFrames = loadFrames;
        if (levelCount > 0) Host.Services.Add(Host.KeptObjects.Add(LevelSetup(levelCount)).Get<GameLevelSetup>()!);
        if (settings is not null) Host.Services.Add(Host.KeptObjects.Add(new SceneObject("Settings")).Add(settings));
        Host.Scenes.Register(MenuSceneBuilder.PlayScene, scene =>
        {
            BuildPlay(scene, pictures);
            extra?.Invoke(scene);
        });
        Host.Scenes.Register(MenuSceneBuilder.SceneName, scene => MenuSceneBuilder.Build(scene));
        Host.Scenes.LoadImmediately(0);
    }

    public InGameMenu Menu { get; private set; } = null!;
    public Wall Fortress { get; private set; } = null!;
    public SoundManager Sounds { get; private set; } = null!;
    public GameManager Game => Scene.Services.Get<GameManager>();
    public float TimeScale => Host.Time.TimeScale;

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Host.Loop.RunFrame();
    }

    /// <summary>Runs frames until at least this much game time has passed.</summary>
    public void Seconds(double seconds)
    {
        double end = Host.Time.TimeExact + seconds - 1e-6;
        while (Host.Time.TimeExact < end) Host.Loop.RunFrame();
    }

    /// <summary>Opens the level: the start panel's second, then play.</summary>
    public void Open() => Seconds(MenuManager.StartPanelSeconds + 0.05);

    /// <summary>Presses and releases the pointer on the middle of a widget, as a player's tap.</summary>
    public void Tap(SceneObject widget)
    {
        var centre = LayoutBox.RectOf(widget).Center;
        Input.Click(centre.X, centre.Y);
        Input.RunQueued(Host);
    }

    public void Tap(Button button) => Tap(button.Owner);

    /// <summary>The button or object at this path under the in-game menu's canvas.</summary>
    public SceneObject Find(string path) => Menu.Root.FindChild(path) ?? throw new InvalidOperationException($"no {path} in the menu");


    void BuildPlay(Scene scene, UiPictures? pictures)
    {
        var game = scene.Add(new SceneObject("Game"));
        scene.Services.Add(game.Add(new GameManager()));
        Sounds = scene.Services.Add(game.Add(new SoundManager
        {
            musicsGame = Clips.Tone("music"),
            soundClick = Clips.Tone("click", 0.05f),
            soundPause = Clips.Tone("pause", 0.05f),
            soundVictoryPanel = Clips.Tone("victory", 0.05f),
            soundStar1 = Clips.Tone("star1", 0.05f),
            soundStar2 = Clips.Tone("star2", 0.05f),
            soundStar3 = Clips.Tone("star3", 0.05f),
        }));
        var wall = scene.Add(new SceneObject("Wall"));
        var upgrades = wall.Add(new UpgradeWall { UpgradeSteps = [new UpgradeWallStep { health = (int)WallHealth }] });
        Fortress = wall.Add(new Wall { upgradeWallParameter = upgrades });
        Menu = MenuPanelsBuilder.Build(scene, pictures);
        scene.Services.Add(Menu.Menu);
    }

    static SceneObject LevelSetup(int levels)
    {
        var records = new List<LevelWave>();
        for (int i = 1; i <= levels; i++) records.Add(new LevelWave { level = i, backgroundSprite = "meadow" });
        var setup = new SceneObject("Setup");
        setup.Add(new GameLevelSetup { levelWaves = records });
        return setup;
    }

    /// <summary>The trace lines so far whose event is <paramref name="ev"/>.</summary>

    /// <summary>The clips played as effects so far, by name.</summary>
    public List<string> EffectsPlayed() => [.. Audio.OneShots.Select(s => s.Clip.Name)];
}
