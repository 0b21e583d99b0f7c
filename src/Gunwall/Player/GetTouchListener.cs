using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Player;

/// <summary>Tells every touchable world object under a held finger that it is touched, once a frame for as long as the finger stays.</summary>
public sealed class GetTouchListener : Behaviour
{
    const float FingerRadius = 0.01f;

    readonly RayHit[] hits = new RayHit[16];

    protected override void OnFrame()
    {
        var input = Scene!.Input;
        // A click shorter than a frame is up again by now, but it touched what was under it.
        if (!input.PointerHeld && !input.PointerPressed) return;
        var world = Scene.CameraView.ScreenToWorld(input.PointerPosition);
        int count = Scene.Physics.CircleCastAll(world, FingerRadius, default, PhysicsWorld.MaxCastDistance, LayerMask.DefaultRaycastLayers, hits);
        for (int i = 0; i < count; i++)
        {
            if (hits[i].Object?.Get<ICollectible>() is { } touchable) Touch(touchable);
        }
    }

    // A touch that raises the balance picked up coins; the trace names it so a run can be followed.
    void Touch(ICollectible touchable)
    {
        int before = Services.Get<Progress>().Coins;
        touchable.Collect();
        int after = Services.Get<Progress>().Coins;
        if (after > before) Host.Trace?.Begin("coin").Field("action", "pickup").Field("amount", after - before).Field("balance", after).End();
    }
}
