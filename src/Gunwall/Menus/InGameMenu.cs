using Gunwall.Controls;
using Gunwall.Runtime.Objects;

namespace Gunwall.Menus;

/// <summary>The play scene's menu as built: its canvas object with the menu behaviour, the HUD and every panel.</summary>
public sealed record InGameMenu(
    SceneObject Root,
    MenuManager Menu,
    HudObjects Hud,
    SceneObject StartPanel,
    SceneObject PausePanel,
    SceneObject VictoryPanel,
    VictoryPanel Victory,
    SceneObject FailPanel,
    LoadingPanel Loading,
    SceneObject TestPanel);
