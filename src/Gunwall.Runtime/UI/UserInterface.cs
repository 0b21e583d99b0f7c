using System.Numerics;
using Gunwall.Runtime.Diagnostics;
using Gunwall.Runtime.Input;

namespace Gunwall.Runtime.UI;

/// <summary>
/// The host's canvases and the pointer's way to their widgets. Each frame, right after input is sampled, the pointer
/// is routed to the topmost widget that catches it (higher canvas order first, then later in the tree: children above
/// parents, later siblings above earlier ones). That widget's nearest button or region at or above it gets the press;
/// a non-interactable one stops the pointer without acting. A click is a press and a release over the same button.
/// </summary>
public sealed partial class UserInterface
{
    readonly List<Canvas> canvases = [];
    readonly Log log;
    Vector2 lastPointer;

    /// <summary>The canvases, lowest order first (equal orders in the order they became active).</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The target under the pointer this frame, whether interactable or not.</summary>
    public PointerTarget? Hovered { get; private set; }

    /// <summary>The target the held pointer went down on.</summary>
    public PointerTarget? Pressed { get; private set; }

    /// <summary>Immediate-mode text drawn above everything for the current frame only.</summary>
    public Overlay Overlay { get; } = new();

    internal UserInterface(GameHost host)
    {
        log = host.Log;
        // The kept objects' scene is drawn whatever scene is active, and after it.
        host.KeptObjects.AddDrawSource(Overlay);
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>
    /// Routes this frame's pointer; runs once per frame after input sampling. Presses and releases are taken in the
    /// order they came, each where it happened, so a click shorter than a frame still lands.
    /// </summary>
    internal void Step(InputState input)
    {
        Overlay.BeginFrame();
        SortCanvases();
        if (Pressed is { IsActive: false }) SetPressed(null);
        var edges = input.PointerEdges;
        for (int i = 0; i < edges.Count; i++)
        {
            var edge = edges[i];
            SetHovered(TargetAt(edge.Position));
            if (edge.Down)
            {
                Press(edge.Position);
                continue;
            }
            DragTo(edge.Position);
            Release(edge.Position);
        }
        var position = input.PointerPosition;
        SetHovered(TargetAt(position));
        DragTo(position);
        if (Pressed is { } held && Hovered == held) Guard(held, "hold", static (t, p) => t.HandleHeld(p), position);
    }

    void Press(Vector2 position)
    {
        lastPointer = position;
        SetPressed(Hovered is { IsInteractable: true } target ? target : null);
        if (Pressed is { } pressed) Guard(pressed, "press", static (t, p) => t.HandlePress(p), position);
    }

    void DragTo(Vector2 position)
    {
        if (Pressed is { } held && position != lastPointer)
        {
            Guard(held, "drag", static (t, d) => t.HandleDrag(d), position - lastPointer);
        }
        lastPointer = position;
    }

    void Release(Vector2 position)
    {
        if (Pressed is not { } released) return;
        SetPressed(null);
        bool over = Hovered == released && released.IsInteractable;
        Guard(released, "release", static (t, p) => t.HandleRelease(p.Position, p.Over), (Position: position, Over: over));
    }

    void SetHovered(PointerTarget? target)
    {
        if (Hovered == target) return;
        if (Hovered is not null) Hovered.IsHovered = false;
        Hovered = target;
        if (target is not null) target.IsHovered = true;
    }

    void SetPressed(PointerTarget? target)
    {
        if (Pressed is not null) Pressed.IsPressed = false;
        Pressed = target;
        if (target is not null) target.IsPressed = true;
    }

    // Stable, so equal orders keep the order the canvases came in; nearly sorted lists cost one pass.
    void SortCanvases()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            int j = i - 1;
            while (j >= 0 && canvases[j].Order > c.Order)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
    }

    void Guard<T>(PointerTarget target, string what, Action<PointerTarget, T> handle, T argument)
    {
        try
        {
            handle(target, argument);
        }
        catch (Exception e)
        {
            log.Error($"{target.GetType().Name} on {target.Owner} failed in its {what} handler: {e}");
        }
    }
}
