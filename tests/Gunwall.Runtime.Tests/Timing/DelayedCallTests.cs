/*
 * Tests calls scheduled by method name on a behaviour: when they come due, and how cancelling,
 * inactivity and paused time affect them. Make builds a host with frames of 0.1 seconds, adds a
 * Gun and runs one frame before handing both back. Tests then schedule, step frames and look at
 * the Fired times or the Reloads count.
 */
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Tests.Support;

namespace Gunwall.Runtime.Tests.Timing;

public class DelayedCallTests
{
    sealed class Gun : Behaviour
    {
        public List<float> Fired { get; } = [];
        public int Reloads { get; private set; }

        public void Fire() => Fired.Add(Time.Time);

        void Reload() => Reloads++;

        /// <summary>
        /// Reload is private, so nameof(Reload) compiles only inside Gun; tests schedule it through
        /// this method.
        /// </summary>
        public void ScheduleReload(float delay) => CallLater(nameof(Reload), delay);
    }

    static (TestHost, Gun) Make()
    {
        var t = new TestHost(frameSeconds: 0.1);
        var obj = new SceneObject("gun");
        var gun = obj.Add(new Gun());
        t.Scene.Add(obj);
        t.Frame();
        return (t, gun);
    }

    [Fact]
    public void CallComesDueAfterItsDelayOfGameTime()
    {
        var (t, gun) = Make();
        using var _ = t;
        gun.CallLater(nameof(Gun.Fire), 0.5f);
        Assert.True(gun.IsCallPending(nameof(Gun.Fire)));
        // Four frames make 0.4 seconds, short of the 0.5 delay; two more make 0.6. Stepping past
        // 0.5 rather than onto it keeps rounding from deciding the result.
        t.Frames(4);
        Assert.Empty(gun.Fired);
        t.Frames(2);
        Assert.Single(gun.Fired);
        Assert.False(gun.IsCallPending(nameof(Gun.Fire)));
    }

    [Fact]
    public void PrivateOperationsCanBeCalledByName()
    {
        var (t, gun) = Make();
        using var _ = t;
        gun.ScheduleReload(0.1f);
        t.Frames(2);
        Assert.Equal(1, gun.Reloads);
    }

    [Fact]
    public void CancellingOneNameLeavesTheOthers()
    {
        var (t, gun) = Make();
        using var _ = t;
        gun.CallLater(nameof(Gun.Fire), 0.2f);
        gun.ScheduleReload(0.2f);
        gun.CancelCall(nameof(Gun.Fire));
        t.Frames(5);
        Assert.Empty(gun.Fired);
        Assert.Equal(1, gun.Reloads);
    }

    [Fact]
    public void RepeatingCallRunsEveryIntervalUntilCancelled()
    {
        var (t, gun) = Make();
        using var _ = t;
        gun.CallRepeating(nameof(Gun.Fire), 0.2f, 0.3f);
        // Runs fall due at 0.2, 0.5 and 0.8 seconds, three within 0.9. The next would come at 1.1,
        // inside the ten further frames, so a failed cancel would show.
        t.Frames(9);
        gun.CancelAllCalls();
        t.Frames(10);
        Assert.Equal(3, gun.Fired.Count);
    }

    [Fact]
    public void CallDueWhileTheObjectIsInactiveIsDroppedNotDeferred()
    {
        var (t, gun) = Make();
        using var _ = t;
        gun.CallLater(nameof(Gun.Fire), 0.2f);
        gun.Owner.SetActive(false);
        // The call comes due at 0.2 seconds, within these 0.5 inactive ones. The five frames after
        // reactivation show that it does not run late.
        t.Frames(5);
        gun.Owner.SetActive(true);
        t.Frames(5);
        Assert.Empty(gun.Fired);
        Assert.False(gun.IsCallPending(nameof(Gun.Fire)));
    }

    [Fact]
    public void CallStillPendingAfterAShortDeactivationRunsWhenDue()
    {
        var (t, gun) = Make();
        using var _ = t;
        gun.CallLater(nameof(Gun.Fire), 0.5f);
        gun.Owner.SetActive(false);
        // Only 0.1 seconds pass while inactive, well before the call is due, so it survives the
        // deactivation.
        t.Frame();
        gun.Owner.SetActive(true);
        t.Frames(6);
        Assert.Single(gun.Fired);
    }

    [Fact]
    public void UnknownOperationNameIsRefusedAtOnce()
    {
        var (t, gun) = Make();
        using var _ = t;
        // The name is checked when the call is scheduled; no frame is run before the exception.
        var e = Assert.Throws<ArgumentException>(() => gun.CallLater("NoSuchOperation", 1));
        Assert.Contains("NoSuchOperation", e.Message);
    }

    [Fact]
    public void PausedTimeHoldsCalls()
    {
        var (t, gun) = Make();
        using var _ = t;
        t.Host.Time.TimeScale = 0;
        gun.CallLater(nameof(Gun.Fire), 0.1f);
        // At scale 0 ten frames add no game time, so even a 0.1 delay does not run out. Two frames
        // at scale 1 then add 0.2.
        t.Frames(10);
        Assert.Empty(gun.Fired);
        t.Host.Time.TimeScale = 1;
        t.Frames(2);
        Assert.Single(gun.Fired);
    }
}
