using Gunwall.Runtime.Input;
using Gunwall.Runtime.Objects;

namespace Gunwall.Controls;

/// <summary>Escape closes the newest open panel of the panel stack, in whatever scene is running.</summary>
public sealed class EscapeKey : Behaviour
{
    protected override void OnFrame()
    {
        if (Host.Input.IsKeyPressed(Key.Escape)) Host.Services.Find<PanelStack>()?.CloseTop(Time.FrameCount);
    }
}
