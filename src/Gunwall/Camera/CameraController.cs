using System.Collections;
using System.Numerics;
using Gunwall.Play;
using Gunwall.Runtime.Objects;

namespace Gunwall.Camera;

/// <summary>
/// Pans the level camera sideways when the player drags during play: the world follows the finger, within
/// the limits, and the camera eases towards where the drag points.
/// </summary>
public sealed class CameraController : Behaviour
{
    public float limitLeft = -6;
    public float limitRight = 1000;
    public float moveSpeed = 2;

    /// <summary>World units per 100 pixels of drag.</summary>
    public float distanceScale = 1;

    public float beginX;
    public float beginCamreaPosX;
    public bool isDragging;
    public Vector2 target = new(-1, 0);
    public bool allowWorking;

    /// <summary>Half the visible width in world units.</summary>
    public float CameraHalfWidth => Scene!.MainCamera is { } camera ? camera.OrthographicSize * camera.Aspect : 0f;

    protected override void OnFirstFrame() => StartRoutine(SettleCo());

    IEnumerator SettleCo()
    {
        yield return null;
        beginCamreaPosX = Owner.Position.X;
        target = Owner.Position;
        target.X = ClampToLimits(Owner.Position.X);
        allowWorking = true;
    }

    protected override void OnFrame()
    {
        if (!allowWorking) return;
        // The easing uses the physics step, not the frame time, as the camera always has.
        float f = Math.Clamp(moveSpeed * Time.FixedDeltaTime, 0f, 1f);
        Owner.Position += (target - Owner.Position) * f;
        if (Services.Find<GameManager>() is not { State: GameManager.GameState.Playing }) return;
        var input = Host.Input;
        if (isDragging)
        {
            if (input.PointerReleased)
            {
                isDragging = false;
                return;
            }
            float x = beginCamreaPosX + (beginX - input.PointerPosition.X) * distanceScale * 0.01f;
            target = new Vector2(ClampToLimits(x), Owner.Position.Y);
        }
        // A click that was already let go within the frame is no drag.
        else if (input.PointerPressed && input.PointerHeld)
        {
            isDragging = true;
            beginX = input.PointerPosition.X;
            beginCamreaPosX = Owner.Position.X;
        }
    }

    float ClampToLimits(float x)
    {
        float half = CameraHalfWidth;
        float low = limitLeft + half;
        float high = limitRight - half;
        // Limits narrower than the view: show their middle rather than fail.
        return low > high ? (limitLeft + limitRight) * 0.5f : Math.Clamp(x, low, high);
    }
}
