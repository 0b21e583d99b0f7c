/*
 * Checks which picture UpdateBackground leaves on a drawer for the level being played. Start
 * builds a scene with an optional level table and a sky whose drawer already holds the "authored"
 * picture, then returns that drawer. The theory covers the one replacement and the three ways of
 * keeping the authored picture.
 */
using Gunwall.Common;
using Gunwall.Levels;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Common;

public sealed class UpdateBackgroundTests : IDisposable
{
    readonly Atlas atlas = MakeAtlas();
    PlayHost play = null!;

    public void Dispose() => play.Dispose();

    static Atlas MakeAtlas()
    {
        var builder = new AtlasBuilder();
        foreach (var name in new[] { "authored", "bg.hills.far" }) builder.Add(name, 2, 2, c => c.Clear(Color.White));
        return builder.Build();
    }

    SpriteDrawer Start(int level, bool levels = true)
    {
        SpriteDrawer drawer = null!;
        play = new PlayHost(scene =>
        {
            if (levels)
            {
                scene.Add(new SceneObject("Levels")).Add(new GameLevelSetup
                {
                    levelWaves = [new LevelWave { level = 1, backgroundSprite = "hills" }, new LevelWave { level = 2, backgroundSprite = "snow" }],
                });
            }
            var sky = new SceneObject("Sky");
            drawer = sky.Add(new SpriteDrawer { Picture = atlas.Get("authored") });
            // Returns null for a theme without a picture in the atlas, which is the case for
            // "snow".
            sky.Add(new UpdateBackground { pictureOf = theme => atlas.TryGet("bg." + theme + ".far", out var p) ? p : null });
            GlobalValue.levelPlaying = level;
            scene.Add(sky);
        });
        return drawer;
    }

    /// <summary>
    /// Level 1 finds "hills" and its picture; level 2 names a theme without one, level 3 has no
    /// entry, and the last case has no level table.
    /// </summary>
    [Theory]
    [InlineData(1, true, "bg.hills.far")]
    [InlineData(2, true, "authored")]
    [InlineData(3, true, "authored")]
    [InlineData(1, false, "authored")]
    public void The_layer_shows_the_level_background_where_one_is_drawn(int level, bool levels, string shown)
    {
        var drawer = Start(level, levels);

        Assert.Equal(shown, drawer.Picture!.Name);
    }
}
