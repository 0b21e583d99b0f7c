/*
 * Checks that clip events call methods by name on the behaviours beside the controller. Spawn puts
 * a recording Hooks behaviour and a controller on one object, OneClip builds a single-state
 * definition, and the tests then step the clock and compare the recorded calls. Frame length
 * matters throughout: a step may pass no event, several events or several whole passes of a loop,
 * and each event must still fire once for each time the playhead reaches it. The last test calls
 * Advance directly to measure allocations.
 */
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Tests.Support;

namespace Gunwall.Runtime.Tests.Animation;

public sealed class AnimationEventTests : IDisposable
{
    /// <summary>
    /// Events give this argument both as the name "Reloading" and as the number 1, so reordering
    /// the members would break the allocation test.
    /// </summary>
    public enum GunState { Available, Reloading }

    /// <summary>The kind of hooks the game's behaviours offer to their animations.</summary>
    sealed class Hooks : Behaviour
    {
        public List<string> Calls = [];
        public AnimationController? Anim;

        /// <summary>
        /// The frame number lets a test tell in which frame the call came, not just that it came.
        /// </summary>
        public void AnimShoot() => Calls.Add($"shoot@{Time.FrameCount}");

        /// <summary>
        /// Left private on purpose of the test: the expected calls include "throw", so hooks are
        /// found whether public or not.
        /// </summary>
        void AnimThrow() => Calls.Add("throw");

        public void SetState(GunState state) => Calls.Add($"state {state}");

        public void AnimSetSpeed(float value) => Calls.Add($"speed {value}");

        public void AnimSetTrigger(string name) => Anim!.SetTrigger(name);

        public void Explode() => throw new InvalidOperationException("boom");
    }

    sealed class Listener : Behaviour
    {
        public int Shots;

        public void AnimShoot() => Shots++;
    }

    /// <summary>
    /// Stores results in plain fields, because the strings and list of Hooks would themselves
    /// allocate and spoil the allocation test.
    /// </summary>
    sealed class Counter : Behaviour
    {
        public int Throws;
        public float Speed;
        public GunState State;

        public void AnimThrow() => Throws++;

        public void AnimSetSpeed(float value) => Speed = value;

        public void SetState(GunState state) => State = state;
    }

    readonly TestHost t = new(frameSeconds: 0.1);

    /// <summary>
    /// Raises the limit on a single frame's time so that steps as long as 5 s reach the controller
    /// whole.
    /// </summary>
    public AnimationEventTests() => t.Host.Time.MaxDeltaTime = 100;

    public void Dispose() => t.Dispose();

    (AnimationController Anim, Hooks Hooks) Spawn(AnimationControllerDefinition definition)
    {
        var obj = new SceneObject("archer");
        var hooks = obj.Add(new Hooks());
        var anim = obj.Add(new AnimationController(definition));
        // Set before the object enters the scene, so AnimSetTrigger has its controller from the
        // first event on.
        hooks.Anim = anim;
        t.Scene.Add(obj);
        return (anim, hooks);
    }

    static AnimationControllerDefinition OneClip(float length, bool loop, params AnimationEvent[] events) =>
        new AnimationControllerBuilder().State("only", new AnimationClip("Only", length) { Loop = loop, Events = events }).Build();

    [Fact]
    public void A_frame_that_jumps_over_several_events_calls_each_once_in_order()
    {
        // The events are listed out of time order, and their arguments need converting: a string
        // to GunState and the integer 2 to float.
        var (_, hooks) = Spawn(OneClip(1f, loop: false,
            new(0.7f, "AnimThrow"), new(0.2f, "AnimShoot"), new(0.4f, "SetState", "Reloading"), new(1f, "AnimSetSpeed", 2)));

        // The first frame runs from 0 to 0.75 and passes 0.2, 0.4 and 0.7. The 5 s step then
        // passes the event at the very end, and the two frames after it must not call it again.
        t.Clock.StepSeconds = 0.75;
        t.Frame();
        t.Clock.StepSeconds = 5;
        t.Frames(3);

        Assert.Equal(["shoot@1", "state Reloading", "throw", "speed 2"], hooks.Calls);
    }

    [Theory]
    [InlineData(0.05, 40)]
    [InlineData(0.25, 8)]
    [InlineData(0.4, 5)]
    [InlineData(2.05, 1)]
    public void A_looping_clip_calls_each_event_once_a_pass_whatever_the_frame_length(double frameSeconds, int frames)
    {
        var (_, hooks) = Spawn(OneClip(0.3f, loop: true, new(0f, "AnimThrow"), new(0.15f, "AnimShoot")));
        t.Clock.StepSeconds = frameSeconds;

        t.Frames(frames);

        // Passes of 0.3 s start at 0, 0.3, 0.6 ...; the shot comes 0.15 s into each. Play stops well clear of both.
        double played = frameSeconds * frames;
        // The added 1 counts the pass that starts at 0. With 5 frames of 0.4 s, 2.0 / 0.3 gives 6
        // and so 7 passes, and 1.85 / 0.3 gives 6 and so 7 shots. A single 2.05 s frame must make
        // all of these calls at once.
        int passesStarted = (int)Math.Floor(played / 0.3) + 1;
        int shotsReached = (int)Math.Floor((played - 0.15) / 0.3) + 1;
        Assert.Equal(passesStarted, hooks.Calls.Count(c => c == "throw"));
        Assert.Equal(shotsReached, hooks.Calls.Count(c => c.StartsWith("shoot", StringComparison.Ordinal)));
    }

    [Fact]
    public void Events_reach_every_behaviour_of_the_object_that_has_the_hook()
    {
        var (anim, hooks) = Spawn(OneClip(0.5f, loop: false, new AnimationEvent(0.05f, "AnimShoot")));
        // Added when the object is already in the scene, so the hooks must take in behaviours that
        // join after the controller.
        var listener = anim.Owner.Add(new Listener());

        t.Frame();

        Assert.Equal((1, 1), (hooks.Calls.Count, listener.Shots));
    }

    [Fact]
    public void An_event_that_sets_a_trigger_leads_to_its_transition_in_the_same_frame()
    {
        var (anim, _) = Spawn(new AnimationControllerBuilder()
            .State("aim", new AnimationClip("Aim", 1f) { Events = [new(0.05f, "AnimSetTrigger", "fire")] })
            .State("fire", new AnimationClip("Fire", 1f))
            .Transition("aim", "fire", AnimationCondition.Trigger("fire"))
            .Build());

        // The playhead moves from 0 to 0.1 and passes the event at 0.05. The state changes in this
        // same frame only because transitions are tested after the events have run.
        t.Frame();

        Assert.Equal("fire", anim.CurrentState);
    }

    [Fact]
    public void Events_at_the_start_of_a_state_fire_on_entry_and_speed_0_repeats_nothing()
    {
        var (anim, hooks) = Spawn(new AnimationControllerBuilder()
            .State("idle", new AnimationClip("Idle", 1f))
            .State("attack", new AnimationClip("Attack", 1f) { Events = [new(0f, "AnimShoot"), new(0.5f, "AnimThrow")] })
            .Transition("idle", "attack", AnimationCondition.Trigger("attack"))
            .Build());
        // With speed 0 the playhead rests on the event at 0 for four frames after entry. Only the
        // entry may fire it, and the event at 0.5 is never reached.
        anim.Speed = 0;

        anim.SetTrigger("attack");
        t.Frames(5);

        Assert.Equal(["shoot@1"], hooks.Calls);
    }

    [Fact]
    public void A_missing_hook_is_logged_once_and_a_failing_hook_does_not_stop_the_others()
    {
        var (_, hooks) = Spawn(OneClip(1f, loop: true, new(0.1f, "AnimCallMinion"), new(0.2f, "Explode"), new(0.3f, "AnimThrow")));
        t.Clock.StepSeconds = 0.25;

        // Eight frames of 0.25 s make two passes. Each pass meets the missing hook, the throwing
        // one and then AnimThrow, so two throws are recorded but only one warning for the missing
        // name.
        t.Frames(8);

        Assert.Equal(["throw", "throw"], hooks.Calls);
        Assert.Single(t.Host.Log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("AnimCallMinion", StringComparison.Ordinal));
        Assert.True(t.Host.Log.Contains(LogLevel.Error, "boom"));
    }

    [Fact]
    public void A_copy_calls_its_own_behaviours()
    {
        var (anim, hooks) = Spawn(OneClip(0.3f, loop: true, new AnimationEvent(0.05f, "AnimThrow")));
        t.Frames(3);

        var copy = t.Scene.Instantiate(anim.Owner).Get<Hooks>()!;
        // Drops the calls made so far, so the counts below cover only the next three frames, which
        // are one 0.3 s pass for each object. A call landing on the wrong object would upset the
        // counts.
        copy.Calls.Clear();
        hooks.Calls.Clear();
        t.Frames(3);

        Assert.Equal((1, 1), (hooks.Calls.Count, copy.Calls.Count));
    }

    [Fact]
    public void Steady_frames_allocate_nothing_even_while_events_and_transitions_fire()
    {
        var obj = new SceneObject("walker");
        var counter = obj.Add(new Counter());
        var anim = obj.Add(new AnimationController(new AnimationControllerBuilder()
            .State("walk", new AnimationClip("Walk", 0.3f) { Loop = true, Events = [new(0.1f, "AnimThrow"), new(0.2f, "AnimSetSpeed", 1.5f)] })
            .State("shoot", new AnimationClip("Shoot", 0.2f) { Events = [new(0.1f, "SetState", 1)] })
            .Transition("walk", "shoot", AnimationCondition.Trigger("shoot"))
            .TransitionOnExit("shoot", "walk")
            .Build()));
        t.Scene.Add(obj);
        void Play()
        {
            for (int i = 0; i < 40; i++)
            {
                // Twelve steps of 0.05 s leave 0.6 s between triggers, enough for the 0.2 s shot
                // to end and for the walk to pass both of its events before the next shot.
                if (i % 12 == 0) anim.SetTrigger("shoot");
                anim.Advance(0.05f);
            }
        }
        // A first run gets one-time allocations out of the way, so the measured run shows only the
        // steady cost.
        Play();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Speed starts at 0 and State at Available, so these values prove the hooks ran and the
        // zero was not reached by doing nothing.
        Assert.Equal((0L, 1.5f, GunState.Reloading), (allocated, counter.Speed, counter.State));
        Assert.True(counter.Throws > 2);
    }
}
