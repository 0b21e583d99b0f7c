/*
 * Runs the installed settings against a play host with a real SoundManager, in both directions:
 * stored choices reach the session, sound and screen, and a mute flipped in the session reaches
 * the store. Changes made after Install are checked once play.Frames has run.
 */
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Sound;
using Gunwall.Settings;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Settings;

public sealed class SettingsApplierTests : IDisposable
{
    readonly PlayHost play;
    SoundManager sound = null!;

    public SettingsApplierTests()
    {
        play = new PlayHost(scene => sound = scene.Services.Add(scene.Add(new SceneObject("Sound")).Add(new SoundManager())));
        SettingsSetup.Install(play.Host);
    }

    public void Dispose() => play.Dispose();

    /// <summary>
    /// A new object on each read, so the tests see what the host's preferences hold.
    /// </summary>
    PlayerSettings Settings => new(play.Host.Prefs);

    [Fact]
    public void The_volume_sliders_set_the_gain_of_music_and_effects_in_the_next_frame()
    {
        var settings = Settings;
        settings.MasterVolume = 50;
        settings.MusicVolume = 40;
        settings.EffectsVolume = 100;
        play.Frames();
        // Music is 0.5 × 0.4 = 0.2 and effects 0.5 × 1.0 = 0.5.
        Assert.Equal(0.2f, sound.musicAudio.Gain, 4);
        Assert.Equal(0.5f, sound.soundFx.Gain, 4);
    }

    [Fact]
    public void Flipping_a_quick_mute_is_remembered_in_the_preferences()
    {
        play.Session.IsMusic = false;
        play.Frames();
        Assert.False(Settings.MusicOn);
        Assert.True(Settings.SoundOn);
        Assert.Equal(0f, sound.musicAudio.Gain);
    }

    [Fact]
    public void A_remembered_mute_is_switched_on_at_the_next_launch()
    {
        var settings = Settings;
        settings.SoundOn = false;
        // Installing again stands in for the next launch; no frame runs, so Install itself must
        // apply the stored mute.
        SettingsSetup.Install(play.Host);
        Assert.False(play.Session.IsSound);
        Assert.True(play.Session.IsMusic);
    }

    [Fact]
    public void The_focus_pause_follows_its_setting()
    {
        var settings = Settings;
        settings.PauseOnFocusLoss = false;
        play.Frames();
        Assert.False(play.Host.Platform.Screen.PauseOnFocusLoss);
    }
}
