using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Controls;

/// <summary>A HUD control as built: its object, its button, the picture on it and the text under the picture.</summary>
public sealed record ControlButton(SceneObject Root, Button Button, Image Icon, Label Caption);
