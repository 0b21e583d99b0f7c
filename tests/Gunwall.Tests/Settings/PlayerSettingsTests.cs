/*
 * Checks PlayerSettings as a typed view over a preference store: defaults when nothing is stored,
 * clamping, derived gain and sparing writes. Most tests use a store in memory; the one about
 * survival uses a real file and reopens it. The settings objects are created anew over a store, so
 * what they read back comes from that store.
 */
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Storage;
using Gunwall.Settings;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Settings;

public sealed class PlayerSettingsTests
{
    readonly MemoryPreferences prefs = new();

    [Fact]
    public void Fresh_settings_read_full_volume_sound_on_focus_pause_on_and_shake_on()
    {
        var settings = new PlayerSettings(prefs);
        Assert.Equal((100, 100, 100), (settings.MasterVolume, settings.MusicVolume, settings.EffectsVolume));
        Assert.True(settings.SoundOn && settings.MusicOn && settings.PauseOnFocusLoss && settings.ScreenShake);
        Assert.False(settings.Fullscreen);
        Assert.Null(settings.Window);
    }

    [Fact]
    public void Choices_survive_a_new_settings_object_over_the_same_file()
    {
        string folder = Directory.CreateTempSubdirectory("gunwall-settings").FullName;
        string path = Path.Combine(folder, "prefs.json");
        using (var log = new Log())
        {
            var first = new PlayerSettings(new FilePreferences(path, log)) { MasterVolume = 35, SoundOn = false, ScreenShake = false };
            first.RememberWindow(40, 60, 1600, 900);
            // The binding goes through a second store on the same path, opened after the settings
            // were written. The checks below need the values of both in the file, so the later
            // save must not lose the earlier ones.
            new KeyBindings(new FilePreferences(path, log)).Rebind(GameAction.Grenade, Runtime.Input.Key.H);
        }
        using var again = new Log();
        var reopened = new FilePreferences(path, again);
        var settings = new PlayerSettings(reopened);
        Assert.Equal(35, settings.MasterVolume);
        Assert.False(settings.SoundOn);
        Assert.False(settings.ScreenShake);
        // WindowPlacement takes the size first and then the position, while RememberWindow takes
        // the position first.
        Assert.Equal(new WindowPlacement(1600, 900, 40, 60), settings.Window);
        Assert.Equal(Runtime.Input.Key.H, new KeyBindings(reopened).Of(GameAction.Grenade).First);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Volumes are percentages, so 50 and 40 give 0.5 × 0.4 = 0.2. Music stays at 100 and plays no
    /// part, and with sound off the gain is 0 even at full volume.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 100, true, 0.5f)]
    [InlineData(50, 100, 40, true, 0.2f)]
    [InlineData(0, 100, 100, true, 0f)]
    [InlineData(100, 100, 100, false, 0f)]
    public void Effects_gain_is_master_times_effects_and_nothing_when_muted(int master, int music, int effects, bool soundOn, float gain)
    {
        var settings = new PlayerSettings(prefs) { MasterVolume = master, MusicVolume = music, EffectsVolume = effects, SoundOn = soundOn };
        Assert.Equal(gain, settings.EffectsGain, 4);
    }

    [Fact]
    public void Volumes_set_outside_the_range_are_clamped()
    {
        var settings = new PlayerSettings(prefs) { MasterVolume = 180, MusicVolume = -5 };
        // Each value lands on the nearer end of 0 to 100: 180 becomes 100 and -5 becomes 0.
        Assert.Equal((100, 0), (settings.MasterVolume, settings.MusicVolume));
    }

    [Fact]
    public void Writing_the_value_already_stored_writes_nothing()
    {
        var counting = new CountingPreferences();
        var settings = new PlayerSettings(counting) { MasterVolume = 40 };
        settings.MasterVolume = 40;
        settings.MasterVolume = 40;
        // The one write is the first change to 40; creating the settings and repeating the value
        // add none.
        Assert.Single(counting.Writes);
    }

    [Fact]
    public void The_frame_time_line_follows_developer_mode_until_the_player_chooses()
    {
        var settings = new PlayerSettings(prefs);
        Assert.True(settings.FrameTimeLine(developer: true));
        Assert.False(settings.FrameTimeLine(developer: false));
        settings.SetFrameTimeLine(true);
        // Once stored, the choice outranks the developer flag, which gave false just above.
        Assert.True(settings.FrameTimeLine(developer: false));
    }
}
