using Gunwall.Art.Effects;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Zones;

/// <summary>
/// How a zone area looks: while the player picks a place, the patch of the zone being placed, pulsing; once placed,
/// that patch at full strength. Lightning has no patch of its own: it shows a glowing ring.
/// </summary>
public sealed class ZoneLook : Behaviour
{
    const float PulsePerSecond = 3;

    public EffectZone? zone;
    public SpriteDrawer? drawer;
    public Picture? ring;
    public Picture? frost;
    public Picture? poison;
    public float ringScale = 1;
    public float patchScale = 1;

    /// <summary>Patches lie on the ground, so they are seen a little flattened.</summary>
    public float flatten = 0.75f;

    protected override void OnLateFrame()
    {
        if (zone is null || drawer is null) return;
        if (zone.isActived)
        {
            Show(zone.zoneType, 1);
            return;
        }
        float pulse = 0.5f + 0.3f * MathF.Sin(Time.UnscaledTime * PulsePerSecond * 2 * MathF.PI);
        Show(Services.Find<EffectZoneManager>()?.affectType ?? EffectZoneType.Lightning, pulse);
    }

    void Show(EffectZoneType type, float alpha)
    {
        var picture = type switch
        {
            EffectZoneType.Frozen => frost,
            EffectZoneType.Poison => poison,
            _ => null,
        } ?? ring;
        drawer!.Picture = picture;
        float scale = picture == ring ? ringScale : patchScale;
        Owner.LocalScale = new System.Numerics.Vector2(scale, scale * flatten);
        drawer.Color = Color.White.WithAlpha(alpha);
    }
}
