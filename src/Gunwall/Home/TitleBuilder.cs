using System.Numerics;
using Gunwall.Art;
using Gunwall.Battlefield;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Home;

/// <summary>The game's title and tagline over the meadow battlefield, shared by the first and the home scene.</summary>
public static class TitleBuilder
{
    public const string Title = "GUNWALL";
    public const string Tagline = "Hold the wall against every wave";

    /// <summary>A camera with the meadow's layers, so the title stands over the battlefield.</summary>
    public static SceneObject World()
    {
        var world = new SceneObject("World");
        world.Add(new ViewCamera());
        BackdropBuilder.Build(world, ArtNames.Meadow);
        return world;
    }

    public static void AddTitle(SceneObject canvas, float top)
    {
        UiKit.Text(canvas, "Title", Title, UiStyle.TitleSize * 2,
            LayoutBox.At(new Vector2(0.5f, 0), new Vector2(900, 130), new Vector2(0, top), new Vector2(0.5f, 0)), color: UiStyle.Gold, outline: true);
        UiKit.Text(canvas, "Tagline", Tagline, UiStyle.HeadingSize,
            LayoutBox.At(new Vector2(0.5f, 0), new Vector2(900, 44), new Vector2(0, top + 140), new Vector2(0.5f, 0)), color: UiStyle.Text, outline: true);
    }
}
