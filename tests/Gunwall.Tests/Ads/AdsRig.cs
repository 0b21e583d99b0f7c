/*
 * Sets up a running game for the ad tests and moves it on frame by frame. The constructor hands
 * PlayHost one Build call for each of two scenes and runs a first frame; tests then advance with
 * Seconds or UntilLoaded. Managers are looked up in the open scene's services on each access, so
 * they follow a scene change.
 */
using Gunwall.Progression;
using Gunwall.Ads;
using Gunwall.Ads.Desktop;
using Gunwall.Play;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Sound;
using Gunwall.Tests.Common;
using Gunwall.Tests.Play;
using Gunwall.Widgets;

namespace Gunwall.Tests.Ads;

/// <summary>
/// A play host whose two scenes each hold a game manager, a sound manager and the simulated ad objects, with the
/// offer buttons on the first. The networks' load times are short so tests reach readiness in a few frames.
/// </summary>
public sealed class AdsRig : IDisposable
{
    /// <summary>
    /// Serves both as the networks' load time and as the wait in UntilLoaded, so the two cannot
    /// drift apart.
    /// </summary>
    public const float LoadSeconds = 0.5f;

    public AdsRig(Action<Scene>? extra = null, AdsMode mode = AdsMode.Attended)
    {
        Play = new PlayHost(scene => Build(scene, mode, extra), second: scene => Build(scene, mode, null));
        Frames();
    }

    public PlayHost Play { get; }
    public GameHost Host => Play.Host;
    public Progress Progress => Play.Progress;
    public AdsManager Ads => Play.Scene.Services.Get<AdsManager>();
    public AdOverlay Overlay => Play.Scene.Services.Get<AdOverlay>();
    public SimulatedWatchVideoNetwork WatchVideo => (SimulatedWatchVideoNetwork)Play.Scene.Services.Get<WatchVideoAds>().network!;
    /// <summary>
    /// Build sets this and Gift for each scene it fills, so they refer to the scene built last.
    /// </summary>
    public WatchVideoItem Offer { get; private set; } = null!;
    public GiftVideoAd Gift { get; private set; } = null!;

    public void Frames(int count = 1) => Play.Frames(count);

    /// <summary>
    /// Turns seconds into frames at 60 a second, rounded up, plus one so that a timer due exactly
    /// at the end has fired: 0.5 s gives 30 + 1 = 31 frames.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60) + 1);

    /// <summary>Runs until both simulated placements have loaded.</summary>
    public void UntilLoaded() => Seconds(LoadSeconds);

    /// <summary>
    /// Clicks the middle of the widget's laid-out rectangle and runs the queued input before
    /// returning, so a test can check the result on its next line.
    /// </summary>
    public void Tap(SceneObject widget)
    {
        var centre = Gunwall.Runtime.UI.LayoutBox.RectOf(widget).Center;
        Play.Input.Click(centre.X, centre.Y);
        Play.Input.RunQueued(Host);
    }

    public List<string> EffectsPlayed() => [.. Play.Audio.OneShots.Select(s => s.Clip.Name)];

    void Build(Scene scene, AdsMode mode, Action<Scene>? extra)
    {
        var game = scene.Add(new SceneObject("Game"));
        scene.Services.Add(game.Add(new GameManager()));
        scene.Services.Add(game.Add(new SoundManager { musicsGame = Clips.Tone("music"), soundClick = Clips.Tone("click", 0.05f), soundPurchased = Clips.Tone("purchased", 0.05f) }));
        AdsBuilder.Build(scene, mode, UiPictures.None);
        if (scene.BuildIndex == 0) ShortLoads(scene);
        var canvas = scene.Add(new SceneObject("Offers"));
        canvas.Add(new Gunwall.Runtime.UI.Canvas());
        var at = Gunwall.Runtime.UI.LayoutBox.At(new System.Numerics.Vector2(0.5f, 0.5f), RewardedOfferBuilder.OfferSize);
        Offer = RewardedOfferBuilder.BuildOffer(canvas, at, UiPictures.None);
        var giftAt = Gunwall.Runtime.UI.LayoutBox.At(new System.Numerics.Vector2(0.5f, 1), RewardedOfferBuilder.GiftSize, new System.Numerics.Vector2(0, -20));
        Gift = RewardedOfferBuilder.BuildGift(canvas, giftAt, UiPictures.None);
        // Runs last, so it finds the managers, ads and offers already in the scene.
        extra?.Invoke(scene);
    }

    static void ShortLoads(Scene scene)
    {
        // One pattern covers a scene without WatchVideoAds, a missing network and a network of
        // another type; in each case the load times stay as they are.
        if (scene.Services.Find<WatchVideoAds>()?.network is not SimulatedWatchVideoNetwork watchVideo) return;
        watchVideo.DefaultLoadSeconds = LoadSeconds;
        watchVideo.RewardedLoadSeconds = LoadSeconds;
    }

    public void Dispose() => Play.Dispose();
}
