using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Home;

/// <summary>The developer's buttons on the main menu: a full purse, every level open, and the three resets.</summary>
public sealed record HomeTestButtons(SceneObject Root, Button MaxCoins, Button UnlockAll, Button ResetLevels, Button EraseAll, Button ResetData);
