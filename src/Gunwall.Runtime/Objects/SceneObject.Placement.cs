using System.Numerics;

namespace Gunwall.Runtime.Objects;

/// <summary>
/// Placement: position, rotation about the out-of-screen axis (degrees), facing about the vertical
/// axis (0 looks right, 180 looks left and mirrors x) and scale; local to the parent, world on request.
/// </summary>
public sealed partial class SceneObject
{
    public Vector2 LocalPosition { get; set; }
    public float LocalRotation { get; set; }
    public float LocalFacing { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Facing about the vertical axis in world space: 180 means mirrored in x.</summary>
    public float Facing
    {
        get => Parent is null ? LocalFacing : Normalize(Parent.Facing + LocalFacing);
        set => LocalFacing = Parent is null ? Normalize(value) : Normalize(value - Parent.Facing);
    }

    /// <summary>True when the object is mirrored in x by its facing.</summary>
    public bool FacesLeft => MathF.Abs(Normalize(Facing) - 180f) < 90f;

    float MirrorSign => FacesLeft ? -1f : 1f;

    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + Parent.MirrorSign * LocalRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.MirrorSign;
    }

    public Vector2 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
    }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>The object's local x axis in world space (mirrored by facing).</summary>
    public Vector2 Right => Rotate(new Vector2(MirrorSign, 0), Rotation);

    public Vector2 Up => Rotate(Vector2.UnitY, Rotation);

    public Vector2 TransformPoint(Vector2 local)
    {
        var scaled = local * Scale;
        scaled.X *= MirrorSign;
        return Position + Rotate(scaled, Rotation);
    }

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        var p = Rotate(world - Position, -Rotation);
        p.X *= MirrorSign;
        var s = Scale;
        return new Vector2(s.X == 0 ? 0 : p.X / s.X, s.Y == 0 ? 0 : p.Y / s.Y);
    }

    public Vector2 TransformDirection(Vector2 local)
    {
        local.X *= MirrorSign;
        return Rotate(local, Rotation);
    }

    public void Translate(Vector2 worldDelta) => Position += worldDelta;

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0) return v;
        float r = degrees * (MathF.PI / 180f);
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    static float Normalize(float degrees)
    {
        degrees %= 360f;
        return degrees < 0 ? degrees + 360f : degrees;
    }
}
