using System.Numerics;
using Gunwall.Runtime.Objects;

namespace Gunwall.DrawBench;

/// <summary>Turns and bobs its object so every frame moves every sprite.</summary>
sealed class Spinner : Behaviour
{
    public float DegreesPerSecond { get; set; }
    public float Phase { get; set; }

    protected override void OnFrame()
    {
        Owner.LocalRotation += DegreesPerSecond * Time.DeltaTime;
        var p = Owner.LocalPosition;
        Owner.LocalPosition = new Vector2(p.X, p.Y + MathF.Sin(Time.Time * 2 + Phase) * 0.2f * Time.DeltaTime);
    }
}
