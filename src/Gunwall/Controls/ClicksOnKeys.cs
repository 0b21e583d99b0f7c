using Gunwall.Runtime.Input;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Controls;

/// <summary>Clicks its object's button when one of its keys is pressed, while the button is shown and nothing is open over it.</summary>
public sealed class ClicksOnKeys(params Key[] keys) : Behaviour
{
    protected override void OnFrame()
    {
        if (Owner.Get<Button>() is not { } button || Host.Services.Find<PanelStack>() is { HasOpen: true }) return;
        foreach (var key in keys)
        {
            if (!Host.Input.IsKeyPressed(key)) continue;
            button.Click();
            return;
        }
    }
}
