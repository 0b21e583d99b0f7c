using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Player;

/// <summary>Places the player's zones: shows every candidate area when a zone button asks, and keeps the one the finger touches.</summary>
public sealed class AffectZoneManager : Behaviour
{
    const float FingerRadius = 0.01f;

    static AffectZoneManager? instance;

    public AffectZone[] affectZoneList = [];
    public AffectZoneType affectType = AffectZoneType.Lighting;
    public bool isChecking;
    public bool isAffectZoneWorking;
    public AffectZoneButton? pickedBtn;

    /// <summary>The registered manager; one whose object is gone counts as absent.</summary>
    public static AffectZoneManager? Instance => instance is { } m && SceneObject.Exists(m.Owner) ? m : null;

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => ShowAreas(false);

    /// <summary>Starts placing a zone; there is no way back until an area is touched.</summary>
    public void ActiveZone(AffectZoneType type, AffectZoneButton pickedBtn)
    {
        if (isChecking) return;
        affectType = type;
        this.pickedBtn = pickedBtn;
        isChecking = true;
        ShowAreas(true);
    }

    /// <summary>A hook for animations and scene bindings.</summary>
    public void FinishAffect() => isAffectZoneWorking = false;

    protected override void OnFrame()
    {
        var input = Scene!.Input;
        if (!isChecking || !input.PointerPressed) return;
        var world = Scene.CameraView.ScreenToWorld(input.PointerPosition);
        var hit = Scene.Physics.CircleCast(world, FingerRadius, default, PhysicsWorld.MaxCastDistance, LayerMask.DefaultRaycastLayers);
        // Whatever lies first under the finger counts: an enemy over an area is found instead of the area.
        if (hit.Object?.Get<AffectZone>() is not { } zone) return;
        ShowAreas(false);
        zone.Owner.SetActive(true);
        zone.Active(affectType);
        if (pickedBtn is not null)
        {
            pickedBtn.allowCounting = true;
            pickedBtn.coolDownCounter = pickedBtn.coolDown;
        }
        isChecking = false;
        isAffectZoneWorking = true;
        Host.Trace?.Begin("zone").Field("type", affectType.ToString()).End();
    }

    void ShowAreas(bool shown)
    {
        foreach (var zone in affectZoneList) zone.Owner.SetActive(shown);
    }
}
