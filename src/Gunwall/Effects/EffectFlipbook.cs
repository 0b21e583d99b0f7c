using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Effects;

/// <summary>
/// Plays a run of pictures from each activation. At the end a pooled effect puts itself away and a fresh copy
/// removes itself; a looping one keeps going until something else ends it.
/// </summary>
public sealed class EffectFlipbook : Behaviour
{
    public Picture[] frames = [];
    public float framesPerSecond = 20;
    public bool loop;
    public bool destroyAtEnd;
    public SpriteDrawer? drawer;

    float startedAt;

    protected override void OnActivate()
    {
        startedAt = Time.Time;
        Show(0);
    }

    protected override void OnFrame()
    {
        if (frames.Length == 0) return;
        int index = (int)((Time.Time - startedAt) * framesPerSecond);
        if (index < frames.Length) Show(index);
        else if (loop) Show(index % frames.Length);
        else if (destroyAtEnd) Scene!.Destroy(Owner);
        else Owner.SetActive(false);
    }

    void Show(int index)
    {
        if (drawer is not null && frames.Length > 0) drawer.Picture = frames[index];
    }
}
