using Gunwall.GameFlow;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Services;

namespace Gunwall.Scenes;

/// <summary>
/// The home scene as built: its canvas, the loader behind the loading panel, the play button, the level map and the
/// black screen; and the shop with its button when the scene was given the content it sells from.
/// </summary>
public sealed record HomeSceneObjects(SceneObject Root, MenuManager Loader, Button Play, LoadingPanel Loading, LevelMap Map, BlackScreenUI BlackScreen)
{
    public Button? ShopButton { get; init; }
    public ShopPanel? Shop { get; init; }
}
