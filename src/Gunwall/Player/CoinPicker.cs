using System.Numerics;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Runtime.UI;

namespace Gunwall.Player;

/// <summary>
/// Picks up the coins under a finger on the play field. The interface's hit test decides what the finger is on: the
/// picker hears only its field region's press and hold, so a button over a coin takes the press and the coin stays.
/// A held finger picks what it is over once a frame, for as long as it stays down on the field.
/// </summary>
public sealed partial class CoinPicker : Behaviour
{
    const float FingerRadius = 0.01f;

    readonly RayHit[] hits = new RayHit[16];
    PointerRegion? field;
    int pickedFrame = -1;

    /// <summary>Listens to the field's press and hold; bind it before anything else on the press, so a coin goes first.</summary>
    public void Serve(PointerRegion region)
    {
        field = region;
        region.PointerDown += Pick;
        region.Held += Hold;
    }

    // The press has picked already in a frame it went down in; a click let go within its frame is picked at its press.
    void Hold(Vector2 screen)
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
