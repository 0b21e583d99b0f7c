/*
 * Covers how a controller is defined and set up: parameter checks, the reset on deactivation,
 * copying, the builder's errors and initial values. Most tests spawn a controller through the
 * fixture, change parameters, step 0.1 s frames and compare the state with its progress. The
 * builder's errors need no scene, since they are raised while the definition is being put
 * together.
 */
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Tests.Animation;

public sealed class AnimationControllerTests : AnimationFixture
{
    [Fact]
    public void A_parameter_the_controller_lacks_or_of_another_kind_is_logged_and_ignored()
    {
        var anim = Spawn(Gunner());

        anim.SetTrigger("jump");
        anim.SetBool("shoot", true);
        t.Frame();

        // The gunner does have "shoot", but as a trigger, so SetBool must neither fire it nor
        // store a value, and the state stays idle.
        Assert.Equal(("idle", false), (anim.CurrentState, anim.GetBool("shoot")));
        Assert.True(t.Host.Log.Contains(LogLevel.Warning, "jump"));
        Assert.True(t.Host.Log.Contains(LogLevel.Warning, "it is a Trigger"));
    }

    [Fact]
    public void Deactivating_puts_the_controller_back_at_its_start()
    {
        var anim = Spawn(new AnimationControllerBuilder()
            .State("idle", Clip("Idle", 1f, loop: true))
            .State("open", Clip("Open", 1f))
            .Bool("show", initial: true)
            .Transition("idle", "open", AnimationCondition.Trigger("open"))
            .Build());
        anim.SetTrigger("open");
        anim.SetBool("show", false);
        // The first frame takes the transition to "open" and the second moves its playhead to 0.1,
        // so state, progress and the bool have each left their start before the reset.
        t.Frames(2);

        anim.Owner.SetActive(false);
        anim.Owner.SetActive(true);

        Assert.Equal(("idle", 0f, true), (anim.CurrentState, anim.Progress, anim.GetBool("show")));
    }

    [Fact]
    public void Copies_share_the_definition_but_not_the_playback()
    {
        var definition = Gunner();
        var template = new SceneObject("gunner");
        template.Add(new AnimationController(definition));
        var first = t.Scene.Instantiate(template).Get<AnimationController>()!;
        var second = t.Scene.Instantiate(template).Get<AnimationController>()!;

        first.SetTrigger("shoot");
        t.Frames(2);
        // The third object is copied from one that is in the middle of its shot, yet it must begin
        // in "idle" like a copy of the untouched template.
        var third = t.Scene.Instantiate(first.Owner).Get<AnimationController>()!;

        Assert.Same(definition, second.Definition);
        Assert.Equal(("shoot", "idle", "idle"), (first.CurrentState, second.CurrentState, third.CurrentState));
        Assert.False(second.IsTriggerSet("shoot"));
    }

    [Fact]
    public void The_builder_names_the_fault_in_what_was_written()
    {
        var clip = Clip("A", 1f);

        Assert.Contains("no state b", Assert.Throws<InvalidOperationException>(() =>
            new AnimationControllerBuilder().State("a", clip).Transition("a", "b", AnimationCondition.Trigger("t")).Build()).Message);
        Assert.Contains("cannot test Bool", Assert.Throws<InvalidOperationException>(() =>
            new AnimationControllerBuilder().State("a", clip).State("b", clip).Bool("x").Transition("a", "b", AnimationCondition.Greater("x", 1)).Build()).Message);
        // Build is not called here or on the next line, so the State and Transition calls
        // themselves must throw.
        Assert.Throws<ArgumentException>(() => new AnimationControllerBuilder().State("a", clip).State("a", clip));
        Assert.Throws<ArgumentException>(() => new AnimationControllerBuilder().State("a", clip).Transition("a", "a"));
        Assert.Throws<InvalidOperationException>(() => new AnimationControllerBuilder().Build());
    }

    [Fact]
    public void The_default_state_can_be_named_and_parameters_start_at_their_initial_values()
    {
        // Without DefaultState the first state added would be the start, so naming the second one
        // proves the call has an effect.
        var anim = Spawn(new AnimationControllerBuilder()
            .State("a", Clip("A", 1f))
            .State("b", Clip("B", 1f))
            .DefaultState("b")
            .Float("heat", 2.5f)
            .Int("ammo", 6)
            .Build());

        // No frame has run, so these values come from the definition alone.
        Assert.Equal(("b", 2.5f, 6), (anim.CurrentState, anim.GetFloat("heat"), anim.GetInt("ammo")));
    }
}
