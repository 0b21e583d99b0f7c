using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;

namespace Gunwall.Fortress;

/// <summary>
/// The wall the player defends: takes the enemies' damage, shows it, reports its health to the HUD,
/// shakes, crumbles picture by picture and loses the level at zero.
/// </summary>
public sealed partial class Wall : Behaviour
{
    public UpgradeWall? upgradeWallParameter;
    public WallLevel[] fortrestLevels = [];
    public float maxHealth;
    public Picture[] wallStateSprites = [];
    public float currentHealth;
    public SpriteDrawer? fortrestSprite;
    public float speed = 30;
    public float amount = 0.5f;
    public float shakeTime = 0.3f;
    public bool shakeX;
    public bool shakeY;
    public Vector2 startingPos;
    public Routine? ShakeCoDo;

    protected override void OnCreate()
    {
        startingPos = Owner.Position;
        if (fortrestLevels.Length == 0 || upgradeWallParameter is null) return;
        // A stored step beyond the steps reads -1; the first look stands in for it.
        int k = Math.Clamp(upgradeWallParameter.CurrentUpgrade, 0, fortrestLevels.Length - 1);
        wallStateSprites = fortrestLevels[k].wallStateSprites;
        ShowPicture(0);
    }

    protected override void OnFirstFrame()
    {
        float h = upgradeWallParameter?.UpgradeWallHealth ?? 0;
        maxHealth = h;
        currentHealth = h;
        HealthView()?.UpdateHealthbar(h, h);
    }

    void ShowPicture(int index)
    {
        if (fortrestSprite is null || (uint)index >= (uint)wallStateSprites.Length) return;
        fortrestSprite.Picture = wallStateSprites[index];
    }

    IFortressHealthView? HealthView() => Scene?.FindFirst<IFortressHealthView>();
}
