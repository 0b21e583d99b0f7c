using System.Numerics;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Player;

/// <summary>
/// Picks up the touchable world objects (coins) under the finger that went down on the move area: the interface's
/// hit test gives the press to the move area only when no button lies over it, then the picker tells every touchable
/// object under the finger that it is touched, once a frame for as long as the finger stays down.
/// </summary>
public sealed class CoinPicker : Behaviour
{
    const float FingerRadius = 0.01f;

    readonly RayHit[] hits = new RayHit[16];
    int pickedFrame = -1;

    /// <summary>For the move area's press: a click let go within its frame still touches what was under it.</summary>
    public void Press(Vector2 screen) => Pick(screen);

    /// <summary>For the move area's hold, each frame the finger stays down.</summary>
    public void Hold(Vector2 screen)
    {
        if (pickedFrame != Time.FrameCount) Pick(screen);
    }

    void Pick(Vector2 screen)
    {
        pickedFrame = Time.FrameCount;
        var world = Scene!.CameraView.ScreenToWorld(screen);
        int count = Scene.Physics.CircleCastAll(world, FingerRadius, default, PhysicsWorld.MaxCastDistance, LayerMask.DefaultRaycastLayers, hits);
        for (int i = 0; i < count; i++)
        {
            if (hits[i].Object?.Get<ICollectible>() is { } touchable) Touch(touchable);
        }
    }

    // A touch that raises the balance picked up coins; the trace names it so a run can be followed.
    void Touch(ICollectible touchable)
    {
        var progress = Services.Get<Progress>();
        int before = progress.Coins;
        touchable.Collect();
        int after = progress.Coins;
        if (after > before) Host.Trace?.Begin("coin").Field("action", "pickup").Field("amount", after - before).Field("balance", after).End();
    }
}
