using System.Collections;
using System.Numerics;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Camera;

/// <summary>
/// Pans the level camera sideways when the player drags the play field during play: the world follows the finger,
/// within the limits, and the camera eases towards where the drag points.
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

    /// <summary>Where the dragging pointer is now, in design pixels.</summary>
    float pointerX;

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
    }

    /// <summary>Pans with the drags that begin on the play field: a press on a button is the button's and pans nothing.</summary>
    public void Follow(PointerRegion field)
    {
        field.PointerDown += at => BeginDrag(at.X);
        field.Dragged += delta => DragBy(delta.X);
        field.PointerUp += _ => isDragging = false;
    }

    void BeginDrag(float x)
    {
        if (!allowWorking || !Playing) return;
        isDragging = true;
        beginX = x;
        pointerX = x;
        beginCamreaPosX = Owner.Position.X;
        // A finger on the field holds the view where it is.
        PanTo(beginCamreaPosX);
    }

    void DragBy(float dx)
    {
        if (!isDragging) return;
        pointerX += dx;
        if (!Playing) return;
        PanTo(beginCamreaPosX + (beginX - pointerX) * distanceScale * 0.01f);
    }

    void PanTo(float x) => target = new Vector2(ClampToLimits(x), Owner.Position.Y);

    bool Playing => Services.Find<GameManager>() is { State: GameManager.GameState.Playing };

    float ClampToLimits(float x)
    {
        float half = CameraHalfWidth;
        float low = limitLeft + half;
        float high = limitRight - half;
        // Limits narrower than the view: show their middle rather than fail.
        return low > high ? (limitLeft + limitRight) * 0.5f : Math.Clamp(x, low, high);
    }
}
