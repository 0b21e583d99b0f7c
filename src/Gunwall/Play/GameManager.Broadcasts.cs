using Gunwall.Ads;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Sound;

namespace Gunwall.Play;

public sealed partial class GameManager
{
    readonly List<IListener> sceneListeners = [];

    public void StartGame()
    {
        State = GameState.Playing;
        sceneListeners.Clear();
        Scene?.FindAll(sceneListeners);
        // No duplicate test here: a listener that added itself already gets a second entry.
        listeners.AddRange(sceneListeners);
        sceneListeners.Clear();
        Broadcast(static l => l.OnPlay());
    }

    public void Gamepause()
    {
        State = GameState.Pause;
        Broadcast(static l => l.OnPause());
    }

    public void UnPause()
    {
        State = GameState.Playing;
        Broadcast(static l => l.OnUnpause());
    }

    public void Victory()
    {
        if (State == GameState.Success) return;
        Time.TimeScale = 1;
        Services.Find<SoundManager>()?.PauseMusic(true);
        State = GameState.Success;
        Services.Find<AdsManager>()?.ShowNormalAd(GameState.Success);
        Broadcast(static l => l.OnSuccess());
        if (Services.Get<Progress>().LevelPass < Services.Get<RunState>().LevelPlaying) Services.Get<Progress>().LevelPass = Services.Get<RunState>().LevelPlaying;
    }

    public void GameOver()
    {
        // Unlike Victory, a repeated call still resets the time scale and mutes the music.
        Time.TimeScale = 1;
        Services.Find<SoundManager>()?.PauseMusic(true);
        if (State == GameState.GameOver) return;
        State = GameState.GameOver;
        Services.Find<AdsManager>()?.ShowNormalAd(GameState.GameOver);
        Broadcast(static l => l.OnGameOver());
    }

    public void AddListener(IListener _listener)
    {
        if (!listeners.Contains(_listener)) listeners.Add(_listener);
    }

    public void RemoveListener(IListener _listener) => listeners.Remove(_listener);

    // Walks a copy: a listener that adds or removes listeners in its handler cannot upset the walk.
    // Entries whose object is gone are skipped, so one destroyed listener cannot cut the others off.
    void Broadcast(Action<IListener> raise)
    {
        var snapshot = listeners.ToArray();
        foreach (var listener in snapshot)
        {
            if (!IsGone(listener)) raise(listener);
        }
    }

    static bool IsGone(IListener? listener) =>
        listener is null || (listener is Component component && !SceneObject.Exists(component.Owner));
}
