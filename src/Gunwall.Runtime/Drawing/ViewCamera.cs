using System.Numerics;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Drawing;

/// <summary>
/// An orthographic camera at its object's position. The first active one in the scene is the main camera;
/// screen points are design pixels, origin top-left, y down, as in the input.
/// </summary>
public sealed class ViewCamera : Component
{
    public static readonly Color DefaultBackground = new(24, 26, 32);

    /// <summary>Half the view height in world units.</summary>
    public float OrthographicSize { get; set; } = CameraView.DefaultOrthographicSize;

    public float Aspect { get; set; } = CameraView.DefaultAspect;

    /// <summary>The colour the frame is cleared to.</summary>
    public Color Background { get; set; } = DefaultBackground;

    public CameraView View => new(Owner.Position, OrthographicSize, Aspect);

    public Vector2 ScreenToWorld(Vector2 design) => View.ScreenToWorld(design);

    public Vector2 WorldToScreen(Vector2 world) => View.WorldToScreen(world);

    protected override void OnActivate() => Scene!.AddCamera(this);

    protected override void OnDeactivate() => Scene?.RemoveCamera(this);
}
