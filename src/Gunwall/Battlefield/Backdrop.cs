using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Battlefield;

/// <summary>The battlefield's picture layers, back to front; a layer the art lacks is absent.</summary>
public sealed record Backdrop(SceneObject Root, SpriteDrawer? Far, SpriteDrawer? Mid, SpriteDrawer? Ground, SpriteDrawer? Near);
