using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Common;

/// <summary>Shows the level's background on a layer of the battlefield each time the layer is switched on.</summary>
public sealed class UpdateBackground : Behaviour
{
    /// <summary>This layer's picture for a level's background name (far sky, mid hills, ...); none keeps the authored picture.</summary>
    public Func<string, Picture?>? pictureOf;

    protected override void OnActivate()
    {
        if (GameLevelSetup.Instance?.GetBackground() is not { } background || pictureOf?.Invoke(background) is not { } picture) return;
        if (Owner.Get<SpriteDrawer>() is { } drawer) drawer.Picture = picture;
    }
}
