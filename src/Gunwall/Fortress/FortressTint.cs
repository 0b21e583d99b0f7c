using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Fortress;

/// <summary>Tints the wall for the bought step, so steps that share a drawn wall still look apart.</summary>
public sealed class FortressTint : Behaviour
{
    public SpriteDrawer? drawer;
    public Wall? fortress;
    public Color[] tints = [];

    protected override void OnFirstFrame()
    {
        if (drawer is null || fortress?.upgradeWallParameter is not { } upgrades || tints.Length == 0) return;
        drawer.Color = tints[Math.Clamp(upgrades.CurrentUpgrade, 0, tints.Length - 1)];
    }
}
