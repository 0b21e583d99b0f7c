namespace Gunwall.GameFlow;

/// <summary>
/// Hears the level's state changes from <see cref="GameManager"/>. Every event has an empty default, so a
/// listener writes only the ones it reacts to.
/// </summary>
public interface IListener
{
    void IPlay() { }

    void ISuccess() { }

    void IPause() { }

    void IUnPause() { }

    void IGameOver() { }

    // Nothing raises these three; they stay so every listener keeps the same contract.
    void IOnRespawn() { }

    void IOnStopMovingOn() { }

    void IOnStopMovingOff() { }
}
