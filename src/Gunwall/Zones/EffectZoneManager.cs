using System.Numerics;
using Gunwall.Art.Effects;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Runtime.UI;

namespace Gunwall.Zones;

/// <summary>Places the player's zones: shows every candidate area when a zone button asks, and keeps the one the finger touches.</summary>
public sealed partial class EffectZoneManager : Behaviour
{
    const float FingerRadius = 0.01f;

    public EffectZone[] affectZoneList = [];
    public EffectZoneType affectType = EffectZoneType.Lightning;
    public bool isChecking;
    public bool isEffectZoneWorking;
    public EffectZoneButton? pickedButton;

    /// <summary>Where the play field was pressed this frame; a press on a button is the button's and places nothing.</summary>
    Vector2? fieldPress;

    /// <summary>Takes the field's presses, to place a zone where one lands while the areas are shown.</summary>
    public void Follow(PointerRegion field) => field.PointerDown += at => fieldPress = at;

    protected override void OnFirstFrame() => ShowAreas(false);

    // A level that closes while a zone is being placed must not leave it on the host's stack: Escape would call
    // into the dead scene, keys would stay refused as if a panel were open, and the stack would hold the scene.
    protected override void OnDeactivate() => Panels?.Closed(this);

    /// <summary>Starts placing a zone, until an area is touched or the placing is cancelled.</summary>
    public void ActiveZone(EffectZoneType type, EffectZoneButton pickedButton)
    {
        if (isChecking) return;
        affectType = type;
        this.pickedButton = pickedButton;
        isChecking = true;
        ShowAreas(true);
        Panels?.Open(this, CancelZone);
    }

    /// <summary>A hook for animations and scene bindings.</summary>
    public void FinishAffect() => isEffectZoneWorking = false;

    protected override void OnFrame()
    {
        var input = Scene!.Input;
        if (!isChecking || input.SecondaryPressed)
        {
            fieldPress = null;
            if (isChecking) CancelZone();
            return;
        }
        // A press on the field picks the area under it; Enter picks the one under the pointer.
        Vector2 screen;
        if (fieldPress is { } press) screen = press;
        else if (input.IsKeyPressed(Key.Enter)) screen = input.PointerPosition;
        else return;
        fieldPress = null;
        var world = Scene.CameraView.ScreenToWorld(screen);
        var hit = Scene.Physics.CircleCast(world, FingerRadius, default, PhysicsWorld.MaxCastDistance, LayerMask.DefaultRaycastLayers);
        // Whatever lies first under the finger counts: an enemy over an area is found instead of the area.
        if (hit.Object?.Get<EffectZone>() is not { } zone) return;
        ShowAreas(false);
        zone.Owner.SetActive(true);
        zone.Active(affectType);
        if (pickedButton is not null)
        {
            pickedButton.allowCounting = true;
            pickedButton.coolDownCounter = pickedButton.coolDown;
        }
        isChecking = false;
        Panels?.Closed(this);
        isEffectZoneWorking = true;
        Host.Trace?.Begin("zone").Field("type", affectType.ToString()).End();
    }

    void ShowAreas(bool shown)
    {
        foreach (var zone in affectZoneList) zone.Owner.SetActive(shown);
    }
}
