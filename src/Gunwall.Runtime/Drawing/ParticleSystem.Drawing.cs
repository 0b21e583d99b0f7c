/*
 * Draws the live particles as world sprites, blending size and colour by age.
 */
using System.Numerics;

namespace Gunwall.Runtime.Drawing;

public sealed partial class ParticleSystem
{
    public void Submit(DrawList list)
    {
        var picture = Picture ?? list.Atlas.SoftDot;
        var pictureSize = picture.WorldSize;
        float across = MathF.Max(pictureSize.X, pictureSize.Y);
        for (int i = 0; i < AliveCount; i++)
        {
            ref readonly var p = ref particles[i];
            // Simulate removes particles once Age reaches Lifetime, so t stays below 1 afterwards.
            float t = p.Age / p.Lifetime;
            float size = StartSize + (EndSize - StartSize) * t;
            if (size <= 0) continue;
            var color = Color.Lerp(StartColor, EndColor, t);
            // Dividing by the longer side makes that side equal size: a 2x1 picture at size 0.5
            // covers 0.5x0.25.
            list.World.Sprite(picture, p.Position, 0, new Vector2(size / across), color, SortingLayer, OrderInLayer);
        }
    }
}
