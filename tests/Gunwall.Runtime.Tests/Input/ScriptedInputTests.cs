/*
 * Checks input that comes from a script or a test queue instead of devices, run through a real
 * GameHost. ScriptedInputPlatform wraps the input source, and each frame run by the host's loop
 * samples it into host.Input. Pressed and released flags last a single frame, so tests step to an
 * exact frame number before asserting. HostWith and RunUntilFrame do that setup and stepping, and
 * BusyDevicesPlatform stands in for real devices that compete with the script.
 */
using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Platform;

namespace Gunwall.Runtime.Tests.Input;

public class ScriptedInputTests
{
    /// <summary>
    /// Registers one empty scene and loads it by index 0 right away, so the loop can run frames.
    /// The caller owns the host and disposes it.
    /// </summary>
    static GameHost HostWith(IInputSource source)
    {
        var host = new GameHost(new HostOptions { Platform = new ScriptedInputPlatform(source) });
        host.Scenes.Register("Test", _ => { });
        host.Scenes.LoadImmediately(0);
        return host;
    }

    /// <summary>
    /// Stops once the given frame has been run, and does nothing if the count is already there.
    /// </summary>
    static void RunUntilFrame(GameHost host, int frame)
    {
        while (host.Time.FrameCount < frame) host.Loop.RunFrame();
    }

    [Fact]
    public void Frame_stamped_events_apply_in_the_frame_of_that_number()
    {
        var script = ScriptedInput.Parse("""[{"frame":10,"pointer":"down","x":640,"y":360},{"frame":12,"pointer":"up"}]""", "s");
        using var host = HostWith(script);

        // Stopping at 9 makes the next RunFrame number 10, the frame of the first event, and shows
        // that nothing happens early.
        RunUntilFrame(host, 9);
        Assert.False(host.Input.PointerHeld);

        host.Loop.RunFrame();
        Assert.True(host.Input.PointerPressed);
        Assert.Equal(new Vector2(640, 360), host.Input.PointerPosition);

        host.Loop.RunFrame();
        Assert.True(host.Input.PointerHeld);
        Assert.False(host.Input.PointerPressed);

        host.Loop.RunFrame();
        Assert.True(host.Input.PointerReleased);
        // The release in frame 12 is the last event, so the script counts as finished within that
        // same frame.
        Assert.True(script.Finished);
    }

    [Fact]
    public void Second_stamped_events_apply_in_the_first_frame_that_reaches_them_even_while_paused()
    {
        // 1.5 s is exactly the 90th frame at 60 per second; summed frame times must not push it to the 91st.
        var script = ScriptedInput.Parse("""[{"t":1.5,"key":"R","down":true},{"t":2.0,"key":"R","down":false}]""", "s");
        using var host = HostWith(script);

        RunUntilFrame(host, 89);
        Assert.False(host.Input.IsKeyHeld(Key.R));
        host.Loop.RunFrame();
        Assert.True(host.Input.IsKeyPressed(Key.R));

        // With the time scale at 0 the game clock stands still, yet the event at 2.0 s must arrive
        // in frame 120 (2.0 × 60). Script seconds therefore follow unscaled time.
        host.Time.TimeScale = 0;
        RunUntilFrame(host, 120);
        Assert.True(host.Input.IsKeyReleased(Key.R));
    }

    [Fact]
    public void Down_and_up_in_one_frame_both_show_and_events_given_out_of_order_are_sorted()
    {
        // The events are out of order across frames, but the two for frame 2 must keep their
        // written order. If the release were applied first, the pointer would end the frame held.
        var script = ScriptedInput.Parse("""[{"frame":3,"pointer":"up"},{"frame":2,"pointer":"down"},{"frame":2,"pointer":"up","x":5,"y":6}]""", "s");
        using var host = HostWith(script);

        RunUntilFrame(host, 2);

        Assert.True(host.Input.PointerPressed);
        Assert.True(host.Input.PointerReleased);
        Assert.False(host.Input.PointerHeld);
        Assert.Equal(new Vector2(5, 6), host.Input.PointerPosition);
    }

    /// <summary>A platform whose "devices" hold the pointer down at a corner and a key, every frame.</summary>
    sealed class BusyDevicesPlatform : IPlatform
    {
        /// <summary>
        /// Counts the calls, so a test can tell that the wrapped platform is still sampled.
        /// </summary>
        public int Sampled;
        public string Name => "busy";
        public bool CloseRequested => false;
        public ScreenInfo Screen { get; } = new();

        public void SampleInput(GameHost host)
        {
            Sampled++;
            host.Input.MovePointer(new Vector2(1, 1));
            host.Input.SetPointer(true);
            host.Input.SetKey(Key.Escape, true);
        }

        public void Present(GameHost host) { }

        public void Dispose() { }
    }

    [Fact]
    public void The_script_replaces_what_the_devices_wrote_while_the_inner_platform_still_samples()
    {
        var devices = new BusyDevicesPlatform();
        var input = new TestInput();
        // The devices are passed as the inner platform, whose writes must not show through in the
        // final state.
        using var host = new GameHost(new HostOptions { Platform = new ScriptedInputPlatform(input, devices) });

        input.MovePointerTo(300, 400).KeyDown(Key.R);
        input.RunQueued(host);

        // The move and the key press are queued as one frame each, so two frames run and the
        // devices are sampled twice.
        Assert.Equal(2, devices.Sampled);
        Assert.Same(devices.Screen, host.Platform.Screen);
        Assert.Equal(new Vector2(300, 400), host.Input.PointerPosition);
        Assert.False(host.Input.PointerHeld);
        // The devices press Escape in both frames, so this fails if their state leaks past the
        // script.
        Assert.False(host.Input.IsKeyHeld(Key.Escape));
        Assert.True(host.Input.IsKeyPressed(Key.R));
    }

    [Fact]
    public void Test_input_queues_each_verb_in_its_own_frames()
    {
        var input = new TestInput();
        using var host = HostWith(input);

        input.Click(100, 200).Wait(2).TapKey(Key.Space);
        // Click takes 2 frames (down, up), Wait(2) takes 2 and TapKey takes 2, which makes 6.
        Assert.Equal(6, input.PendingFrames);

        host.Loop.RunFrame();
        Assert.True(host.Input.PointerPressed);
        Assert.Equal(new Vector2(100, 200), host.Input.PointerPosition);
        host.Loop.RunFrame();
        Assert.True(host.Input.PointerReleased);
        host.Loop.RunFrame();
        host.Loop.RunFrame();
        // Four frames have run by now: two for the click and two of waiting. The tap starts in the
        // fifth.
        Assert.False(host.Input.IsKeyHeld(Key.Space));
        host.Loop.RunFrame();
        Assert.True(host.Input.IsKeyPressed(Key.Space));
        host.Loop.RunFrame();
        Assert.True(host.Input.IsKeyReleased(Key.Space));

        // KeyDown queues no release, so the key must still be held in the following frame, when
        // the pointer moves.
        input.KeyDown(Key.A).MovePointerTo(7, 8);
        input.RunQueued(host);
        Assert.Equal(0, input.PendingFrames);
        Assert.True(host.Input.IsKeyHeld(Key.A));
        Assert.Equal(new Vector2(7, 8), host.Input.PointerPosition);
    }
}
