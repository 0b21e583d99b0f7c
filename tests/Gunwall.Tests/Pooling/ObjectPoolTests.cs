/*
 * Checks the pool that preloads copies of template objects and hands them out in rotation. Start
 * builds a scene whose pool is registered as a service with parallel arrays of templates and
 * counts, then runs one frame. The pool keeps a ring of copies and a cursor per template, both
 * keyed by the template's Id, and GetNextObject takes the copy at the cursor and moves on. Tests
 * compare what is handed out with the ring itself and check the exact log line when a request
 * cannot be met.
 */
using System.Numerics;
using Gunwall.Map;
using Gunwall.Pooling;
using Gunwall.Runtime;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Objects;
using Gunwall.Tests.Levels;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Pooling;

public sealed class ObjectPoolTests : IDisposable
{
    /// <summary>
    /// The rotation of 30 is there to show that copies take it over from the template.
    /// </summary>
    readonly SceneObject spark = new("Spark") { LocalRotation = 30 };
    readonly SceneObject coin = new("Coin");
    PlayHost play = null!;

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Looked up on each use, because a second pool or a newly loaded scene replaces the registered
    /// one.
    /// </summary>
    ObjectPool Pool => play.Scene.Services.Get<ObjectPool>();

    /// <summary>
    /// Every test must call this first, since play is null until then and Dispose uses it. The two
    /// arrays are matched by index.
    /// </summary>
    void Start(SceneObject[] templates, int[] counts)
    {
        play = new PlayHost(scene => scene.Services.Add(scene.Add(new SceneObject("Pool")).Add(new ObjectPool
        {
            objectsToPreload = templates,
            objectsToPreloadTimes = counts,
        })));
        play.Frames();
    }

    [Fact]
    public void Copies_are_made_before_the_first_frame_inactive_above_the_play_area_with_the_templates_rotation()
    {
        Start([spark], [3]);

        var ring = Pool.instantiatedObjects[spark.Id];
        Assert.True(play.Scene.Services.Get<ObjectPool>().allObjectsLoaded);
        Assert.Equal(3, ring.Count);
        Assert.All(ring, c => Assert.Equal((false, new Vector2(0, 100), 30f, "Spark"), (c.ActiveSelf, c.Position, c.Rotation, c.Name)));
        Assert.Equal(0, Pool.poolCursors[spark.Id]);
    }

    [Fact]
    public void Four_requests_on_a_ring_of_three_hand_out_0_1_2_0_even_while_the_first_still_shows()
    {
        Start([spark], [3]);
        var ring = Pool.instantiatedObjects[spark.Id];

        // ToList makes the four requests run once, here; a lazy sequence would advance the cursor
        // again on each enumeration.
        var handed = Enumerable.Range(0, 4).Select(_ => play.Scene.Services.Get<ObjectPool>().GetNextObject(spark, true)).ToList();

        // The cursor wraps after the third copy without looking at whether a copy is still active,
        // so a ring that is too small reuses objects that are still showing.
        Assert.Equal([ring[0], ring[1], ring[2], ring[0]], handed);
        Assert.True(ring[0].ActiveSelf);
    }

    [Fact]
    public void A_template_listed_twice_gets_one_ring_with_the_copies_in_listing_order()
    {
        Start([spark, coin, spark], [2, 1, 3]);

        // The two listings of the same template add up: 2 + 3 = 5 copies in one ring.
        Assert.Equal(5, Pool.instantiatedObjects[spark.Id].Count);
        Assert.Single(Pool.instantiatedObjects[coin.Id]);
    }

    [Fact]
    public void Without_activation_the_copy_comes_out_inactive_and_stays_so()
    {
        Start([spark], [1]);

        var copy = play.Scene.Services.Get<ObjectPool>().GetNextObject(spark, false)!;
        play.Frames(3);

        Assert.False(copy.ActiveSelf);
    }

    [Fact]
    public void A_template_never_preloaded_logs_its_name_and_identity_each_time_and_gets_nothing()
    {
        Start([spark], [1]);

        Assert.Null(play.Scene.Services.Get<ObjectPool>().GetNextObject(coin, true));
        Assert.Null(play.Scene.Services.Get<ObjectPool>().GetNextObject(coin, true));

        string line = $"[ObjectPool.GetNextObject()] Object hasn't been preloaded: Coin (ID:{coin.Id})";
        Assert.Equal(2, play.Host.Log.Lines.Count(l => l.Level == LogLevel.Error && l.Message == line));
        // A failed request must not leave an empty ring or a cursor behind, or the next one would
        // no longer be reported as not preloaded.
        Assert.False(Pool.instantiatedObjects.ContainsKey(coin.Id));
        Assert.False(Pool.poolCursors.ContainsKey(coin.Id));
    }

    [Fact]
    public void Two_templates_with_one_name_have_separate_rings()
    {
        // The name equals that of the other template but the Id differs, so rings keyed by name
        // would be merged.
        var twin = new SceneObject("Spark");
        Start([spark, twin], [1, 2]);

        Assert.Single(Pool.instantiatedObjects[spark.Id]);
        Assert.Equal(2, Pool.instantiatedObjects[twin.Id].Count);
    }

    [Fact]
    public void After_unloading_a_template_is_unknown_and_preloading_it_again_starts_a_new_ring()
    {
        Start([spark], [2]);
        // The copies are saved in a separate list, so they can still be checked once the ring has
        // been unloaded.
        var old = Pool.instantiatedObjects[spark.Id].ToList();
        // This moves the cursor off 0, so that finding 0 after the second preload proves it was
        // reset.
        play.Scene.Services.Get<ObjectPool>().GetNextObject(spark, true);

        play.Scene.Services.Get<ObjectPool>().UnloadObjects(spark);
        play.Frames();

        Assert.All(old, c => Assert.True(c.IsDestroyed));
        Assert.Null(play.Scene.Services.Get<ObjectPool>().GetNextObject(spark, true));
        Assert.True(play.Logged(LogLevel.Error, "Object hasn't been preloaded: Spark"));
        play.Scene.Services.Get<ObjectPool>().PreloadObject(spark, 2);
        Assert.Equal(0, Pool.poolCursors[spark.Id]);
        Assert.Same(Pool.instantiatedObjects[spark.Id][0], play.Scene.Services.Get<ObjectPool>().GetNextObject(spark, true));
    }

    [Fact]
    public void Unloading_a_template_without_a_ring_only_warns()
    {
        Start([spark], [1]);

        play.Scene.Services.Get<ObjectPool>().UnloadObjects(coin);

        Assert.True(play.Logged(LogLevel.Warning, $"[ObjectPool.RemoveObjectsFromPool()] There aren't any preloaded object for: Coin (ID:{coin.Id})"));
        // The ring of the other template remains.
        Assert.Single(Pool.instantiatedObjects);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void A_count_of_zero_or_less_makes_an_empty_ring_whose_requests_get_nothing_and_say_why(int count)
    {
        Start([spark], [count]);

        // The ring exists but is empty, so the request is answered with its own message rather
        // than the one for a missing preload. The cursor stays at 0, as there is no length to wrap
        // by.
        Assert.Empty(Pool.instantiatedObjects[spark.Id]);
        Assert.Null(play.Scene.Services.Get<ObjectPool>().GetNextObject(spark, true));
        Assert.Equal(0, Pool.poolCursors[spark.Id]);
        Assert.True(play.Logged(LogLevel.Error, $"[ObjectPool.GetNextObject()] Object was preloaded with no copies: Spark (ID:{spark.Id})"));
    }

    [Fact]
    public void A_copy_destroyed_by_someone_else_comes_out_as_nothing_and_the_rotation_goes_on()
    {
        Start([spark], [2]);
        var ring = Pool.instantiatedObjects[spark.Id];
        var second = ring[1];
        play.Scene.Destroy(ring[0]);
        play.Frames();

        // The destroyed copy keeps its turn: the request at its slot gives null and still
        // advances, so the next one returns the second copy. Callers must therefore expect null
        // even from a preloaded template.
        Assert.Null(play.Scene.Services.Get<ObjectPool>().GetNextObject(spark, true));
        Assert.Same(second, play.Scene.Services.Get<ObjectPool>().GetNextObject(spark, true));
    }

    [Fact]
    public void A_second_live_pool_warns_and_takes_over()
    {
        Start([spark], [1]);
        var first = Pool;

        play.Scene.Services.Add(play.Scene.Add(new SceneObject("Pool 2")).Add(new ObjectPool()));

        Assert.True(play.Logged(LogLevel.Warning, "ObjectPool: There should only be one instance of ObjectPool per Scene!"));
        // The warning does not stop the registration; later lookups get the new pool.
        Assert.NotSame(first, Pool);
    }

    [Fact]
    public void The_pool_of_a_new_scene_registers_without_a_warning()
    {
        Start([spark], [1]);

        var first = Pool;

        // Loading the scene again runs the same build callback, so the new pool preloads the same
        // template. The old pool must no longer count as live by then, or the warning would
        // appear.
        play.Host.Scenes.Load(0);
        play.Frames(2);

        Assert.False(play.Logged(LogLevel.Warning, "There should only be one instance"));
        Assert.NotSame(first, Pool);
        Assert.NotNull(play.Scene.Services.Get<ObjectPool>().GetNextObject(spark, true));
    }
}
