using Gunwall.Runtime;
using Gunwall.Widgets;

namespace Gunwall.Ads;

/// <summary>Puts the ads into a run: the ad objects go into the first scene, or into the level a run opens straight away.</summary>
public static class AdScenes
{
    public static void Install(GameHost host, AdsMode mode)
    {
        if (mode == AdsMode.Off) return;
        host.Scenes.Switched += scene => Opened(scene, mode);
    }

    static void Opened(Scene scene, AdsMode mode)
    {
        if (scene.BuildIndex == 0 || scene.Services.Find<AdsManager>() is null) AdsBuilder.Build(scene, mode, UiPictures.FromArt());
    }
}
