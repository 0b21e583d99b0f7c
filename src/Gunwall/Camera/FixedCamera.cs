using Gunwall.Play;
using Gunwall.Runtime.Objects;

namespace Gunwall.Camera;

/// <summary>Sizes the main camera once so every screen shape sees the same width of the battlefield.</summary>
public sealed class FixedCamera : Behaviour
{
    /// <summary>Half the visible width to keep, from the design resolution.</summary>
    public float fixedWidth;

    /// <summary>The design half-height.</summary>
    public float orthographicSize = 3.8f;

    protected override void OnFirstFrame()
    {
        if (Services.Find<GameMode>() is not { } settings || Scene!.MainCamera is not { } camera) return;
        fixedWidth = orthographicSize * (settings.resolution.X / settings.resolution.Y);
        camera.OrthographicSize = fixedWidth / camera.Aspect;
    }
}
