using Gunwall.Guns;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Player;

/// <summary>Shows the gunner as its gun is used: the kick right after a shot, the reload while reloading, else the gun held ready.</summary>
public sealed class GunnerLook : Behaviour
{
    const float FramesPerSecond = 16;

    public PlayerController? gunner;
    public SpriteDrawer? drawer;
    public Picture? ready;
    public Picture[] shot = [];
    public Picture[] reload = [];

    float reloadStartedAt = -1;

    protected override void OnLateFrame()
    {
        if (gunner is null || drawer is null) return;
        float now = Time.Time;
        if (gunner.GunState == GunHandlerState.RELOADING && reload.Length > 0)
        {
            if (reloadStartedAt < 0) reloadStartedAt = now;
            int frame = (int)((now - reloadStartedAt) / Math.Max(gunner.reloadTime, 0.01f) * reload.Length);
            drawer.Picture = reload[Math.Min(frame, reload.Length - 1)];
            return;
        }
        reloadStartedAt = -1;
        int kick = (int)((now - gunner.lastTimeShooting) * FramesPerSecond);
        drawer.Picture = kick >= 0 && kick < shot.Length ? shot[kick] : ready;
    }
}
