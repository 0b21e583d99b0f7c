/*
 * Checks where a label breaks its text for a given width, and when it hands back a string it has
 * already built instead of a new one. Widths are measured from sample words at the same font size,
 * so the expected breaks do not depend on pixel numbers written here. LinesFor is called directly,
 * without a scene or a layout box.
 */
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.UI;

namespace Gunwall.Runtime.Tests.UI;

public class LabelWrappingTests
{
    const float Size = 20;

    static float Width(string text) => TextMetrics.Measure(text, Size).X;

    /// <summary>
    /// A break at a space takes the place of that space, while a break inside a word adds a
    /// character, so both are removed before comparing.
    /// </summary>
    static string WithoutBreaks(string text) => text.Replace("\n", "", StringComparison.Ordinal).Replace(" ", "", StringComparison.Ordinal);

    [Theory]
    [InlineData("Tap to shoot, drag to move the gunner", "Tap to shoot, drag to")]
    [InlineData("Upgrade walls\nRepair", "Upgrade")]
    [InlineData("a Supercalifragilistic word", "Supercal")]
    [InlineData("short", "short")]
    public void Wrapped_lines_fit_the_width_break_at_spaces_and_keep_every_word(string text, string widthOf)
    {
        float width = Width(widthOf);
        var label = new Label { Text = text, FontSize = Size, Wrap = true };

        string wrapped = label.LinesFor(width);

        string[] lines = wrapped.Split('\n');
        Assert.All(lines, line => Assert.True(Width(line) <= width, $"\"{line}\" is wider than {width}"));
        Assert.Equal(WithoutBreaks(text), WithoutBreaks(wrapped));
    }

    [Fact]
    public void Breaks_between_words_where_it_can_and_inside_a_word_only_when_it_is_too_wide()
    {
        var label = new Label { Text = "one two three Supercalifragilistic", FontSize = Size, Wrap = true };

        // The extra 0.01 keeps rounding from pushing "Supercal" over the limit. The long word
        // starts on its own line and is cut wherever the next letter no longer fits, which leaves
        // a lone "c".
        Assert.Equal("one two\nthree\nSupercal\nifragilisti\nc", label.LinesFor(Width("Supercal") + 0.01f));
    }

    [Fact]
    public void Lines_are_rebuilt_only_when_text_size_or_width_change_and_not_at_all_without_wrapping()
    {
        var label = new Label { Text = "Coins collected this wave", FontSize = Size, Wrap = true };
        float width = Width("Coins collected");

        string first = label.LinesFor(width);
        Assert.Same(first, label.LinesFor(width));
        // Assigning an equal text must keep the built lines.
        label.Text = "Coins collected this wave";
        Assert.Same(first, label.LinesFor(width));

        label.FontSize = 10;
        Assert.NotSame(first, label.LinesFor(width));
        // At half the font size the whole sentence fits the width measured for two words, so no
        // break is left.
        Assert.Equal("Coins collected this wave", label.LinesFor(width));

        label.Wrap = false;
        label.FontSize = Size;
        Assert.Same(label.Text, label.LinesFor(5));
    }

    [Fact]
    public void Set_number_formats_only_when_the_number_changes()
    {
        var label = new Label();

        label.SetNumber(1500);
        string shown = label.Text;
        label.SetNumber(1500);

        Assert.Equal("1500", shown);
        Assert.Same(shown, label.Text);
        // Another text in between has to end the remembered number, or the repeated 1500 would be
        // skipped and "x" would stay.
        label.Text = "x";
        label.SetNumber(1500);
        Assert.Equal("1500", label.Text);
    }
}
