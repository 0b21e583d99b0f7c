/*
 * Holds the painted pictures to the rules that placing and aiming rely on: atlas size, pivots,
 * relative sizes, facing, stretchable borders and the health bar's anchor. The tests read the
 * shared atlas through GameArt and change nothing, so their order doesn't matter. Sizes are in
 * world units and named points are offsets from a picture's pivot, so a negative X means left of
 * the character.
 */
using Gunwall.Art;
using Gunwall.Enemies;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Tests.Art;

public class GameArtLookTests
{
    [Fact]
    public void The_atlas_fits_a_2048_by_4096_texture_and_no_picture_is_blank()
    {
        var atlas = GameArt.Atlas;
        Assert.InRange(atlas.Width, 1, 2048);
        Assert.InRange(atlas.Height, 1, 4096);
        foreach (var name in atlas.Names)
        {
            // The two font entries are passed over, so the blank check covers the other names
            // only.
            if (name is Atlas.FontName or Atlas.LargeFontName) continue;
            Assert.True(HasDrawnPixel(atlas.Get(name)), $"picture '{name}' is blank");
        }
    }

    /// <summary>
    /// A pivot Y of 0 to 0.08 lies at the bottom edge or just above it, which makes a character's
    /// position the spot where its feet are. Moving the pivot up would sink the character into the
    /// ground.
    /// </summary>
    [Fact]
    public void Characters_stand_on_their_pivot_at_a_sensible_size()
    {
        foreach (var kind in ArtNames.EnemyKinds)
            foreach (var picture in GameArt.Frames(ArtNames.Enemy(kind, ArtNames.Walk)))
                Assert.InRange(picture.Pivot.Y, 0f, 0.08f);
        Assert.InRange(Height(ArtNames.WalkerWalk), 0.85f, 1.25f);
        // The sizes are relative: with a walker 1 unit high, the minion has to stay under 0.7.
        Assert.True(Height(ArtNames.MinionWalk) < 0.7f * Height(ArtNames.WalkerWalk), "the minion should be clearly smaller than the walker");
        Assert.True(Height(ArtNames.SummonerWalk) > Height(ArtNames.WalkerWalk), "the summoner should be the tallest");
        var bomber = GameArt.Frames(ArtNames.BomberWalk)[0].WorldSize;
        Assert.True(bomber.X > 0.7f * bomber.Y, "the bomber should be round");
    }

    [Fact]
    public void Enemies_face_left_and_the_gunner_faces_right()
    {
        var muzzle = GameArt.Point(ArtNames.ShooterAttack, ArtNames.MuzzlePoint);
        Assert.True(muzzle.X < -0.3f, "the rifleman should aim left, at the wall");
        Assert.True(GameArt.Point(ArtNames.ThrowerAttack, ArtNames.HandPoint).X < 0);
        foreach (var gunner in ArtNames.Gunners)
        {
            // Each gunner's muzzle must be right of the pivot and 0.3 to 1 unit above it, so a
            // flash or shot placed there starts at gun height.
            var gun = GameArt.Point(gunner, ArtNames.MuzzlePoint);
            Assert.True(gun.X > 0.2f, $"{gunner} should aim right");
            Assert.InRange(gun.Y, 0.3f, 1f);
        }
        Assert.True(GameArt.Point(ArtNames.GunnerDualPistol, ArtNames.SecondMuzzlePoint).X > 0.2f);
    }

    [Theory]
    [InlineData(ArtNames.Panel)]
    [InlineData(ArtNames.Button)]
    [InlineData(ArtNames.ButtonPressed)]
    public void Nine_slice_pictures_leave_a_middle_to_stretch(string name)
    {
        var picture = GameArt.Get(name);
        var border = picture.Border;
        Assert.False(border.IsEmpty);
        // The comparison is strict so that at least one column, and below it one row, is left
        // between the borders. With none left there would be nothing to stretch.
        Assert.True(border.Left + border.Right < picture.Width);
        Assert.True(border.Top + border.Bottom < picture.Height);
    }

    [Fact]
    public void The_health_bar_fill_empties_towards_its_left_edge()
    {
        // With the pivot at X 0, scaling the fill's width leaves its left edge in place, so the
        // bar shrinks from the right.
        Assert.Equal(new System.Numerics.Vector2(0, 0.5f), GameArt.Get(ArtNames.HealthBarFill).Pivot);
        Assert.True(GameArt.Get(ArtNames.HealthBar).WorldSize.X > GameArt.Get(ArtNames.HealthBarFill).WorldSize.X);
    }

    /// <summary>
    /// Measures the first frame only, so a later frame that stretches or crouches has no effect on
    /// the size checks.
    /// </summary>
    static float Height(string animation) => GameArt.Frames(animation)[0].WorldSize.Y;

    /// <summary>
    /// Scans just the picture's own region and stops at the first pixel with any alpha. The margin
    /// round it in the atlas isn't read, so colour there can't hide a blank picture.
    /// </summary>
    static bool HasDrawnPixel(Picture p)
    {
        for (int y = 0; y < p.Height; y++)
            for (int x = 0; x < p.Width; x++)
                if (p.Atlas.PixelAt(p.Region.X + x, p.Region.Y + y).A > 0) return true;
        return false;
    }
}
