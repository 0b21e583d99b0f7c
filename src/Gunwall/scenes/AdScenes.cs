using System.Numerics;
using Gunwall.Ads;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Scenes;

/// <summary>
/// Puts the ads into a run: the ad objects go into the first scene (and into the level a run opens straight away),
/// and every play scene gets a gift button under its victory panel.
/// </summary>
public static class AdScenes
{
    /// <summary>The victory panel's box is 420 high and centred; the gift sits this far below the screen's middle.</summary>
    const float GiftBelowCentre = 260;

    public static void Install(GameHost host, AdsMode mode)
    {
        if (mode == AdsMode.Off) return;
        host.Scenes.Switched += scene => Opened(scene, mode);
    }

    static void Opened(Scene scene, AdsMode mode)
    {
        var pictures = UiPictures.FromArt();
        if (scene.BuildIndex == 0 || AdsManager.Instance is null) AdsBuilder.Build(scene, mode, pictures);
        if (scene.Name == PlayingSceneBuilder.SceneName && scene.FindObject("VictotyUI") is { } victory) PlaceGift(victory, pictures);
    }

    static void PlaceGift(SceneObject victory, UiPictures pictures) =>
        RewardedOfferBuilder.BuildGift(victory, LayoutBox.At(new Vector2(0.5f, 0.5f), RewardedOfferBuilder.GiftSize, new Vector2(0, GiftBelowCentre)), pictures);
}
