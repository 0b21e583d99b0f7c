using System.Text;
using Gunwall.App;
using Gunwall.Menus;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Storage;
using Gunwall.Runtime.Timing;
using Gunwall.Runtime.UI;
using Gunwall.Settings;
using Gunwall.Tests.Common;
using Gunwall.Tests.Support;
using Gunwall.TutorialPrompts;

namespace Gunwall.Tests.Play;

/// <summary>
/// The real play scene of a level, built from the shipped content as the game builds it, on a host at 60 frames
/// a second with scripted input, a recording sound device, a memory store and a trace; or the tutorial scene, which is
/// the first level's play scene with its shoot hint.
/// </summary>
public sealed class PlaySceneRig : HostedRig
{
    static readonly Lazy<GameContent> Content = new(() => GameContent.Load(null));

    public PlaySceneRig(int level = 1, int seed = 1, Action<MemoryPreferences>? progress = null, bool recordSound = true, bool traced = true, bool tutorial = false)
        : base(new GameTestHost(seed, prefs: new MemoryPreferences(), traced: traced, audio: recordSound ? null : new SilentAudioDevice()))
    {
        progress?.Invoke(Prefs);
        var content = Content.Value;
        GameFlowSetup.Install(Host, content.Levels, developer: false);
        SettingsSetup.Install(Host);
        Session.LevelPlaying = level;
        var play = new PlayingSceneContent(content.Enemies, content.Guns, content.Fortress);
        Host.Scenes.Register(PlayingSceneBuilder.SceneName, s => Built = PlayingSceneBuilder.Build(s, play));
        Host.Scenes.Register(MenuSceneBuilder.SceneName, s => MenuSceneBuilder.Build(s));
        Host.Scenes.Register(GameScenes.Tutorial, s => Built = (Tutorial = TutorialSceneBuilder.Build(s, play)).Play);
        Host.Scenes.LoadImmediately(tutorial ? GameScenes.Tutorial : PlayingSceneBuilder.SceneName);
    }

    public MemoryPreferences Prefs => (MemoryPreferences)Test.Prefs;
    public PlayingScene Built { get; private set; } = null!;

    /// <summary>The tutorial scene as built, once one has opened.</summary>
    public TutorialScene? Tutorial { get; private set; }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Host.Loop.RunFrame();
    }

    /// <summary>Runs frames until the condition holds; a condition that never comes fails the test instead of hanging it.</summary>
    public void FramesUntil(Func<bool> condition, int maxFrames = 60 * 120, Action? eachFrame = null)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return;
            eachFrame?.Invoke();
            Host.Loop.RunFrame();
        }
        if (!condition()) throw new TimeoutException($"the condition did not come within {maxFrames} frames");
    }

    /// <summary>Presses and releases the pointer over a widget's centre, through the real input path.</summary>
    public void Tap(Widget widget)
    {
        var centre = widget.Rect.Center;
        Input.Click(centre.X, centre.Y);
        Input.RunQueued(Host);
    }

    /// <summary>Where a world point shows on the design screen.</summary>
    public System.Numerics.Vector2 OnScreen(System.Numerics.Vector2 world) => Scene.CameraView.WorldToScreen(world);


    public bool Logged(LogLevel level, string text) => Host.Log.Contains(level, text);

}
