/*
 * Checks when a controller changes state: on triggers, on parameter conditions, from any state and
 * at the end of a clip. Tests set parameters, step frames of 0.1 s and read CurrentState. A state
 * entered during a frame begins at progress 0 and first advances in the next frame, so the
 * expected progress is one frame short of the time stepped. Parameters persist between frames, but
 * a trigger is cleared by the transition it lets through.
 */
using Gunwall.Runtime.Animation;

namespace Gunwall.Runtime.Tests.Animation;

public sealed class AnimationTransitionTests : AnimationFixture
{
    [Fact]
    public void A_trigger_lets_one_transition_through_and_is_used_up()
    {
        var anim = Spawn(Gunner());

        anim.SetTrigger("shoot");
        t.Frame();

        Assert.Equal("shoot", anim.CurrentState);
        Assert.False(anim.IsTriggerSet("shoot"));
        // The shot was entered at 0, so four frames bring it to 0.4 of its 0.5 s and the fifth
        // reaches the end, where the exit transition returns to idle.
        t.Frames(4);
        Assert.Equal("shoot", anim.CurrentState);
        t.Frame();
        Assert.Equal("idle", anim.CurrentState);
    }

    [Fact]
    public void A_trigger_no_transition_can_use_stays_set_until_one_can_or_it_is_reset()
    {
        var anim = Spawn(Gunner());
        anim.SetFloat("speed", 1);
        t.Frame();

        // The gunner is walking, and "walk" has no transition on this trigger, so it has to wait.
        anim.SetTrigger("shoot");
        t.Frames(3);
        Assert.Equal(("walk", true), (anim.CurrentState, anim.IsTriggerSet("shoot")));

        anim.SetFloat("speed", 0);
        // These two frames cover the way from walk to idle and from idle to shoot, with the
        // trigger set earlier still waiting to be used.
        t.Frame();
        t.Frame();
        Assert.Equal("shoot", anim.CurrentState);

        anim.Play("idle");
        anim.SetTrigger("shoot");
        anim.ResetTrigger("shoot");
        t.Frame();
        Assert.Equal("idle", anim.CurrentState);
    }

    /// <summary>
    /// Each row holds a condition, the call that sets its parameter and whether the state should
    /// then be left. The row setting heat to exactly 2 shows that Greater is strict.
    /// </summary>
    public static TheoryData<AnimationCondition, Action<AnimationController>, bool> Conditions => new()
    {
        { AnimationCondition.Bool("armed"), a => a.SetBool("armed", true), true },
        { AnimationCondition.Bool("armed"), a => a.SetBool("armed", false), false },
        { AnimationCondition.Bool("armed", false), a => a.SetBool("armed", false), true },
        { AnimationCondition.Greater("heat", 2), a => a.SetFloat("heat", 2.5f), true },
        { AnimationCondition.Greater("heat", 2), a => a.SetFloat("heat", 2), false },
        { AnimationCondition.Less("heat", 2), a => a.SetFloat("heat", 1.5f), true },
        { AnimationCondition.IntEquals("ammo", 3), a => a.SetInt("ammo", 3), true },
        { AnimationCondition.IntEquals("ammo", 3), a => a.SetInt("ammo", 4), false },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void Conditions_test_their_parameter(AnimationCondition condition, Action<AnimationController> set, bool leaves)
    {
        // Only "heat" is declared. "armed" and "ammo" come into being through the condition that
        // names them. Heat starts at 0.5, so Greater cannot hold until the row sets it.
        var anim = Spawn(new AnimationControllerBuilder()
            .State("a", Clip("A", 1f, loop: true))
            .State("b", Clip("B", 1f, loop: true))
            .Float("heat", 0.5f)
            .Transition("a", "b", condition)
            .Build());

        set(anim);
        t.Frame();

        Assert.Equal(leaves ? "b" : "a", anim.CurrentState);
    }

    [Fact]
    public void All_conditions_of_a_transition_must_hold()
    {
        var anim = Spawn(new AnimationControllerBuilder()
            .State("a", Clip("A", 1f))
            .State("b", Clip("B", 1f))
            .Transition("a", "b", AnimationCondition.Trigger("go"), AnimationCondition.Bool("ready"))
            .Build());

        anim.SetTrigger("go");
        t.Frame();
        // The trigger was tested but the bool failed, so it must not be spent, or setting "ready"
        // later would lead nowhere.
        Assert.Equal(("a", true), (anim.CurrentState, anim.IsTriggerSet("go")));

        anim.SetBool("ready", true);
        t.Frame();
        Assert.Equal("b", anim.CurrentState);
    }

    [Fact]
    public void Any_state_transitions_leave_every_state_and_a_trigger_restarts_the_state_it_leads_to()
    {
        var anim = Spawn(Gunner());
        anim.SetFloat("speed", 1);
        t.Frame();
        Assert.Equal("walk", anim.CurrentState);

        anim.SetTrigger("die");
        t.Frames(3);
        Assert.Equal("die", anim.CurrentState);
        // The first of the three frames enters "die" and the other two advance it by 0.2 s of its
        // 1.2 s.
        Assert.Equal(0.2f / 1.2f, anim.Progress, 3);

        anim.SetTrigger("die");
        t.Frame();
        // A fresh trigger leads from "die" to itself and starts it over.
        Assert.Equal(0f, anim.Progress);
    }

    [Fact]
    public void An_any_state_transition_on_a_lasting_condition_does_not_restart_its_state_every_frame()
    {
        var anim = Spawn(new AnimationControllerBuilder()
            .State("alive", Clip("Alive", 1f, loop: true))
            .State("dead", Clip("Dead", 1f))
            .FromAnyState("dead", AnimationCondition.Bool("isDead"))
            .Build());

        anim.SetBool("isDead", true);
        t.Frames(4);

        Assert.Equal("dead", anim.CurrentState);
        // "isDead" holds in every frame. One frame enters "dead" and three advance it to 0.3,
        // whereas a restart in each frame would keep it at 0.
        Assert.Equal(0.3f, anim.Progress, 3);
    }

    [Fact]
    public void An_exit_transition_with_a_condition_waits_for_both_the_end_and_the_condition()
    {
        var anim = Spawn(new AnimationControllerBuilder()
            .State("reload", Clip("Reload", 0.3f))
            .State("ready", Clip("Ready", 1f))
            .TransitionOnExit("reload", "ready", AnimationCondition.Bool("loaded"))
            .Build());

        // 0.6 s is twice the clip's length, so the end is long past but the condition still holds
        // the state back.
        t.Frames(6);
        Assert.Equal("reload", anim.CurrentState);
        Assert.True(anim.Progress > 1, "a clip that does not loop runs past its end");

        anim.SetBool("loaded", true);
        // The end need not be reached again: having passed it once, the state leaves as soon as
        // the condition holds.
        t.Frame();
        Assert.Equal("ready", anim.CurrentState);
    }

    [Fact]
    public void A_looping_state_leaves_on_exit_only_at_the_end_of_a_pass()
    {
        var anim = Spawn(new AnimationControllerBuilder()
            .State("run", Clip("Run", 0.4f, loop: true))
            .State("stop", Clip("Stop", 1f))
            .TransitionOnExit("run", "stop", AnimationCondition.Bool("halt"))
            .Build());
        // 0.5 s is 0.1 s into the second pass of the 0.4 s loop. The end of the first pass went by
        // while "halt" was still false.
        t.Frames(5);

        anim.SetBool("halt", true);
        // Two frames reach 0.7 s, short of the pass end at 0.8 s, and the next frame reaches it
        // and leaves.
        t.Frames(2);
        Assert.Equal("run", anim.CurrentState);
        t.Frame();
        Assert.Equal("stop", anim.CurrentState);
    }
}
