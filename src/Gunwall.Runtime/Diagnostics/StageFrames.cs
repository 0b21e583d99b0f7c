namespace Gunwall.Runtime.Diagnostics;

/// <summary>
/// The worst frames of each stretch of a run spent in one stage (a scene, or a stop of a scripted tour), in the
/// order the stages came, so a hitch can be put down to the switch that caused it. The run's first frame pays for
/// start-up and the first scene; it counts to its stage's frames but never as its worst or as a hitch, as in
/// <see cref="FrameStats"/>. A new entry is made only when the stage changes, so steady frames allocate nothing.
/// </summary>
public sealed class StageFrames
{
    readonly List<StageFigures> stages = [];
    int frames;

    public IReadOnlyList<StageFigures> Stages => stages;

    /// <param name="frameMs">Our code's time, as <see cref="FrameStats"/> counts it.</param>
    /// <param name="presentedMs">The whole frame, its drawing on the platform and the wait for the frame cap included.</param>
    public void Record(string stage, double frameMs, double presentedMs)
    {
        frames++;
        if (stages.Count == 0 || stages[^1].Name != stage) stages.Add(new StageFigures(stage, frames));
        stages[^1].Add(frames, frameMs, presentedMs);
    }

    /// <summary>The figures as plain values for the run report, one object a stage.</summary>
    public List<Dictionary<string, object>> ToReport()
    {
        var list = new List<Dictionary<string, object>>(stages.Count);
        foreach (var s in stages)
        {
            list.Add(new Dictionary<string, object>
            {
                ["name"] = s.Name,
                ["firstFrame"] = s.FirstFrame,
                ["frames"] = s.Frames,
                ["worstMs"] = Math.Round(s.WorstMs, 3),
                ["worstFrame"] = s.WorstFrame,
                ["hitches"] = s.Hitches,
                ["worstPresentedMs"] = Math.Round(s.WorstPresentedMs, 3),
                ["presentedHitches"] = s.PresentedHitches,
            });
        }
        return list;
    }
}

/// <summary>One stage's frames: how many, the worst (its number counted from 1 over the run) and the hitches.</summary>
public sealed class StageFigures(string name, int firstFrame)
{
    public string Name { get; } = name;
    public int FirstFrame { get; } = firstFrame;
    public int Frames { get; private set; }
    public double WorstMs { get; private set; }
    public int WorstFrame { get; private set; }
    public int Hitches { get; private set; }
    public double WorstPresentedMs { get; private set; }
    public int PresentedHitches { get; private set; }

    internal void Add(int frame, double frameMs, double presentedMs)
    {
        Frames++;
        if (frame == 1) return;
        if (frameMs > FrameStats.HitchMs) Hitches++;
        if (presentedMs > FrameStats.HitchMs) PresentedHitches++;
        if (WorstFrame == 0 || frameMs > WorstMs)
        {
            WorstMs = frameMs;
            WorstFrame = frame;
        }
        WorstPresentedMs = Math.Max(WorstPresentedMs, presentedMs);
    }
}
