using System.Numerics;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Camera;

/// <summary>
/// Parallax: scrolls up to three background layers by their texture offsets, continuously or with the camera,
/// the nearer layers faster.
/// </summary>
public sealed partial class ParallaxBackground : Behaviour
{
    public bool autoScrolling = true;
    public float autoScrollingSpeed = 1;
    public Follow timeBase = Follow.PhysicsStep;
    public SpriteDrawer? Background;
    public SpriteDrawer? Midground;
    public SpriteDrawer? Forceground;
    public float speedBG = 0.1f;
    public float speedMG = 0.2f;
    public float speedFG = 0.3f;
    public ViewCamera? target;
    public float startPosX;
    public float x;

    protected override void OnFirstFrame()
    {
        target = Scene!.MainCamera;
        startPosX = target?.Owner.Position.X ?? 0;
    }

    protected override void OnPhysicsStep()
    {
        if (timeBase == Follow.PhysicsStep) Scroll();
    }

    protected override void OnFrame()
    {
        if (timeBase == Follow.Frame) Scroll();
    }

    void Scroll()
    {
        // In the physics step the frame time reads the fixed step, so one expression serves both modes.
        if (autoScrolling) x += Time.DeltaTime * autoScrollingSpeed;
        else if (target is not null) x = target.Owner.Position.X - startPosX;
        Shift(Background, speedBG);
        Shift(Midground, speedMG);
        Shift(Forceground, speedFG);
    }

    void Shift(SpriteDrawer? layer, float speed)
    {
        if (layer is null) return;
        layer.TextureOffset = new Vector2(x * speed % 1f, layer.TextureOffset.Y);
    }
}
