using Gunwall.Runtime.Input;
using Gunwall.Runtime.Timing;

namespace Gunwall.Tests.Bot;

/// <summary>An input source that hands each frame's input to a test.</summary>
public sealed class DelegateInput(Action<InputState> sample) : IInputSource
{
    public void Sample(InputState input, GameTime time) => sample(input);
}
