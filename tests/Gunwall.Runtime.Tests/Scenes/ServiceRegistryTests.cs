/*
 * Checks how services are registered and looked up by type. A bare ServiceRegistry serves the
 * simple rules, while a TestHost supplies the registries of a host and its scene, where a scene
 * lookup falls back to the host. Get throws when nothing is found and Find returns null.
 */
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Tests.Support;

namespace Gunwall.Runtime.Tests.Scenes;

public class ServiceRegistryTests
{
    sealed class Board : Behaviour;

    sealed class Keeper : Behaviour
    {
        public Board? Seen;

        /// <summary>
        /// Looks the board up anew on each frame, so Seen shows what the last frame found, not the
        /// current state.
        /// </summary>
        protected internal override void OnFrame() => Seen = Services.Find<Board>();
    }

    sealed record Settings(int Volume);

    // Registered as a scene builder registers what it builds.
    static Board AddBoard(Scene scene) => scene.Services.Add(scene.Add(new SceneObject("board")).Add(new Board()));

    [Fact]
    public void The_newest_service_of_a_type_wins()
    {
        var registry = new ServiceRegistry();
        var second = new Settings(2);

        registry.Add(new Settings(1));
        registry.Add(second);

        Assert.Same(second, registry.Get<Settings>());
    }

    [Fact]
    public void Get_of_a_missing_service_names_its_type()
    {
        // The message must hold the type name, so that a failed lookup tells which service was not
        // registered.
        var e = Assert.Throws<InvalidOperationException>(() => new ServiceRegistry().Get<Settings>());

        Assert.Contains(nameof(Settings), e.Message);
    }

    [Fact]
    public void A_component_whose_object_was_destroyed_counts_as_absent()
    {
        using var test = new TestHost();
        var board = AddBoard(test.Scene);
        Assert.Same(board, test.Scene.Services.Find<Board>());

        // Destruction takes effect at the end of the frame, so a frame must run before the lookup.
        // Nothing removes the board from the registry here; the lookup itself has to pass over a
        // destroyed component.
        test.Scene.Destroy(board.Owner);
        test.Frame();

        Assert.Null(test.Scene.Services.Find<Board>());
    }

    [Fact]
    public void A_scene_finds_the_hosts_services_and_its_own_come_first()
    {
        using var test = new TestHost();
        var hostSettings = new Settings(1);
        test.Host.Services.Add(hostSettings);
        Assert.Same(hostSettings, test.Scene.Services.Get<Settings>());

        var sceneSettings = new Settings(2);
        test.Scene.Services.Add(sceneSettings);

        // The scene's own entry hides the host's for lookups through the scene, and the host's
        // registry keeps returning its own.
        Assert.Same(sceneSettings, test.Scene.Services.Get<Settings>());
        Assert.Same(hostSettings, test.Host.Services.Get<Settings>());
    }

    [Fact]
    public void A_kept_behaviour_finds_the_services_of_whichever_scene_is_active()
    {
        using var test = new TestHost();
        test.Host.Scenes.Register("Next", s => AddBoard(s));
        var keeper = test.Scene.Add(new SceneObject("keeper")).Add(new Keeper());
        // Without this the keeper would be destroyed with its first scene and could not look
        // anything up in the next.
        test.Scene.KeepAlive(keeper.Owner);
        var firstBoard = AddBoard(test.Scene);
        test.Frame();
        Assert.Same(firstBoard, keeper.Seen);

        test.Host.Scenes.Load("Next");
        // The first frame still runs in the old scene and switches at its end. The second gives
        // the keeper a frame in the new scene, where it finds the board built there.
        test.Frames(2);

        Assert.NotNull(keeper.Seen);
        Assert.NotSame(firstBoard, keeper.Seen);
        Assert.Same(test.Host.Scenes.Active, keeper.Seen!.Scene);
    }
}
