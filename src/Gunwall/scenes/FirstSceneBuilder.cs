using Gunwall.Runtime;
using Gunwall.Runtime.Objects;

namespace Gunwall.Scenes;

/// <summary>The first scene: the title over the battlefield's sky.</summary>
public static class FirstSceneBuilder
{
    public static void Build(Scene scene)
    {
        var title = new SceneObject("Title");
        scene.Add(title);
    }
}
