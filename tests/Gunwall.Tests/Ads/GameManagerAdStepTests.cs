using Gunwall.Ads;
using Gunwall.GameFlow;
using Gunwall.Runtime.Objects;
using Gunwall.Services;
using Gunwall.Tests.GameFlow;
using Gunwall.Tests.Services;

namespace Gunwall.Tests.Ads;

/// <summary>The ad request sits between the new state and the broadcast, and is skipped without a coordinator.</summary>
public sealed class GameManagerAdStepTests
{
    sealed class OrderListener(List<string> heard) : Behaviour, IListener
    {
        public void IPlay() { }
        public void ISuccess() => heard.Add("ISuccess after " + (AdsManager.Instance?.counter_gameOver.ToString() ?? "no ads"));
        public void IPause() { }
        public void IUnPause() { }
        public void IGameOver() => heard.Add("IGameOver after " + (AdsManager.Instance?.counter_gameOver.ToString() ?? "no ads"));
        public void IOnRespawn() { }
        public void IOnStopMovingOn() { }
        public void IOnStopMovingOff() { }
    }

    [Theory]
    [InlineData(true, true, "ISuccess after 1")]
    [InlineData(true, false, "IGameOver after 0")]
    [InlineData(false, true, "ISuccess after no ads")]
    [InlineData(false, false, "IGameOver after no ads")]
    public void The_state_is_set_then_the_ad_asked_for_then_the_listeners_hear(bool withAds, bool win, string expected)
    {
        var heard = new List<string>();
        var play = new PlayHost(scene =>
        {
            var game = scene.Add(new SceneObject("Game"));
            game.Add(new GameManager());
            game.Add(new SoundManager { musicsGame = Clips.Tone("music") });
            scene.Add(new SceneObject("Listener")).Add(new OrderListener(heard));
            if (withAds) scene.Add(new SceneObject(nameof(AdsManager))).Add(new AdsManager { showAdGameOverCounter = 99 });
        });
        try
        {
            play.Frames();
            GameManager.Instance!.StartGame();
            if (win) GameManager.Instance.Victory();
            else GameManager.Instance.GameOver();

            Assert.Equal([expected], heard);
            Assert.Equal(withAds, play.Logged(Gunwall.Runtime.Diagnostics.LogLevel.Info, "SHOW NORMAL AD " + (win ? "Success" : "GameOver")));
        }
        finally
        {
            play.Dispose();
        }
    }
}
