using Gunwall.Common;
using Gunwall.Map;
using Gunwall.Menus;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Shop;

namespace Gunwall.Home;

/// <summary>
/// The home scene as built: its canvas, the controller, the title panel's start button, the main menu, the settings with the question before a reset,
/// the level map, the loading panel and the black screen; and the shop when the scene was given the content it sells from.
/// </summary>
public sealed record HomeSceneObjects(SceneObject Root, MainMenuHomeScene Home, Button Start, HomeMenuPanel Menu, HomeSettingsPanel Settings,
    LevelMap Map, LoadingPanel Loading, ScreenFader BlackScreen)
{
    public required HomeResetConfirm ResetConfirm { get; init; }

    public ShopPanel? Shop { get; init; }

    public Button Play => Menu.Play;

    public Button? ShopButton => Menu.Shop;
}
