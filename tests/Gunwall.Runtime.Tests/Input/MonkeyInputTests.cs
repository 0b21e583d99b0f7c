/*
 * Runs the random input source for 20,000 frames, about five and a half minutes at 60 per second,
 * and gathers each key it presses. Tab and Escape must turn up, while Enter, Space and both
 * Control keys must not.
 */
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Timing;

namespace Gunwall.Runtime.Tests.Input;

public class MonkeyInputTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(20645)]
    public void Its_keys_never_press_a_focused_button_and_never_hold_control(int seed)
    {
        var monkey = new MonkeyInput(seed);
        var input = new InputState();
        var time = new GameTime();
        var tapped = new HashSet<Key>();
        for (int frame = 0; frame < 20_000; frame++)
        {
            time.Advance(1.0 / 60.0);
            input.BeginFrame();
            monkey.Sample(input, time);
            foreach (var key in Enum.GetValues<Key>())
            {
                // A hold starts with a press, so collecting presses is enough to catch a held
                // Control key too.
                if (key != Key.None && input.IsKeyPressed(key)) tapped.Add(key);
            }
        }
        Assert.Contains(Key.Tab, tapped);
        Assert.Contains(Key.Escape, tapped);
        Assert.DoesNotContain(Key.Enter, tapped);
        Assert.DoesNotContain(Key.Space, tapped);
        Assert.DoesNotContain(Key.LeftControl, tapped);
        Assert.DoesNotContain(Key.RightControl, tapped);
    }
}
