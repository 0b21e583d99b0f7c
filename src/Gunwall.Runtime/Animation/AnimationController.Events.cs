namespace Gunwall.Runtime.Animation;

public sealed partial class AnimationController
{
    // Per state, per event; found on first use and again if the object's components change.
    AnimationEventBinding?[][]? bindings;
    int componentsWhenBound;

    /// <summary>Calls the clip's events up to <paramref name="time"/> not yet called this pass; false if one of them made playback jump.</summary>
    bool FireEventsUpTo(AnimationClip clip, double time)
    {
        var events = clip.EventArray;
        int mark = jumps;
        while (nextEvent < events.Length && events[nextEvent].Time <= time)
        {
            Fire(clip, nextEvent++);
            if (mark != jumps) return false;
        }
        return true;
    }

    void Fire(AnimationClip clip, int eventIndex)
    {
        if (bindings is null || componentsWhenBound != Owner.Components.Count)
        {
            bindings = new AnimationEventBinding?[definition!.States.Count][];
            componentsWhenBound = Owner.Components.Count;
        }
        var forState = bindings[state] ??= new AnimationEventBinding?[clip.EventArray.Length];
        var e = clip.EventArray[eventIndex];
        var binding = forState[eventIndex] ??= AnimationEventBinding.Bind(Owner, this, e, clip.Name, Scene?.Host.Log);
        try
        {
            binding.Invoke();
        }
        catch (Exception problem)
        {
            // One failing hook must not leave the playhead half moved.
            Scene?.Host.Log.Error($"Animation event {e.Operation} in clip {clip.Name} on {Owner} failed: {problem}");
        }
    }
}
