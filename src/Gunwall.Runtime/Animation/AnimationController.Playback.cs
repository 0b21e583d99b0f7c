using Gunwall.Runtime.Drawing;

namespace Gunwall.Runtime.Animation;

public sealed partial class AnimationController
{
    // A stalled frame on a tiny looping clip must not turn into a storm of calls: past this, whole passes are skipped.
    const int MaxPassesPerStep = 16;

    int state;
    double passTime;
    int passes;
    int nextEvent;
    int shownFrame = -1;

    // Bumped whenever playback jumps (a state entered, a reset), so a walk over events can tell it was cut short.
    int jumps;

    double NormalizedTime(AnimationClip clip) => passes + passTime / clip.Length;

    /// <summary>One frame of playback: move, call the events passed, take a transition, show the frame.</summary>
    internal void Advance(float deltaSeconds)
    {
        if (definition is null) return;
        var current = definition.States[state];
        var clip = current.Clip;
        double before = NormalizedTime(clip);
        int mark = jumps;
        MovePlayhead(clip, (double)deltaSeconds * speed * current.Speed);
        if (mark != jumps) return;
        var transition = FindTransition(before, NormalizedTime(clip), clip.Loop);
        if (transition is not null)
        {
            transition.ConsumeTriggers(values);
            Enter(transition.Target);
            // Events at the very start of the new clip belong to this frame, as the entry does.
            if (!FireEventsUpTo(definition.States[state].Clip, 0)) return;
        }
        ShowFrame();
    }

    void MovePlayhead(AnimationClip clip, double step)
    {
        double time = passTime + step;
        int wraps = 0;
        while (clip.Loop && time >= clip.Length)
        {
            passTime = clip.Length;
            if (!FireEventsUpTo(clip, clip.Length)) return;
            time -= clip.Length;
            passes++;
            nextEvent = 0;
            if (++wraps == MaxPassesPerStep)
            {
                passes += (int)(time / clip.Length);
                time %= clip.Length;
            }
        }
        passTime = time;
        FireEventsUpTo(clip, time);
    }

    AnimationTransition? FindTransition(double before, double after, bool looping)
    {
        var fromAny = definition!.TransitionsFromAny;
        for (int i = 0; i < fromAny.Length; i++)
        {
            var t = fromAny[i];
            if ((t.Target != state || t.HasTrigger) && t.ConditionsHold(values)) return t;
        }
        var fromHere = definition.TransitionsFrom[state];
        for (int i = 0; i < fromHere.Length; i++)
        {
            var t = fromHere[i];
            if (t.ExitReached(before, after, looping) && t.ConditionsHold(values)) return t;
        }
        return null;
    }

    void Enter(int index)
    {
        state = index;
        passTime = 0;
        passes = 0;
        nextEvent = 0;
        jumps++;
        ShowFrame();
    }

    void ResetToStart()
    {
        jumps++;
        shownFrame = -1;
        if (definition is null)
        {
            state = 0;
            values = [];
            return;
        }
        if (values.Length != definition.Parameters.Count) values = new float[definition.Parameters.Count];
        definition.CopyInitialValues(values);
        Enter(definition.DefaultStateIndex);
    }

    void ShowFrame()
    {
        var clip = definition!.States[state].Clip;
        int frame = clip.FrameIndexAt(passTime);
        if (frame == shownFrame) return;
        shownFrame = frame;
        if (frame < 0 || Owner is null) return;
        Drawer ??= Owner.Get<SpriteDrawer>();
        if (Drawer is not null) Drawer.Picture = clip.Frames[frame];
    }
}
