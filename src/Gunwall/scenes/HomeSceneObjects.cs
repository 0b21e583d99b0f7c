using Gunwall.GameFlow;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Services;

namespace Gunwall.Scenes;

/// <summary>The home scene as built: its canvas, the loader behind the loading panel, the play button, the level map and the black screen.</summary>
public sealed record HomeSceneObjects(SceneObject Root, MenuManager Loader, Button Play, LoadingPanel Loading, LevelMap Map, BlackScreenUI BlackScreen);
