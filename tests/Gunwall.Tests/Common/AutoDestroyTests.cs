/*
 * Checks when AutoDestroy removes its object, for pooled effects that are switched off and for
 * single objects that are destroyed. The constructor preloads one copy of a template into an
 * ObjectPool and runs a frame; Take then hands out a copy. In each case the count begins with a
 * frame of its own, so the object goes one frame after the set time.
 */
using Gunwall.Common;
using Gunwall.Pooling;
using Gunwall.Runtime.Objects;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Common;

public sealed class AutoDestroyTests : IDisposable
{
    const int ThreeSeconds = 180;

    readonly SceneObject template = new("Spark");
    readonly PlayHost play;

    public AutoDestroyTests()
    {
        // The component goes on the template before the pool exists, so that the preloaded copy
        // has it.
        template.Add(new AutoDestroy { onlyDisactive = true, destroyAfterTime = 3 });
        play = new PlayHost(scene => scene.Services.Add(scene.Add(new SceneObject("Pool")).Add(new ObjectPool
        {
            objectsToPreload = [template],
            objectsToPreloadTimes = [1],
        })));
        play.Frames();
    }

    public void Dispose() => play.Dispose();

    SceneObject Take() => play.Scene.Services.Get<ObjectPool>().GetNextObject(template, true)!;

    [Fact]
    public void A_pooled_effect_switches_itself_off_one_frame_and_three_seconds_after_it_was_taken()
    {
        var copy = Take();

        // 180 frames in all: the starting frame and 179 of the three seconds. The next frame
        // completes them.
        play.Frames(1 + ThreeSeconds - 1);
        Assert.True(copy.ActiveSelf);
        play.Frames();
        Assert.False(copy.ActiveSelf);
        Assert.False(copy.IsDestroyed);
        // Getting the same object back shows that it was only switched off and is free for the
        // pool to reuse.
        Assert.Same(copy, Take());
    }

    [Fact]
    public void Taking_it_again_early_starts_the_count_afresh()
    {
        var copy = Take();
        play.Frames(100);

        copy.SetActive(false);
        copy.SetActive(true);
        // 280 frames have passed since the copy was taken, but only 180 since it was switched on
        // again, so it is still one frame short.
        play.Frames(ThreeSeconds);
        Assert.True(copy.ActiveSelf);

        play.Frames();
        Assert.False(copy.ActiveSelf);
    }

    [Fact]
    public void A_one_off_is_destroyed_after_the_time_set_by_Init()
    {
        var one = new SceneObject("Debris");
        one.Add(new AutoDestroy()).Init(0.5f);
        play.Scene.Add(one);

        // Half a second is 30 frames, and the starting frame makes it 31. Without onlyDisactive
        // the object is destroyed.
        play.Frames(30);
        Assert.False(one.IsDestroyed);
        play.Frames();
        Assert.True(one.IsDestroyed);
    }
}
