using Gunwall.Runtime.Objects;

namespace Gunwall.Controls;

/// <summary>
/// Put on a menu that stays open without Escape closing it (the home menu, a level's result): while it is shown and no
/// panel is open over it, the keyboard moves between its buttons. Panels that close on Escape are scopes already.
/// </summary>
public sealed class FocusScope : Component
{
    protected override void OnActivate() => Scene?.Services.Find<MenuNavigation>()?.Enter(this);

    protected override void OnDeactivate() => Scene?.Services.Find<MenuNavigation>()?.Leave(this);
}
