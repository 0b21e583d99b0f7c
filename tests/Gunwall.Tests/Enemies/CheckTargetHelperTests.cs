/*
 * Checks what CheckTargetHelper sees with its three shapes: a fan of lines, a circle and a box.
 * Each test places one small box at an offset from a sensor at Eyes, runs a frame, then calls
 * CheckTarget with 1 to look right or -1 to look left. Targets are sized and placed so that a
 * single line, edge or offset decides the answer.
 */
using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Tests.Enemies;

public sealed class CheckTargetHelperTests
{
    /// <summary>
    /// Raised off the origin, so a result that forgot to add the sensor's own position would show
    /// up.
    /// </summary>
    static readonly Vector2 Eyes = new(0, 10);

    /// <summary>A sensor at (0, 10) and one small target box at the given offset from it.</summary>
    static (EnemyTestHost host, CheckTargetHelper sensor) Sensor(Vector2 target, float targetSize = 0.04f, Action<CheckTargetHelper>? setUp = null)
    {
        CheckTargetHelper? sensor = null;
        var host = new EnemyTestHost(s =>
        {
            var box = new SceneObject("Target") { Layer = GameLayers.Fortress, LocalPosition = Eyes + target };
            box.Add(new BoxCollider { Size = new Vector2(targetSize) });
            s.Add(box);
            var eyes = new SceneObject("Eyes") { LocalPosition = Eyes };
            sensor = eyes.Add(new CheckTargetHelper { targetLayer = TestEnemies.TargetMask });
            // Runs before the sensor enters the scene, so its settings are in place from the first
            // frame.
            setUp?.Invoke(sensor);
            s.Add(eyes);
        });
        host.Frames(1);
        return (host, sensor!);
    }

    /// <summary>
    /// The target is 0.04 wide and spans 4.96 to 5 ahead, right at the line ends. Heights 2.5 down
    /// to -2.5 in steps of one each meet a line; 2.0 and 0 fall midway between two lines and are
    /// missed.
    /// </summary>
    [Theory]
    [InlineData(2.5f, true)]
    [InlineData(1.5f, true)]
    [InlineData(0.5f, true)]
    [InlineData(-0.5f, true)]
    [InlineData(-1.5f, true)]
    [InlineData(-2.5f, true)]
    [InlineData(2.0f, false)]
    [InlineData(0f, false)]
    public void The_default_fan_has_six_lines_ending_five_ahead_a_unit_apart(float height, bool seen)
    {
        var (host, sensor) = Sensor(new Vector2(4.98f, height));
        using var _ = host;
        Assert.Equal(seen, sensor.CheckTarget(1));
        Assert.Equal(Eyes + new Vector2(5, 2.5f), sensor.limitUp);
        Assert.False(sensor.CheckTarget(-1));
        Assert.Equal(-1, sensor.dir);
    }

    [Fact]
    public void A_target_wholly_beyond_the_reach_is_not_seen()
    {
        // The near edge is at 5.2 - 0.15 = 5.05, just past the reach of 5.
        var (host, sensor) = Sensor(new Vector2(5.2f, 0.5f), targetSize: 0.3f);
        using var _ = host;
        Assert.False(sensor.CheckTarget(1));
    }

    [Fact]
    public void A_target_only_the_first_line_meets_is_still_reported()
    {
        // The top line climbs 2.5 over 5, so it passes height 2 at 4 ahead. The next line is only
        // at 1.2 there, well below the box.
        var (host, sensor) = Sensor(new Vector2(4, 2), targetSize: 0.1f);
        using var _ = host;
        Assert.True(sensor.CheckTarget(1));
    }

    [Theory]
    [InlineData(0, 0f, true)]
    [InlineData(0, 1.5f, false)]
    [InlineData(-1, 0f, false)]
    public void With_no_spacing_to_spread_one_line_runs_to_the_middle_and_a_negative_count_sees_nothing(int lines, float height, bool seen)
    {
        var (host, sensor) = Sensor(new Vector2(4.98f, height), setUp: s => s.numberLineCheck = lines);
        using var _ = host;
        Assert.Equal(seen, sensor.CheckTarget(1));
    }

    [Fact]
    public void A_circle_sensor_turns_its_offset_to_the_side_it_looks_at_and_keeps_it()
    {
        var (host, sensor) = Sensor(new Vector2(-2, 1), targetSize: 0.2f, s =>
        {
            s.checkTargetType = CheckTargetHelper.CheckTargetType.Circle;
            s.radius = 0.5f;
            s.circleOffset = new Vector2(2, 1);
        });
        using var _ = host;
        // Looking right tests around (2, 1) and misses. Looking left mirrors the offset to (-2,
        // 1), and the field itself keeps the mirrored value.
        Assert.False(sensor.CheckTarget(1));
        Assert.True(sensor.CheckTarget(-1));
        Assert.Equal(new Vector2(-2, 1), sensor.circleOffset);
    }

    [Fact]
    public void A_box_sensor_tests_its_size_around_its_offset()
    {
        var (host, sensor) = Sensor(new Vector2(3.4f, 0), targetSize: 0.1f, s =>
        {
            s.checkTargetType = CheckTargetHelper.CheckTargetType.Box;
            s.boxOffset = new Vector2(1, 0);
        });
        using var _ = host;
        Assert.True(sensor.CheckTarget(1));
        Assert.Equal(new Vector2(1, 0), sensor.boxOffset);
        // A box 4 wide centred 1 ahead ends at 3, short of the target's near edge at 3.35. The
        // size before this had to reach at least 2.35 past its centre.
        sensor.size = new Vector2(4, 2);
        Assert.False(sensor.CheckTarget(1));
    }
}
