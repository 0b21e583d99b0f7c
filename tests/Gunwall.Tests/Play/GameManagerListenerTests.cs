/*
 * Checks how the GameManager keeps its list of listeners and passes events to them. Build puts a
 * manager and two recording listeners, a and b, into the scene; both write to one shared list, so
 * its order shows who heard what and when. StartGame adds the scene's listeners without looking
 * for duplicates, while AddListener does look, and several tests pin down what follows from that
 * difference. Others cover listeners that leave or are destroyed, and the start state after a
 * scene change.
 */
using Gunwall.Play;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;

namespace Gunwall.Tests.Play;

public sealed class GameManagerListenerTests : IDisposable
{
    readonly List<string> heard = [];
    readonly PlayHost play;
    RecordingListener a = null!;
    RecordingListener b = null!;

    /// <summary>
    /// PlayHost is given Build as the scene's builder, so a and b are set from there and refer to
    /// the listeners of the scene built last.
    /// </summary>
    public GameManagerListenerTests() => play = new PlayHost(Build);

    GameManager Manager => play.Scene.Services.Get<GameManager>();

    void Build(Scene scene)
    {
        scene.Services.Add(scene.Add(new SceneObject("Game")).Add(new GameManager()));
        a = scene.Add(new SceneObject("A")).Add(new RecordingListener("a", heard));
        b = scene.Add(new SceneObject("B")).Add(new RecordingListener("b", heard));
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void StartGame_collects_the_scene_listeners_and_each_hears_play_once()
    {
        Manager.StartGame();

        Assert.Equal(GameManager.GameState.Playing, Manager.State);
        Assert.Equal(["a:OnPlay", "b:OnPlay"], heard);
    }

    [Fact]
    public void A_second_StartGame_adds_everyone_again_so_later_events_arrive_twice()
    {
        Manager.StartGame();
        // The list now holds a, b, a, b, so one pause makes four calls, two of them to a.
        Manager.StartGame();
        heard.Clear();

        Manager.Gamepause();

        Assert.Equal(4, heard.Count);
        Assert.Equal(2, heard.Count(h => h == "a:OnPause"));
    }

    [Fact]
    public void A_listener_added_before_the_start_hears_play_twice()
    {
        // The entry made here stays and StartGame adds a once more, giving a, a, b.
        Manager.AddListener(a);
        Manager.StartGame();

        Assert.Equal(["a:OnPlay", "a:OnPlay", "b:OnPlay"], heard);
    }

    [Fact]
    public void AddListener_ignores_a_listener_already_in_the_list()
    {
        Manager.AddListener(a);
        Manager.AddListener(a);

        Assert.Single(Manager.listeners);
    }

    [Fact]
    public void RemoveListener_takes_out_one_entry_and_ignores_strangers()
    {
        Manager.StartGame();
        // This call changes nothing, since a is already listed. The second StartGame makes the
        // list a, b, a, b, and removing the first a leaves b, a, b.
        Manager.AddListener(a);
        Manager.StartGame();
        Manager.RemoveListener(a);
        Manager.RemoveListener(new RecordingListener("stranger", heard));

        Assert.Equal([b, a, b], Manager.listeners);
    }

    [Fact]
    public void A_listener_whose_object_was_destroyed_is_skipped_and_the_others_still_hear()
    {
        Manager.StartGame();
        play.Scene.Destroy(a.Owner);
        // A frame runs so that the destruction has taken effect before the event is sent.
        play.Frames();
        heard.Clear();

        Manager.GameOver();

        Assert.Equal(["b:OnGameOver"], heard);
    }

    [Fact]
    public void A_listener_that_leaves_during_an_event_does_not_cut_the_event_short()
    {
        Manager.StartGame();
        // a removes itself while the pause event is being handed round; b must still hear that
        // event, and a must be missing from the next one.
        a.During = (self, ev) => Manager.RemoveListener(self);
        heard.Clear();

        Manager.Gamepause();
        Manager.UnPause();

        Assert.Equal(["a:OnPause", "b:OnPause", "b:OnUnpause"], heard);
    }

    [Fact]
    public void Pause_and_unpause_change_the_state_and_reach_every_listener()
    {
        Manager.StartGame();
        Manager.Gamepause();
        Assert.Equal(GameManager.GameState.Pause, Manager.State);
        Manager.UnPause();

        Assert.Equal(GameManager.GameState.Playing, Manager.State);
        Assert.Equal(["a:OnPlay", "b:OnPlay", "a:OnPause", "b:OnPause", "a:OnUnpause", "b:OnUnpause"], heard);
    }

    [Fact]
    public void The_enemy_registry_counts_entries_not_objects()
    {
        var enemy = new SceneObject("Enemy");
        // The same object is entered twice and removed once, so one entry remains: removal takes
        // out a single entry, not every mention of the object.
        Manager.RigisterEnemy(enemy);
        Manager.RigisterEnemy(enemy);
        Manager.RemoveEnemy(enemy);

        Assert.Equal(1, Manager.EnemyAlive());
    }

    [Fact]
    public void A_new_scene_brings_a_new_manager_with_an_empty_list()
    {
        Manager.StartGame();
        var old = Manager;

        // Scene 0 is loaded again, which runs Build once more; the new manager starts in the Menu
        // state with no listeners, although the old one was playing.
        play.Host.Scenes.Load(0);
        play.Frames();

        Assert.NotSame(old, play.Scene.Services.Find<GameManager>());
        Assert.Equal(GameManager.GameState.Menu, Manager.State);
        Assert.Empty(Manager.listeners);
    }
}
