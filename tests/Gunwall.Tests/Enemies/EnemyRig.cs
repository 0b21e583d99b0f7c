using System.Numerics;
using Gunwall.Effects;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Pooling;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Tests.Enemies;

/// <summary>
/// A small battlefield: a floor at y = 0, the game manager, a pool with the given templates and floating
/// labels, and a text layer whose labels the tests read back.
/// </summary>
public sealed class EnemyRig : IDisposable
{
    readonly SceneObject labelTemplate = LastingLabel();
    SceneObject textLayer = null!;

    public EnemyRig(Action<Scene> build, SceneObject[]? pooled = null, int seed = 1, bool play = true, int levelPlaying = 1)
    {
        var templates = pooled ?? [];
        Host = new EnemyTestHost(scene =>
        {
            scene.Add(new SceneObject("Camera")).Add(new ViewCamera());
            textLayer = scene.Add(new SceneObject("Menu"));
            textLayer.Add(new Canvas());
            var pool = new ObjectPool
            {
                objectsToPreload = [labelTemplate, .. templates],
                objectsToPreloadTimes = [16, .. templates.Select(_ => 4)],
            };
            scene.Services.Add(scene.Add(new SceneObject("Pool")).Add(pool));
            scene.Services.Add(scene.Add(new SceneObject("Texts")).Add(new FloatingTextManager { FloatingText = labelTemplate, textLayer = textLayer }));
            scene.Services.Add(scene.Add(new SceneObject("GameManager")).Add(new GameManager()));
            Geometry.Block(scene, -20, -1, 40, 1);
            build(scene);
        }, seed);
        Host.Session.LevelPlaying = levelPlaying;
        Host.Frames(1);
        if (play) Scene.Services.Get<GameManager>().StartGame();
    }

    public EnemyTestHost Host { get; }
    public Scene Scene => Host.Scene;

    /// <summary>Every label shown so far (up to sixteen), oldest first, as (text, colour).</summary>
    public List<(string Text, Color Color)> Labels()
    {
        var shown = new List<(string, Color)>();
        foreach (var label in textLayer.Children)
        {
            if (!label.ActiveInScene) continue;
            var text = label.Get<FloatingText>()!.floatingText!;
            shown.Add((text.Text, text.Color));
        }
        return shown;
    }

    public List<string> LabelTexts() => [.. Labels().Select(l => l.Text)];

    public void Dispose() => Host.Dispose();

    /// <summary>The game's label without its rise and fade, so every label shown stays to be read.</summary>
    static SceneObject LastingLabel()
    {
        var root = new SceneObject("Label");
        root.Add(LayoutBox.At(Vector2.Zero, new Vector2(240, 48), pivot: new Vector2(0.5f, 0.5f)));
        var label = root.Add(new Label { FontSize = 30, Align = TextAlign.Center });
        root.Add(new FloatingText { floatingText = label });
        return root;
    }
}
