using Gunwall.GameFlow;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Scenes;

/// <summary>The plain home scene as built: its canvas, the loader behind the loading panel, and the play button.</summary>
public sealed record HomeSceneObjects(SceneObject Root, MenuManager Loader, Button Play, LoadingPanel Loading);
