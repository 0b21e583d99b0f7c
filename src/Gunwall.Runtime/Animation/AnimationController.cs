using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Animation;

/// <summary>
/// Plays a state machine of clips on its object. Once a frame, after everyone's frame step, it moves the current
/// state's clip on by the frame time × <see cref="Speed"/> × the state's speed, calls the events passed on the way
/// (each once a pass, however far the frame jumps), takes at most one transition, and shows the frame reached.
/// The definition is shared; parameters and playback belong to this controller. Deactivation, and copying,
/// put it back at the start: default state, initial parameter values.
/// </summary>
public sealed partial class AnimationController : Behaviour
{
    AnimationControllerDefinition? definition;
    float speed = 1f;

    public AnimationController() { }

    public AnimationController(AnimationControllerDefinition definition) => Definition = definition;

    /// <summary>Setting it starts the new definition from its default state.</summary>
    public AnimationControllerDefinition? Definition
    {
        get => definition;
        set
        {
            definition = value;
            bindings = null;
            ResetToStart();
        }
    }

    /// <summary>The drawer whose picture the clips set; the object's own when left unset.</summary>
    public SpriteDrawer? Drawer { get; set; }

    /// <summary>Factor on the frame time; 0 holds the clip still (transitions are still taken).</summary>
    public float Speed
    {
        get => speed;
        set => speed = value >= 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "animation speed must be a finite value of 0 or more");
    }

    /// <summary>Name of the playing state; empty without a definition.</summary>
    public string CurrentState => CurrentStateDefinition?.Name ?? "";

    public AnimationClip? CurrentClip => CurrentStateDefinition?.Clip;

    /// <summary>How far into its clip the current state is: 0..1 through a pass (a loop starts again at 0), past 1 once a clip that does not loop has run out.</summary>
    public float Progress => CurrentClip is { } clip ? (float)(passTime / clip.Length) : 0f;

    /// <summary>The picture of the frame shown now; null for a clip without pictures.</summary>
    public Picture? CurrentFrame => CurrentClip is { } clip && shownFrame >= 0 ? clip.Frames[shownFrame] : null;

    AnimationState? CurrentStateDefinition => definition is null ? null : definition.States[state];

    public bool IsInState(string stateName) => CurrentState == stateName;

    /// <summary>Seconds of the first clip of that name among the states; 0 when there is none, or no definition yet.</summary>
    public float GetClipLength(string clipName) => definition?.GetClipLength(clipName) ?? 0f;

    /// <summary>Jumps straight into a state, from the start of its clip.</summary>
    public void Play(string stateName)
    {
        var d = definition ?? throw new InvalidOperationException($"the animation controller on {Owner} has no definition");
        int index = d.IndexOfState(stateName);
        if (index < 0) throw new ArgumentException($"the animation controller on {Owner} has no state {stateName}", nameof(stateName));
        Enter(index);
    }

    protected internal override void OnLateFrame() => Advance(Time.DeltaTime);

    protected override void OnActivate()
    {
        // The first frame was chosen before the object had a drawer to show it on.
        shownFrame = -1;
        if (definition is not null) ShowFrame();
    }

    protected override void OnDeactivate() => ResetToStart();

    protected internal override void OnCopied()
    {
        // The bindings point at the original's behaviours; the copy finds its own.
        bindings = null;
        ResetToStart();
    }
}
