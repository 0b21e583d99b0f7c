using Gunwall.Runtime.Objects;

namespace Gunwall.Controls;

/// <summary>Put on a panel: while the panel is shown, Escape closes it (the newest shown panel first).</summary>
public sealed class ClosesOnEscape(Action close) : Component
{
    protected override void OnActivate() => Scene?.Services.Find<PanelStack>()?.Open(this, close);

    protected override void OnDeactivate() => Scene?.Services.Find<PanelStack>()?.Closed(this);
}
