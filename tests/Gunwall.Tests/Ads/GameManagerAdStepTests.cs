/*
 * Plays one level to a win or a loss and records, from inside the listener's callback, how far the
 * ad request has got by then. The coordinator's level-end counter serves as the clock: its value
 * at the broadcast shows whether the request came first.
 */
using Gunwall.Ads;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Sound;
using Gunwall.Tests.Common;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Ads;

/// <summary>The ad request sits between the new state and the broadcast, and is skipped without a coordinator.</summary>
public sealed class GameManagerAdStepTests
{
    /// <summary>
    /// Reads the counter at the moment of the callback, not afterwards, because only then does it
    /// show the order. Without a coordinator the null lookup turns into "no ads".
    /// </summary>
    sealed class OrderListener(List<string> heard) : Behaviour, IListener
    {
        public void OnPlay() { }
        public void OnSuccess() => heard.Add("OnSuccess after " + (Services.Find<AdsManager>()?.gameOverCounter.ToString() ?? "no ads"));
        public void OnPause() { }
        public void OnUnpause() { }
        public void OnGameOver() => heard.Add("OnGameOver after " + (Services.Find<AdsManager>()?.gameOverCounter.ToString() ?? "no ads"));
        public void OnRespawn() { }
        public void OnStopMovingOn() { }
        public void OnStopMovingOff() { }
    }

    /// <summary>
    /// A win is counted at once, so its listener sees 1. A loss is counted only after the game-over
    /// delay, so its listener still sees 0, and the log line checked below proves that the request
    /// was made.
    /// </summary>
    [Theory]
    [InlineData(true, true, "OnSuccess after 1")]
    [InlineData(true, false, "OnGameOver after 0")]
    [InlineData(false, true, "OnSuccess after no ads")]
    [InlineData(false, false, "OnGameOver after no ads")]
    public void The_state_is_set_then_the_ad_asked_for_then_the_listeners_hear(bool withAds, bool win, string expected)
    {
        var heard = new List<string>();
        var play = new PlayHost(scene =>
        {
            var game = scene.Add(new SceneObject("Game"));
            scene.Services.Add(game.Add(new GameManager()));
            scene.Services.Add(game.Add(new SoundManager { musicsGame = Clips.Tone("music") }));
            scene.Add(new SceneObject("Listener")).Add(new OrderListener(heard));
            // The threshold of 99 keeps an ad from opening at this single level end.
            if (withAds) scene.Host.Services.Add(scene.Add(new SceneObject(nameof(AdsManager))).Add(new AdsManager { showAdGameOverCounter = 99 }));
        });
        try
        {
            play.Frames();
            play.Scene.Services.Get<GameManager>().StartGame();
            if (win) play.Scene.Services.Get<GameManager>().Victory();
            else play.Scene.Services.Get<GameManager>().GameOver();

            Assert.Equal([expected], heard);
            Assert.Equal(withAds, play.Logged(Gunwall.Runtime.Diagnostics.LogLevel.Info, "SHOW NORMAL AD " + (win ? "Success" : "GameOver")));
        }
        finally
        {
            play.Dispose();
        }
    }
}
