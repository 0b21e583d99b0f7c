/*
 * Compares a label given its text in pieces with one given the same text as a single string.
 * Glyphs draws a label through its own host, a draw list and a mesh, and returns the vertices in a
 * sorted order, so that two runs can be compared index by index. The other tests use a bare label
 * without a scene, to check how parts and plain text replace each other and what swapping parts
 * allocates.
 */
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.UI;
using static Gunwall.Runtime.Tests.UI.UiTestHost;
using Gunwall.Runtime.Tests.Support;

namespace Gunwall.Runtime.Tests.UI;

public class LabelPartsTests
{
    /// <summary>
    /// The fill callback runs once the label is in the scene, so both ways of giving the text go
    /// through identical set-up.
    /// </summary>
    static Vertex[] Glyphs(Action<Label> fill, TextAlign align, TextEffect effect = TextEffect.None)
    {
        using var ui = new UiTestHost();
        var label = Box(ui.AddCanvas(), "Ammo", 10, 20, 200, 40).Add(new Label { FontSize = 24, Align = align, Effect = effect });
        fill(label);
        var list = new DrawList();
        list.Begin(CameraView.Default, Color.Black);
        ui.Scene.BuildDrawList(list);
        list.Finish();
        var mesh = new FrameMesh();
        mesh.Build(list);
        // An outline is drawn per piece rather than under the whole line, so the order differs; the glyphs do not.
        return mesh.Vertices.ToArray().OrderBy(v => v.Color.ToString()).ThenBy(v => v.U).ThenBy(v => v.V).ThenBy(v => v.X).ThenBy(v => v.Y).ToArray();
    }

    [Theory]
    [InlineData(TextAlign.Right, TextEffect.None)]
    [InlineData(TextAlign.Center, TextEffect.Outline)]
    [InlineData(TextAlign.BottomLeft, TextEffect.Shadow)]
    public void Parts_stand_where_the_joined_text_would(TextAlign align, TextEffect effect)
    {
        var joined = Glyphs(l => l.Text = "12/60", align, effect);
        var parts = Glyphs(l => l.SetParts("12", "/", "60"), align, effect);

        Assert.Equal(joined.Length, parts.Length);
        for (int i = 0; i < joined.Length; i++)
        {
            // Each piece is put on whole pixels by itself, so a piece may sit a pixel off.
            Assert.InRange(parts[i].X - joined[i].X, -1f, 1f);
            Assert.Equal(joined[i].Y, parts[i].Y);
            Assert.Equal(joined[i].U, parts[i].U);
        }
    }

    [Fact]
    public void Reading_the_text_joins_the_parts_and_setting_a_text_ends_them()
    {
        var label = new Label();
        label.SetParts("7", "/", "-");
        Assert.Equal("7/-", label.Text);

        // This text equals what the parts already read as, and the next SetParts must still take
        // over from it.
        label.Text = "7/-";
        label.SetParts("8", "/", "-");
        Assert.Equal("8/-", label.Text);
        label.Text = "done";
        Assert.Equal("done", label.Text);
    }

    [Fact]
    public void Changing_cached_parts_makes_no_new_string()
    {
        var label = new Label();
        // The strings exist before measuring starts, so the loop hands over only existing
        // references. The index runs 0, 1, 2, 3, 0, which makes the first piece differ from one
        // call to the next.
        string[] counts = ["0", "1", "2", "3"];
        label.SetParts(counts[0], "/", "60");
        Assert.Equal(0, SteadyAllocation.Of(() =>
        {
            for (int i = 0; i < 100; i++) label.SetParts(counts[i % counts.Length], "/", "60");
        }));
    }
}
