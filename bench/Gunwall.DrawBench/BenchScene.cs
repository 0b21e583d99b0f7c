/*
 * Fills a scene with a fixed load for the draw bench: a camera, two background layers, the
 * requested sprites, damage numbers, sparks and a HUD. Build calls one helper per group, and the
 * sorting layers, not the order of adding, are meant to decide what covers what. Positions, tints
 * and speeds are computed from the loop index instead of a random source, so the same options give
 * the same starting layout.
 */
using System.Globalization;
using System.Numerics;
using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.DrawBench;

/// <summary>Two scrolling background layers, many moving sprites, world damage numbers, particles and a HUD.</summary>
static class BenchScene
{
    const int WorldTexts = 20;
    const int BackLayer = -100, EnemyLayer = 100, PlayerLayer = 200, EffectLayer = 300;

    public static void Build(Scene scene, Atlas art, BenchOptions options)
    {
        var camera = new SceneObject("Camera");
        camera.Add(new ViewCamera());
        scene.Add(camera);
        AddLayer(scene, art.Get("sky"), new Vector2(0, -3.6f), new Vector2(5.2f, 4.2f), BackLayer, 0, 0.02f, Color.White);
        // Shares the sky's sorting layer but has order 1 against 0, which puts the hills in front;
        // they also scroll four times as fast, 0.08 against 0.02.
        AddLayer(scene, art.Get("hills"), new Vector2(0, -3.6f), new Vector2(5.2f, 2.6f), BackLayer, 1, 0.08f, new Color(200, 230, 200));
        AddSprites(scene, art, options.Sprites);
        AddDamageNumbers(scene);
        AddSparks(scene);
        var hud = new SceneObject("Hud");
        hud.Add(new HudLabels(options.Labels, art.Get("panel")) { Cooldown = 0.65f });
        scene.Add(hud);
    }

    static void AddLayer(Scene scene, Picture picture, Vector2 position, Vector2 scale, int layer, int order, float speed, Color tint)
    {
        var obj = new SceneObject(picture.Name) { LocalPosition = position, LocalScale = scale };
        obj.Add(new SpriteDrawer { Picture = picture, SortingLayer = layer, OrderInLayer = order, MaterialColor = tint });
        obj.Add(new Scroller { Speed = speed });
        scene.Add(obj);
    }

    static void AddSprites(Scene scene, Atlas art, int count)
    {
        Picture[] pictures = [art.Get("soldier"), art.Get("arrow"), art.Get("crate")];
        Color[] tints = [Color.White, new Color(255, 160, 160), new Color(160, 255, 160), new Color(170, 190, 255)];
        for (int i = 0; i < count; i++)
        {
            // The index picks the picture by i % 3 and the tint by i / 3 % 4, so the tint changes
            // only after a full set of pictures and each picture meets each tint within 12
            // sprites. In the position, the remainder is taken before the offset is added: for i =
            // 20, 12.36 % 10.6 = 1.76, giving x = -4.24. X thus stays in -6 to 4.6 and y in -3.2
            // to 3.4.
            int kind = i % 3;
            var obj = new SceneObject("Sprite")
            {
                LocalPosition = new Vector2(-6 + i * 0.6180339f % 10.6f, -3.2f + i * 0.7548777f % 6.6f),
                LocalFacing = i % 2 == 0 ? 0 : 180,
            };
            obj.Add(new SpriteDrawer
            {
                Picture = pictures[kind],
                Color = tints[i / 3 % tints.Length],
                SortingLayer = kind == 0 ? PlayerLayer : EnemyLayer,
                OrderInLayer = i % 7,
                FlipY = kind == 2 && i % 5 == 0,
            });
            // Only arrows turn, at 46 to 133 degrees a second, because their i % 90 runs from 1 to
            // 88. Soldiers and crates still bob, and the phase keeps neighbours out of step.
            obj.Add(new Spinner { DegreesPerSecond = kind == 1 ? 45 + i % 90 : 0, Phase = i });
            scene.Add(obj);
        }
    }

    static void AddDamageNumbers(Scene scene)
    {
        for (int i = 0; i < WorldTexts; i++)
        {
            var obj = new SceneObject("Damage") { LocalPosition = new Vector2(-5.5f + i * 0.55f, 2.2f + i % 3 * 0.3f) };
            var text = obj.Add(new WorldText { SortingLayer = EffectLayer, Text = (10 + i * 7).ToString(CultureInfo.InvariantCulture) });
            text.Style.Color = i % 2 == 0 ? Color.Yellow : Color.Red;
            text.Style.OutlineWidth = 2;
            scene.Add(obj);
        }
    }

    static void AddSparks(Scene scene)
    {
        // Emission of 120 a second with lives of at most 1.6 seconds keeps about 192 particles
        // alive; one burst of 60 brings that to 252, under the capacity of 300.
        var obj = new SceneObject("Sparks") { LocalPosition = new Vector2(-2, -1) };
        obj.Add(new ParticleSystem
        {
            SortingLayer = EffectLayer,
            Capacity = 300,
            BurstCount = 60,
            EmissionRate = 120,
            Spread = 70,
            Speed = new FloatRange(2, 4),
            Lifetime = new FloatRange(0.8f, 1.6f),
            Gravity = new Vector2(0, -6),
            GroundY = -3,
            StartColor = Color.Orange,
            EndColor = Color.Red.WithAlpha(0),
            StartSize = 0.2f,
            EndSize = 0.05f,
        });
        scene.Add(obj);
    }
}
