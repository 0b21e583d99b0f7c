/*
 * Lays out the level map opened from the home scene and checks text fit, placement and taps. Open
 * builds the rig and turns to the map, and the tests then read pages from Strip, whose first child
 * is the first world's page. Walk leaves the other pages out of the general checks, and a separate
 * test confirms that the second page lies off the screen.
 */
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Tests.Home;
using static Gunwall.Tests.Play.LayoutGeometry;

namespace Gunwall.Tests.Play;

/// <summary>
/// The home scene with the map open at 1280×720: a full first world of fifteen levels (passed, open and locked)
/// and a second world, in developer mode so the test button is shown too.
/// </summary>
public sealed class LevelMapLayoutTests : IDisposable
{
    /// <summary>
    /// Gives levels 1 to 15 to world 1 and the last two to world 2; the second page's count of two
    /// below depends on it.
    /// </summary>
    static readonly int[] Worlds = [.. Enumerable.Repeat(1, 15), 2, 2];

    HomeRig rig = null!;

    public void Dispose() => rig.Dispose();

    void Open(bool pictures)
    {
        rig = new HomeRig(Worlds, levelPass: 12, stars: [3, 2, 1, 0, 3, 3, 2, 2, 1, 1, 3, 2], developer: true,
            pictures: pictures ? MenuLayoutTests.MakePictures() : null);
        rig.OpenMap();
        // Passed up to 12: the map stays on the first world's page.
        Assert.Equal("1/3", rig.Map.Controller.worldTxt!.Text);
    }

    SceneObject Strip => rig.Map.Controller.BlockLevel!.Owner;

    /// <summary>Every object shown, leaving out the pages turned away.</summary>
    IEnumerable<SceneObject> Shown() => Walk(rig.Built.Root).Where(o => o.ActiveInScene);

    /// <summary>
    /// Hides the imported LayoutGeometry.Walk inside this class. The recursion must call this
    /// version, or the skip at Strip would be lost and off-screen pages would fail the on-screen
    /// check.
    /// </summary>
    IEnumerable<SceneObject> Walk(SceneObject obj)
    {
        yield return obj;
        foreach (var child in obj.Children)
        {
            if (obj == Strip && child != Strip.GetChild(0)) continue;
            foreach (var o in Walk(child)) yield return o;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_text_fits_its_box_at_a_readable_size(bool pictures)
    {
        Open(pictures);
        AssertTextsFit(Shown(), (obj, label) => obj.Name switch
        {
            "WorldText" => "88/88",
            "WorldName" => WorldBanner.Text(2, 88, 88),
            _ => label.Text,
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Everything_lies_on_screen_inside_what_holds_it_and_side_by_side_parts_never_overlap(bool pictures)
    {
        Open(pictures);
        AssertLaidOut(Shown());
    }

    [Fact]
    public void The_pages_turned_away_lie_wholly_off_the_screen()
    {
        Open(pictures: true);
        var other = Strip.GetChild(1);
        // Without this count an empty page would pass the loop below without checking anything.
        Assert.Equal(2, other.Children.Count(c => c.Get<Level>() is not null));
        foreach (var button in other.Children) Assert.False(Overlap(LayoutBox.RectOf(button), DesignScreen.Rect), $"{button.Name} shows on the first page");
    }

    [Fact]
    public void Every_button_of_the_map_takes_the_tap_at_its_centre()
    {
        Open(pictures: true);
        var expected = new List<Button> { rig.Map.Pre, rig.Map.Next, rig.Map.Close, rig.Map.Unlock! };
        // Filtered by world alone, so locked levels must take their taps too, while buttons on the
        // page turned away are left out.
        foreach (var level in rig.Map.Levels.Where(l => l.world == 1)) expected.Add(level.Owner.Get<Button>()!);
        foreach (var button in expected)
        {
            // A button with a "Face" child is tapped at the centre of that child, otherwise at the
            // centre of its own rectangle.
            var face = button.Owner.FindChild("Face") ?? button.Owner;
            Assert.Same(button, rig.Host.UI.TargetAt(LayoutBox.RectOf(face).Center));
        }
    }
}
