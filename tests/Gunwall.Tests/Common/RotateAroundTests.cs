/*
 * Checks that RotateAround turns its object by a fixed angle each frame, and that its stop events
 * halt and resume it. The constructor puts one spinning object in a scene, and the tests read its
 * local rotation after a number of frames.
 */
using Gunwall.Common;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Objects;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Common;

public sealed class RotateAroundTests : IDisposable
{
    readonly PlayHost play;
    /// <summary>
    /// The speed is negative on purpose: its size gives the degrees a frame, and rotateType alone
    /// gives the direction.
    /// </summary>
    readonly RotateAround spin = new() { speed = -2 };

    public RotateAroundTests()
    {
        play = new PlayHost(scene => scene.Add(new SceneObject("Wheel")).Add(spin));
    }

    public void Dispose() => play.Dispose();

    float Angle => spin.Owner.LocalRotation;

    [Theory]
    [InlineData(RotateAround.Type.CClk, 20f)]
    [InlineData(RotateAround.Type.Clk, -20f)]
    public void It_turns_by_the_size_of_its_speed_each_frame_whatever_the_time_scale(RotateAround.Type way, float after)
    {
        spin.rotateType = way;
        // With time stopped, a turn scaled by game time would stay at 0. Ten frames of 2 degrees
        // must still give 20.
        play.Host.Time.TimeScale = 0;

        play.Frames(10);

        Assert.Equal(after, Angle, 4);
    }

    [Fact]
    public void The_stop_events_stop_and_restart_it()
    {
        spin.OnStopMovingOn();
        play.Frames(5);
        Assert.Equal(0f, Angle);
        Assert.True(play.Logged(LogLevel.Info, "OnStopMovingOn"));

        spin.OnStopMovingOff();
        play.Frames(5);
        // Five frames of 2 degrees, clockwise by the default rotateType. The five stopped frames
        // are not made up for.
        Assert.Equal(-10f, Angle, 4);
    }
}
