/*
 * Tests SoundManager inside a small hosted scene, with the audio device's records showing what was
 * really started. The constructor adds a manager with its own music and click sound to the scene
 * and its services, then runs the host's frames. Tests change the session's switches or the
 * manager's volumes, call it and read the music source or the list of one-shot effects. Music and
 * effects follow different rules when switched off, and much of the class pins those down.
 */
using Gunwall.Progression;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
using Gunwall.Sound;
using Gunwall.Tests.Common;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Sound;

public sealed class SoundManagerTests : IDisposable
{
    readonly AudioClip music = Clips.Tone("music");
    readonly AudioClip other = Clips.Tone("other");
    readonly AudioClip hit = Clips.Tone("hit", 0.1f);
    readonly PlayHost play;

    public SoundManagerTests()
    {
        // The manager has to be registered as a service while the scene is built, since the tests
        // reach it only through Services.
        play = new PlayHost(scene => scene.Services.Add(scene.Add(new SceneObject("Sound")).Add(new SoundManager
        {
            musicsGame = music,
            musicsGameVolume = 0.8f,
            soundClick = Clips.Tone("click", 0.05f),
        })));
        play.Frames();
    }

    public void Dispose() => play.Dispose();

    AudioSource Music => play.Scene.Services.Get<SoundManager>().musicAudio;

    List<(AudioClip Clip, float Volume)> OneShots => play.Audio.OneShots;

    [Fact]
    public void The_scene_music_starts_before_the_first_frame_looping_at_its_volume()
    {
        // No test code asks for this music: the manager starts the clip and volume it was given by
        // itself.
        Assert.Same(music, Music.Clip);
        Assert.True(Music.IsPlaying);
        Assert.True(Music.Loop);
        Assert.Equal(0.8f, Music.Volume);
        Assert.Equal(1f, play.Scene.Services.Get<SoundManager>().SoundVolume);
    }

    [Fact]
    public void Music_played_while_switched_off_runs_at_volume_zero()
    {
        play.Session.IsMusic = false;

        play.Scene.Services.Get<SoundManager>().PlayMusic(other, 0.5f);

        // Switched-off music is still replaced and kept running, and only its volume drops to 0 in
        // place of the 0.5 asked for.
        Assert.Same(other, Music.Clip);
        Assert.True(Music.IsPlaying);
        Assert.Equal(0f, Music.Volume);
    }

    [Fact]
    public void Music_without_a_volume_keeps_the_volume_and_restarts_even_the_same_clip()
    {
        play.Scene.Services.Get<SoundManager>().MusicVolume = 0.3f;
        // The manager's own start is already on record, so it is cleared to leave only the
        // restart. One new entry proves that playing the same clip again is not skipped.
        play.Audio.VoiceStarts.Clear();

        play.Scene.Services.Get<SoundManager>().PlayMusic(music);

        Assert.Equal(0.3f, Music.Volume);
        Assert.Equal([(music, 0.3f)], play.Audio.VoiceStarts);
    }

    [Fact]
    public void The_plain_effect_ignores_the_switch_and_fires_at_the_effects_volume()
    {
        play.Session.IsSound = false;
        play.Scene.Services.Get<SoundManager>().SoundVolume = 0;

        play.Scene.Services.Get<SoundManager>().PlaySfx(hit);

        // The entry exists even at volume 0, which separates an effect fired silently from one not
        // fired at all.
        Assert.Equal([(hit, 0f)], OneShots);
    }

    [Fact]
    public void An_effect_with_a_volume_fires_nothing_while_effects_are_switched_off()
    {
        play.Session.IsSound = false;

        play.Scene.Services.Get<SoundManager>().PlaySfx(hit, 0.5f);

        // Unlike the overload without a volume, this one obeys the switch, so not even a silent
        // entry is recorded.
        Assert.Empty(OneShots);
    }

    /// <summary>
    /// The effects volume counts twice, once in the factor and once as the source's own volume.
    /// With both at 0.5 the factor is 0.25 and what is heard is 0.125; at full effects volume the
    /// 0.5 comes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.125f)]
    public void An_effect_with_a_volume_fires_at_that_share_of_the_effects_volume(float soundVolume, float volume, float heard)
    {
        play.Scene.Services.Get<SoundManager>().SoundVolume = soundVolume;

        play.Scene.Services.Get<SoundManager>().PlaySfx(hit, volume);

        // The source's own volume applies on top of the factor it is given.
        Assert.Equal(heard, Assert.Single(OneShots).Volume, 5);
    }

    [Fact]
    public void An_array_of_clips_plays_each_about_a_third_of_the_time()
    {
        AudioClip[] clips = [Clips.Tone("a"), Clips.Tone("b"), Clips.Tone("c")];

        for (int i = 0; i < 3000; i++) play.Scene.Services.Get<SoundManager>().PlaySfx(clips);

        // An even pick gives about 1000 each with a spread of roughly 26, so a margin of 150
        // leaves chance hardly any room to fail the test, yet still catches a clip that is
        // favoured or left out.
        Assert.All(clips, c => Assert.InRange(OneShots.Count(s => s.Clip == c), 850, 1150));
    }

    [Fact]
    public void Missing_clips_and_empty_arrays_play_nothing()
    {
        // The casts choose between the overloads for one clip and for an array, as a bare null
        // would fit both.
        play.Scene.Services.Get<SoundManager>().PlaySfx((AudioClip?)null);
        play.Scene.Services.Get<SoundManager>().PlaySfx([], 1f);
        play.Scene.Services.Get<SoundManager>().PlaySfx((AudioClip[]?)null);

        Assert.Empty(OneShots);
    }

    [Fact]
    public void Pausing_the_music_mutes_it_while_it_runs_on_at_the_same_volume()
    {
        play.Scene.Services.Get<SoundManager>().PauseMusic(true);

        // Pausing only sets Mute, so the clip's position moves on and the volume needs no
        // restoring afterwards.
        Assert.True(Music.Mute);
        Assert.True(Music.IsPlaying);

        play.Scene.Services.Get<SoundManager>().PauseMusic(false);
        Assert.False(Music.Mute);
        Assert.Equal(0.8f, Music.Volume);
    }

    [Fact]
    public void Click_plays_the_managers_click_sound()
    {
        play.Scene.Services.Get<SoundManager>().Click();
        play.Scene.Services.Get<SoundManager>().ClickBut();

        // Click and ClickBut must both play the same clip, hence two entries.
        Assert.Equal(2, OneShots.Count(s => s.Clip == play.Scene.Services.Get<SoundManager>().soundClick));
    }

    [Fact]
    public void Without_a_manager_the_effects_do_nothing()
    {
        // Destroying the owning object and running a frame also takes the manager out of the
        // services.
        play.Scene.Destroy(play.Scene.Services.Get<SoundManager>().Owner);
        play.Frames();

        Assert.Null(play.Scene.Services.Find<SoundManager>());
        // Find gives null here, so the conditional call is skipped, and code that plays effects
        // this way works in a scene without a manager.
        play.Scene.Services.Find<SoundManager>()?.PlaySfx(hit);
        Assert.Empty(OneShots);
    }
}
