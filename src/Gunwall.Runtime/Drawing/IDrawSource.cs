namespace Gunwall.Runtime.Drawing;

/// <summary>
/// Something that puts items into the frame's draw list. Register with <see cref="Scene.AddDrawSource"/> while active;
/// sources are asked in registration order, which breaks ties between equal sort keys.
/// </summary>
public interface IDrawSource
{
    /// <summary>Called once per drawn frame; must not allocate (pass cached strings).</summary>
    void Submit(DrawList list);
}
