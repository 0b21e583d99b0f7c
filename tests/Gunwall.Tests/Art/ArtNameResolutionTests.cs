/*
 * Checks that the names the game uses lead to real art in GameArt. The names come from the
 * constants and lists in ArtNames, from the GunType enum and from levels.json, so additions there
 * are tested without a change here. A bare call to Get or Point is a check in itself: it has to
 * return without throwing. Other tests hold the art to what its users count on, such as frame
 * counts, order and scale.
 */
using System.Reflection;
using Gunwall.Art;
using Gunwall.Art.Backgrounds;
using Gunwall.Enemies;
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;

namespace Gunwall.Tests.Art;

public class ArtNameResolutionTests
{
    /// <summary>
    /// Gives each string constant its own test case, so a failure names the constant's value and
    /// does not hide the others.
    /// </summary>
    public static TheoryData<string> ConstantNames()
    {
        var data = new TheoryData<string>();
        // The order of the conditions matters. IsLiteral lets only const fields through, and
        // IsPointOrPart reads the raw constant value, which throws for a field that is not a
        // constant.
        foreach (var field in typeof(ArtNames).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (field.IsLiteral && field.FieldType == typeof(string) && !IsPointOrPart(field.Name)) data.Add((string)field.GetRawConstantValue()!);
        return data;
    }

    // Point names, theme names and action names are parts of other names, not pictures themselves.
    static bool IsPointOrPart(string field) =>
        field.EndsWith("Point", StringComparison.Ordinal)
        || ArtNames.Themes.Contains(typeof(ArtNames).GetField(field)!.GetRawConstantValue())
        || ArtNames.EnemyKinds.Contains(typeof(ArtNames).GetField(field)!.GetRawConstantValue())
        || field is nameof(ArtNames.Idle) or nameof(ArtNames.Walk) or nameof(ArtNames.Attack) or nameof(ArtNames.Hit)
            or nameof(ArtNames.Die) or nameof(ArtNames.Summon) or nameof(ArtNames.BurrowUp) or nameof(ArtNames.Tunnel);

    [Theory]
    [MemberData(nameof(ConstantNames))]
    public void Every_name_constant_is_a_picture_or_an_animation(string name)
    {
        bool picture = GameArt.TryGet(name, out _);
        bool animation = GameArt.HasAnimation(name);
        Assert.True(picture || animation, $"'{name}' is neither a picture nor an animation");
        // A name that is only a picture has no frames to ask for.
        if (animation) Assert.NotEmpty(GameArt.Frames(name));
    }

    [Fact]
    public void Every_theme_has_its_four_layers()
    {
        foreach (var theme in ArtNames.Themes)
        {
            GameArt.Get(ArtNames.BackgroundFar(theme));
            GameArt.Get(ArtNames.BackgroundMid(theme));
            GameArt.Get(ArtNames.BackgroundGround(theme));
            GameArt.Get(ArtNames.BackgroundNear(theme));
        }
    }

    [Fact]
    public void Every_level_background_names_a_theme()
    {
        // Reads the copy of the levels beside the test assembly. The pattern finds each
        // "backgroundSprite" at any depth in the JSON, and group 1 is the text between the quotes
        // of its value.
        var levels = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "levels.json"));
        foreach (System.Text.RegularExpressions.Match m in System.Text.RegularExpressions.Regex.Matches(levels, "\"backgroundSprite\"\\s*:\\s*\"([^\"]+)\""))
            Assert.Contains(m.Groups[1].Value, ArtNames.Themes);
    }

    [Fact]
    public void Every_gun_type_has_a_gunner_with_shot_reload_and_points()
    {
        foreach (var gun in Enum.GetNames<GunType>())
        {
            string gunner = ArtNames.Gunner(gun);
            // The name built from the gun type must also be in the Gunners list, so that code
            // walking the list meets this gunner too.
            Assert.Contains(gunner, ArtNames.Gunners);
            GameArt.Get(gunner);
            Assert.Equal(2, GameArt.Frames(ArtNames.GunnerShoot(gunner)).Count);
            Assert.Equal(3, GameArt.Frames(ArtNames.GunnerReload(gunner)).Count);
            // Point throws when a picture lacks the point, as the last test shows.
            GameArt.Point(gunner, ArtNames.MuzzlePoint);
            GameArt.Point(gunner, ArtNames.ShellPoint);
        }
    }

    [Fact]
    public void Every_enemy_kind_has_every_action_and_its_specials()
    {
        foreach (var kind in ArtNames.EnemyKinds)
            foreach (var action in ArtNames.EnemyActions)
                Assert.NotEmpty(GameArt.Frames(ArtNames.Enemy(kind, action)));
        // These three stand outside the loops because they belong to a single kind each and are
        // not asked of the others.
        Assert.NotEmpty(GameArt.Frames(ArtNames.SummonerSummon));
        Assert.NotEmpty(GameArt.Frames(ArtNames.BurrowerBurrowUp));
        Assert.NotEmpty(GameArt.Frames(ArtNames.BurrowerTunnel));
    }

    /// <summary>
    /// Both bounds are inclusive: a walk of 4 or 6 frames passes and one of 7 fails. Each row is
    /// applied to all enemy kinds.
    /// </summary>
    [Theory]
    [InlineData(ArtNames.Walk, 4, 6)]
    [InlineData(ArtNames.Attack, 3, 4)]
    [InlineData(ArtNames.Hit, 1, 2)]
    [InlineData(ArtNames.Die, 3, 4)]
    public void Enemy_actions_have_the_frame_counts_the_animations_expect(string action, int least, int most)
    {
        foreach (var kind in ArtNames.EnemyKinds)
            Assert.InRange(GameArt.Frames(ArtNames.Enemy(kind, action)).Count, least, most);
    }

    [Fact]
    public void Each_wall_step_has_its_looks_in_order()
    {
        for (int step = 0; step < ArtNames.WallSteps; step++)
        {
            var looks = GameArt.FortressLooks(step);
            // The loop below runs to looks.Count, so without this check a list that is too short
            // would pass.
            Assert.Equal(ArtNames.WallLooks, looks.Count);
            // Compares references: the list must hold the same picture objects that Get returns,
            // each at the index equal to its look number.
            for (int look = 0; look < looks.Count; look++) Assert.Same(GameArt.Get(ArtNames.Fortress(step, look)), looks[look]);
        }
    }

    [Fact]
    public void Every_animation_keeps_one_scale_across_its_frames()
    {
        foreach (var animation in GameArt.AnimationNames)
        {
            var frames = GameArt.Frames(animation);
            // An empty animation would pass the loop below without a single comparison.
            Assert.NotEmpty(frames);
            // A frame with another scale would make the figure grow or shrink in the middle of its
            // animation.
            foreach (var frame in frames) Assert.Equal(frames[0].PixelsPerUnit, frame.PixelsPerUnit);
        }
    }

    [Fact]
    public void An_unknown_name_says_which_name_it_was()
    {
        var e = Assert.Throws<KeyNotFoundException>(() => GameArt.Frames("walker.dance"));
        Assert.Contains("walker.dance", e.Message);
        // A missing point is refused with an exception too, not answered with a default position.
        Assert.Throws<KeyNotFoundException>(() => GameArt.Point(ArtNames.Walker, ArtNames.MuzzlePoint));
    }
}
