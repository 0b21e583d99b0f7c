using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Home;

/// <summary>The question before the progress is erased, as built: erase or keep.</summary>
public sealed record HomeResetConfirm(SceneObject Root, Button Erase, Button Keep);
