using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Settings;

namespace Gunwall.Home;

/// <summary>The home scene's settings panel as built: the shared settings, the two switches, the social buttons, the reset of the progress and the close button.</summary>
public sealed record HomeSettingsPanel(SceneObject Root, Button Sound, Button Music, Button Community, Button News, Button ResetProgress, Button Close)
{
    public required SettingsControls Controls { get; init; }
}
