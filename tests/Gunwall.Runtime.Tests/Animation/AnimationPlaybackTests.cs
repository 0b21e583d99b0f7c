/*
 * Checks how the playhead moves: progress through looping and single clips, the effect of speed
 * and time scale, Play, clip lengths and the sprite frames chosen. Each test spawns a controller,
 * steps frames of 0.1 s and compares Progress, which is a fraction of the clip's length and not
 * seconds.
 */
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Tests.Animation;

public sealed class AnimationPlaybackTests : AnimationFixture
{
    /// <summary>
    /// Thirteen frames are 1.3 s of the 1 s idle loop, which wraps to 0.3, while three frames of
    /// the 0.5 s shot give 0.3 / 0.5 = 0.6.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f, "idle")]
    [InlineData(5, 0.5f, "idle")]
    [InlineData(13, 0.3f, "idle")]
    [InlineData(0, 0f, "shoot")]
    [InlineData(3, 0.6f, "shoot")]
    public void Progress_runs_0_to_1_through_a_pass(int frames, float progress, string state)
    {
        var anim = Spawn(Gunner());
        anim.Play(state);

        t.Frames(frames);

        // Rounding absorbs the float error that builds up from adding 0.1 repeatedly.
        Assert.Equal((state, progress), (anim.CurrentState, MathF.Round(anim.Progress, 3)));
    }

    [Fact]
    public void Clip_lengths_are_found_by_clip_name()
    {
        var anim = Spawn(Gunner());

        // "Die" is the clip and "die" the state, so the last lookup finds nothing and gives 0, as
        // does a controller without a definition.
        Assert.Equal((1.2f, 0.5f, 0f), (anim.GetClipLength("Die"), anim.GetClipLength("Shoot"), anim.GetClipLength("die")));
        Assert.Equal(0f, new AnimationController().GetClipLength("Die"));
    }

    [Fact]
    public void Speed_0_holds_the_clip_still_but_transitions_are_still_taken()
    {
        var anim = Spawn(Gunner());
        t.Frames(2);

        anim.Speed = 0;
        t.Frames(5);
        Assert.Equal(0.2f, anim.Progress, 3);

        anim.SetTrigger("shoot");
        t.Frames(5);
        Assert.Equal(("shoot", 0f), (anim.CurrentState, anim.Progress));
    }

    [Fact]
    public void The_controller_speed_and_the_state_speed_multiply()
    {
        var anim = Spawn(new AnimationControllerBuilder().State("fast", Clip("Fast", 10f), speed: 1.5f).Build());

        anim.Speed = 2;
        t.Frames(2);

        // 0.2 s × 2 × 1.5 is 0.6 s of a 10 s clip, hence 0.06.
        Assert.Equal(0.06f, anim.Progress, 4);
    }

    [Fact]
    public void Game_time_scale_slows_the_animation()
    {
        var anim = Spawn(Gunner());

        t.Host.Time.TimeScale = 0.5f;
        t.Frames(4);

        // Four frames of 0.1 s at half speed are 0.2 s of a 1 s clip.
        Assert.Equal(0.2f, anim.Progress, 3);
    }

    [Fact]
    public void Play_jumps_into_a_state_from_its_start_and_an_unknown_state_is_an_error()
    {
        var anim = Spawn(Gunner());
        t.Frames(3);

        anim.Play("walk");

        Assert.Equal(("walk", 0f), (anim.CurrentState, anim.Progress));
        Assert.Throws<ArgumentException>(() => anim.Play("fly"));
    }

    [Fact]
    public void Frames_follow_the_playhead_onto_the_sprite_and_a_clip_that_ran_out_holds_its_last_frame()
    {
        var atlas = new AtlasBuilder().Add("f0", 1, 1, _ => { }).Add("f1", 1, 1, _ => { }).Add("f2", 1, 1, _ => { }).Build();
        Picture[] pictures = [atlas.Get("f0"), atlas.Get("f1"), atlas.Get("f2")];
        var obj = new SceneObject("flag");
        var anim = obj.Add(new AnimationController(new AnimationControllerBuilder()
            .State("spin", new AnimationClip("Spin", pictures, frameRate: 5) { Loop = true })
            .State("fall", new AnimationClip("Fall", pictures, frameRate: 5))
            .Build()));
        var sprite = obj.Add(new SpriteDrawer());
        t.Scene.Add(obj);
        // The first picture is shown as soon as the object enters the scene, before a frame has
        // run.
        Assert.Same(pictures[0], sprite.Picture);

        // At 5 pictures a second each lasts 0.2 s and a pass 0.6 s. After 0.5 s the third is
        // showing, and after 0.7 s the loop is back on the first.
        t.Frames(5);
        Assert.Same(pictures[2], sprite.Picture);
        t.Frames(2);
        Assert.Same(pictures[0], sprite.Picture);

        anim.Play("fall");
        // 0.9 s is past the 0.6 s end of the clip that does not loop, so the last picture must
        // stay.
        t.Frames(9);
        Assert.Same(pictures[2], sprite.Picture);
        Assert.Same(pictures[2], anim.CurrentFrame);
    }
}
