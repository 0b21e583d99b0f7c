using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.TutorialPrompts;

namespace Gunwall.Home;

/// <summary>The home scene's main menu as built; the shop, tutorial and test buttons only where the scene has them.</summary>
public sealed record HomeMenuPanel(SceneObject Root, Button Play, Button? Shop, Button Settings, Button? Tutorial, Button Exit, Label Coins, HomeTestButtons? Test);
