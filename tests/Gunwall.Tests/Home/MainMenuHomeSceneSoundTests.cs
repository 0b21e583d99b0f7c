/*
 * Checks the home scene's sound: the jingle and music of a first visit, and the sound and music
 * switches in the settings. The switches are followed through three places that must agree: the
 * session's flags, the SoundManager's volumes and the picture on the button. Session flags outlast
 * a scene load, so some tests reload the menu scene to see how a later visit starts.
 */
using Gunwall.Menus;
using Gunwall.Progression;
using Gunwall.Sound;
using Gunwall.Tests.Play;
using Gunwall.Widgets;

namespace Gunwall.Tests.Home;

public sealed class MainMenuHomeSceneSoundTests : IDisposable
{
    /// <summary>
    /// One set is shared by the rigs, because the tests compare pictures by reference.
    /// </summary>
    static readonly UiPictures Pictures = MenuLayoutTests.MakePictures();

    HomeRig rig = new(pictures: Pictures);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Looked up afresh on each use, since a scene load replaces the scene and a kept reference
    /// could belong to the old one.
    /// </summary>
    SoundManager Sound => rig.Scene.FindFirst<SoundManager>()!;

    int Jingles() => rig.Audio.OneShots.Count(s => s.Clip.Name == SoundNames.MenuJingle);

    [Fact]
    public void The_first_visit_of_a_launch_plays_the_jingle_over_muted_music_then_the_battle_music_and_a_later_visit_plays_none()
    {
        rig.Dispose();
        rig = new HomeRig(firstVisit: true);
        var jingle = Sound.beginSoundInMainMenu!;
        Assert.Equal(1, Jingles());
        Assert.True(Sound.musicAudio.Mute);
        Assert.False(rig.Session.IsFirstOpenMainMenu);

        // Stops two frames short of the jingle's end, and the next step goes two past it. For a
        // jingle of 3 seconds that is frame 178, still muted, then 182, with music.
        rig.Frames((int)(jingle.Length * 60) - 2);
        Assert.True(Sound.musicAudio.Mute);
        rig.Frames(4);
        Assert.False(Sound.musicAudio.Mute);
        Assert.Equal(SoundNames.MusicBattle, Sound.musicAudio.Clip!.Name);

        // The second visit of the same launch: the jingle count must stay at 1.
        rig.Host.Scenes.LoadImmediately(MenuSceneBuilder.SceneName);
        rig.Frames(2);
        Assert.Equal(1, Jingles());
        Assert.False(Sound.musicAudio.Mute);
    }

    [Fact]
    public void A_map_opened_during_the_jingle_keeps_its_own_tune_when_the_jingle_ends()
    {
        rig.Dispose();
        rig = new HomeRig(firstVisit: true);
        rig.OpenMap();
        // Long enough for the jingle to end; its ending must not swap the map's tune for the
        // battle music.
        rig.Frames(60 * 5);
        Assert.False(Sound.musicAudio.Mute);
        Assert.Equal(SoundNames.MusicMenu, Sound.musicAudio.Clip!.Name);
    }

    [Fact]
    public void The_sound_switch_shows_its_state_and_sets_the_effects_volume_without_a_click()
    {
        rig.Tap(rig.Built.Menu.Settings);
        // Opening the settings may click, and only the switch is under test.
        rig.Audio.OneShots.Clear();

        rig.Tap(rig.Built.Settings.Sound);
        Assert.Equal((false, 0f), (rig.Session.IsSound, rig.Scene.Services.Get<SoundManager>().SoundVolume));
        Assert.Same(Pictures.SoundOff, rig.Home.mutes.soundImage!.Picture);

        rig.Tap(rig.Built.Settings.Sound);
        Assert.Equal((true, 1f), (rig.Session.IsSound, rig.Scene.Services.Get<SoundManager>().SoundVolume));
        Assert.Same(Pictures.SoundOn, rig.Home.mutes.soundImage.Picture);
        Assert.DoesNotContain(rig.Audio.OneShots, s => s.Clip.Name == SoundNames.UiClick);
    }

    [Fact]
    public void The_music_switch_silences_the_music_and_brings_back_the_games_music_volume()
    {
        rig.Tap(rig.Built.Menu.Settings);

        rig.Tap(rig.Built.Settings.Music);
        Assert.Equal((false, 0f), (rig.Session.IsMusic, rig.Scene.Services.Get<SoundManager>().MusicVolume));
        Assert.Same(Pictures.MusicOff, rig.Home.mutes.musicImage!.Picture);

        rig.Tap(rig.Built.Settings.Music);
        // Music comes back at 0.5, not at the full 1 that the effects return to.
        Assert.Equal((true, 0.5f), (rig.Session.IsMusic, rig.Scene.Services.Get<SoundManager>().MusicVolume));
        Assert.Same(Pictures.MusicOn, rig.Home.mutes.musicImage.Picture);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void Switches_turned_off_elsewhere_show_off_and_stay_silent_from_the_first_frame(bool sound, bool music)
    {
        // The flags are set without touching the switches, so the loaded scene must take volumes
        // and pictures from the session.
        rig.Session.IsSound = sound;
        rig.Session.IsMusic = music;
        rig.Host.Scenes.LoadImmediately(MenuSceneBuilder.SceneName);
        rig.Frames(2);

        Assert.Equal((sound ? 1f : 0f, music ? 0.5f : 0f), (rig.Scene.Services.Get<SoundManager>().SoundVolume, rig.Scene.Services.Get<SoundManager>().MusicVolume));
        Assert.Same(sound ? Pictures.SoundOn : Pictures.SoundOff, rig.Home.mutes.soundImage!.Picture);
        Assert.Same(music ? Pictures.MusicOn : Pictures.MusicOff, rig.Home.mutes.musicImage!.Picture);
    }
}
