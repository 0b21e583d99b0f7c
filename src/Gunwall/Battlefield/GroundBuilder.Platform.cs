using System.Numerics;
using Gunwall.Enemies;
using Gunwall.Enemies.Movement;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Battlefield;

public static partial class GroundBuilder
{
    const float PlankThickness = 0.18f;
    const float PostWidth = 0.12f;
    const float PostSpacing = 1.6f;

    /// <summary>A wooden walkway on posts; its top edge carries the "Through" tag, so it holds only from above.</summary>
    static SceneObject Platform(GroundPlatform platform, GroundLook look)
    {
        float top = BattlefieldLayout.GroundY + platform.height;
        var root = new SceneObject("Platform") { Layer = GameLayers.Ground, Tag = Controller2D.ThroughTag };
        root.Add(new EdgeCollider()).SetPoints(new Vector2(platform.left, top), new Vector2(platform.right, top));
        float width = platform.right - platform.left;
        float middle = (platform.left + platform.right) / 2;
        int posts = Math.Max(2, (int)MathF.Ceiling(width / PostSpacing) + 1);
        for (int i = 0; i < posts; i++)
        {
            float x = platform.left + PostWidth + i * (width - 2 * PostWidth) / (posts - 1);
            Block(root, "Post", new Vector2(x, (top + BattlefieldLayout.GroundY) / 2), new Vector2(PostWidth, platform.height), 0, look.Wood, HillOrder + 2);
        }
        Block(root, "Plank", new Vector2(middle, top - PlankThickness / 2), new Vector2(width, PlankThickness), 0, look.Wood, HillOrder + 3);
        Block(root, "PlankEdge", new Vector2(middle, top - TopStripe / 2), new Vector2(width, TopStripe), 0, look.WoodTop, HillOrder + 4);
        return root;
    }
}
