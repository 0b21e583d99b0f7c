using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Menus;

/// <summary>The loading panel with its progress bar and percent text.</summary>
public sealed record LoadingPanel(SceneObject Root, ProgressBar Bar, Label Percent);
