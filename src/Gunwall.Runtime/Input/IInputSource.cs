using Gunwall.Runtime.Timing;

namespace Gunwall.Runtime.Input;

/// <summary>Something that writes pointer and key changes into the frame's input: devices, a replay, a test.</summary>
public interface IInputSource
{
    /// <summary>Applies the changes due by this frame; called once per frame after the input began its frame.</summary>
    void Sample(InputState input, GameTime time);
}
