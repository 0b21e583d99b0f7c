using Gunwall.Battlefield;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Camera;

/// <summary>
/// The level camera with the battlefield backdrop hung on it. The layers travel with the camera and scroll their
/// pictures as it pans: the field exactly as fast as the world, the sky and horizon slower, the foreground faster.
/// </summary>
public static class CameraRigBuilder
{
    /// <summary>Scroll per world unit of pan, as shares of the world's own speed.</summary>
    const float FarShare = 0.1f;
    const float MidShare = 0.35f;
    const float NearShare = 1.25f;

    public static CameraRig Build(Scene scene, string theme)
    {
        var root = new SceneObject("Camera");
        var camera = root.Add(new ViewCamera { OrthographicSize = BattlefieldLayout.ViewHalfHeight });
        root.Add(new FixedCamera { orthographicSize = BattlefieldLayout.ViewHalfHeight });
        var controller = root.Add(new CameraController
        {
            limitLeft = BattlefieldLayout.CameraLimitLeft,
            limitRight = BattlefieldLayout.CameraLimitRight,
        });
        var backdrop = BackdropBuilder.Build(root, theme);
        backdrop.Root.Add(Parallax(backdrop.Far, backdrop.Mid, backdrop.Near, FarShare, MidShare, NearShare));
        backdrop.Root.Add(Parallax(backdrop.Ground, null, null, 1, 0, 0));
        scene.Add(root);
        return new CameraRig(root, camera, controller, backdrop);
    }

    /// <summary>A controller that follows the camera; each share is turned into picture widths per world unit.</summary>
    static ParallaxBackground Parallax(SpriteDrawer? back, SpriteDrawer? middle, SpriteDrawer? front, float backShare, float middleShare, float frontShare) => new()
    {
        autoScrolling = false,
        timeBase = ParallaxBackground.Follow.Frame,
        Background = back,
        Midground = middle,
        Forceground = front,
        speedBG = PerUnit(back, backShare),
        speedMG = PerUnit(middle, middleShare),
        speedFG = PerUnit(front, frontShare),
    };

    static float PerUnit(SpriteDrawer? layer, float share) =>
        layer?.Picture is { } picture && picture.WorldSize.X > 0 ? share / picture.WorldSize.X : 0;
}
