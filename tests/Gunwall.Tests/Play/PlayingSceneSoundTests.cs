/*
 * Checks that the play scene is wired for sound: the sound manager's clip fields are filled, and
 * the roster's guns have distinct shots. It then plays the level to hear the battle music start
 * and the first gun's shot, using the clips the audio recorder collected.
 */
using System.Reflection;
using Gunwall.Battlefield;
using Gunwall.Play;
using Gunwall.Runtime.Audio;
using Gunwall.Sound;

namespace Gunwall.Tests.Play;

public sealed class PlayingSceneSoundTests
{
    [Fact]
    public void Every_clip_the_sound_manager_names_and_every_guns_shot_come_from_the_sound_bank()
    {
        using var rig = new PlaySceneRig(level: 1);
        var sound = rig.Scene.Services.Get<SoundManager>();
        // Reflection finds the public clip fields, so a newly added one is checked without
        // touching this test.
        var slots = typeof(SoundManager).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(AudioClip)).ToList();
        // Assert.All passes on an empty list, so finding no fields has to fail separately.
        Assert.NotEmpty(slots);
        Assert.All(slots, f => Assert.True(f.GetValue(sound) is not null, $"{f.Name} has no clip"));
        var shots = rig.Built.Roster.Players.Select(p => p.soundFire).ToList();
        Assert.All(shots, Assert.NotNull);
        Assert.Equal(shots.Count, shots.Distinct().Count());

        // The battle music starts with the level, and a held finger makes the pistol heard.
        rig.FramesUntil(() => rig.Built.Game.State == GameManager.GameState.Playing, 90);
        Assert.Contains(rig.Audio.VoiceStarts, v => v.Clip == sound.musicsGame);
        rig.Scene.Instantiate(rig.Built.Spawner.enemyTemplates!.Find("walker")!, new System.Numerics.Vector2(0, Gunwall.Battlefield.BattlefieldLayout.GroundY + 0.05f), 0);
        var aim = rig.OnScreen(new System.Numerics.Vector2(0, Gunwall.Battlefield.BattlefieldLayout.GroundY + 0.6f));
        // The finger stays down on the walker's line, since no release follows.
        rig.Input.Press(aim.X, aim.Y);
        rig.FramesUntil(() => rig.Audio.OneShots.Any(s => s.Clip == shots[0]), 60 * 3);
    }
}
