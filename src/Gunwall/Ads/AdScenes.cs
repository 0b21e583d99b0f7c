using Gunwall.Runtime;
using Gunwall.Widgets;

namespace Gunwall.Ads;

/// <summary>Puts the ads into a run: the ad objects go into the first scene, or into the level a run opens straight away.</summary>
public static class AdScenes
{
    /// <param name="rewardedCoins">What one watched rewarded video pays; null keeps the coordinator's own amount.</param>
    public static void Install(GameHost host, AdsMode mode, int? rewardedCoins = null)
    {
        if (mode == AdsMode.Off) return;
        host.Scenes.Switched += scene => Opened(scene, mode, rewardedCoins);
    }

    static void Opened(Scene scene, AdsMode mode, int? rewardedCoins)
    {
        if (scene.BuildIndex == 0 || scene.Services.Find<AdsManager>() is null) AdsBuilder.Build(scene, mode, UiPictures.FromArt(), rewardedCoins);
    }
}
