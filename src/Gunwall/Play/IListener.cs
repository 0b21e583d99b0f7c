namespace Gunwall.Play;

/// <summary>
/// Hears the level's state changes from <see cref="GameManager"/>. Every event has an empty default, so a
/// listener writes only the ones it reacts to.
/// </summary>
public interface IListener
{
    void OnPlay() { }

    void OnSuccess() { }

    void OnPause() { }

    void OnUnpause() { }

    void OnGameOver() { }

    // Nothing raises these three; they stay so every listener keeps the same contract.
    void OnRespawn() { }

    void OnStopMovingOn() { }

    void OnStopMovingOff() { }
}
