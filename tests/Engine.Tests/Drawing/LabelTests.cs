/*
 * Checks that labels fit, measure, parse and colour their text, and that changing a text makes
 * little or no garbage. Most tests show a Label in a box and read its properties or the quads of a
 * build; others call the layout, the shaping or the markup parser directly. The allocation tests
 * first build what may be made once, and only then measure, so the order of their builds matters.
 */
using System.Globalization;

namespace Velmora.Engine.Tests;

public sealed class LabelTests : DrawingTest
{
    /// <summary>
    /// A fitted size of 40 is the full size and 24 the least allowed. The long run of W has no
    /// space to break at, five lines cannot fit into 100 units even at 24, and the lone surrogate
    /// is not a valid character; these too must stay inside the box.
    /// </summary>
    [Theory]
    [InlineData("Day 1", false, 40), InlineData("A somewhat longer name", false, 24), InlineData("", true, 40)]
    [InlineData("Two short lines of text", true, 40), InlineData("♥ 😀 \ud800", false, 40)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", true, 24)]
    [InlineData("One\ntwo\nthree\nfour\nfive", false, 24)]
    public void Text_shrinks_and_never_leaves_its_box(string text, bool wraps, float fitted)
    {
        var label = new Label { Text = text, Font = Nunito, Size = 40, MinSize = 24, Wraps = wraps, OutlineWidth = 6 };
        Show(Box(260, 100, label));

        // A glyph's quad has a clear margin of up to two pixels.
        Assert.All(Draw(), vertex => Assert.True(label.UiRect.Rect.Inset(Insets.All(-5)).Contains(vertex.Position)));
        Assert.Equal(fitted, label.FittedSize);
    }

    [Fact]
    public void What_cannot_fit_ends_in_an_ellipsis()
    {
        // Both sizes are 40 and wrapping is off, so the text can neither shrink nor take a second
        // line and has to be cut.
        var box = new TextBox(new Vector2(200, 50), 40, 40, Wraps: false, TextAlign.Left, VerticalAlign.Top);

        var layout = new TextLayout(new ShapedText(Nunito, "Summer collection", isRich: false), box);

        Assert.Equal(Nunito.Ellipsis.Id, layout.Glyphs[^1].Id);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_box_of_the_preferred_size_needs_no_shrinking(bool wraps)
    {
        var label = new Label { Text = "Press the pieces into place", Font = Nunito, Size = 37, Wraps = wraps, OutlineWidth = 3 };
        Show(Box(300, 10, label));

        // The size is taken once, from a box far too low for the text. Giving the box that size
        // must not change the preferred size in turn, or a layout that follows it would never come
        // to rest.
        var preferred = label.UiRect.Size = label.PreferredSize;

        Assert.Equal(37, label.FittedSize);
        Assert.Equal(preferred, label.PreferredSize);
    }

    [Fact]
    public void A_counter_that_changes_at_every_frame_makes_only_its_new_shape()
    {
        var label = new Label { Text = "0", Font = Nunito };
        Show(Box(300, 100, label));
        // The strings are made ahead of the measuring, so that only the label's own work is
        // counted.
        string[] numbers = [.. Enumerable.Range(1180, 60).Select(static number => $"{number:N0}")];
        // These builds make the buffers that later texts use again, which would otherwise count
        // against the numbers measured.
        foreach (string number in (ReadOnlySpan<string>)["1", "2", "3"])
        {
            label.Text = number;
            List.Build();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (string number in numbers)
        {
            label.Text = number;
            List.Build();
        }

        // The shape and its glyphs. A buffer of its own for each shaping, its layout's lists, the markup of a text without
        // tags and the painting of digits at new places within a pixel made over 2 KB.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / numbers.Length, 1, 512);
    }

    [Fact]
    public void A_counter_written_in_place_makes_nothing_at_each_number()
    {
        var label = new Label { Text = "0", Font = Nunito };
        Show(Box(300, 100, label));
        char[] room = new char[8];
        void Count(int number)
        {
            // The invariant culture writes no group separators here, so the last number reads
            // "1239" and the eight characters of room are enough.
            number.TryFormat(room, out int written, provider: CultureInfo.InvariantCulture);
            label.SetText(room.AsSpan(0, written));
            List.Build();
        }

        // A first count paints and sizes what the numbers need once; counting again must make nothing at all.
        void CountUp()
        {
            for (int number = 1180; number < 1240; number++)
                Count(number);
        }

        CountUp();
        // The tuple is evaluated from left to right, so the text is read only after the measuring,
        // and a string made for it does not count.
        Assert.Equal((0, "1239"), (Allocations.Least(() => Allocations.Of(CountUp)), label.Text));
    }

    [Theory]
    [InlineData("", "Obsessed with this colour!", "Obsessed with this colour!"), InlineData("0123456789.K", "0000", "1.5K")]
    public void A_text_waiting_unseen_or_a_count_is_painted_before_it_shows(string countsIn, string first, string shown)
    {
        // A comment waits under a clear group before it floats in; a counter shows numbers without a point or a letter first.
        // Each try is a new screen: a path's first run may make what the runtime keeps for it from then on.
        int quads = 0;
        long Shown()
        {
            var list = new UiDrawList();
            // With no CountsIn the group starts clear and the text waits unseen. With it the group
            // is visible from the start, and the characters still to come are known only from
            // CountsIn.
            var group = new CanvasGroup { Alpha = countsIn.Length > 0 ? 1 : 0 };
            var label = new Label { Text = first, Font = Nunito, CountsIn = countsIn };
            var canvas = Show(Box(600, 100, new Image()), Box(600, 100, group).Holding(Box(600, 100, label)));
            list.Build();
            // Turns "0000" into "1111", so the counter has changed once before the measuring; the
            // comment has no nought and stays the same.
            label.SetText(first.Replace('0', '1'));
            list.Build();

            long made = Allocations.Of(() =>
            {
                group.Alpha = 1;
                label.SetText(shown);
                list.Build();
            });
            quads = list.Vertices.Length / 4;
            // Takes this canvas out of the world's drawing, so that the next try does not draw it
            // too and count its quads.
            canvas.SetActive(false);
            return made;
        }

        Assert.Equal(0, Allocations.Least(Shown));
        // One quad is the plain image and the others are the glyphs, of which a space has none:
        // "1.5K" gives 1 + 4 = 5.
        Assert.Equal(1 + shown.Replace(" ", "").Length, quads);
    }

    [Fact]
    public void Pairs_are_kerned()
    {
        static float Width(string text) => Nunito.Shape(text).Sum(glyph => glyph.Advance);

        // The second letter moves in under the first, so the pair is narrower than its letters
        // apart. The margin keeps rounding from passing for kerning.
        Assert.True(Width("AV") < Width("A") + Width("V") - 0.01f);
    }

    /// <summary>
    /// The index is that of the one red character in the shown text, or -1 for none. A closing tag
    /// with nothing open is dropped, an unclosed colour lasts to the end, and what is no known tag
    /// stays as text.
    /// </summary>
    [Theory]
    [InlineData("Rising <br> Star", "Rising\nStar", -1), InlineData("a<color=red>b</color>c", "abc", 1)]
    [InlineData("</color>a<color=#FF0000>b", "ab", 1), InlineData("1 <3 <you>", "1 <3 <you>", -1)]
    public void Tags_break_lines_and_colour_letters(string source, string shown, int redIndex)
    {
        var (text, colors) = Markup.Parse(source);

        Assert.Equal(shown, text);
        Assert.Equal(shown.Select((_, i) => i == redIndex ? Color.Hex(0xFF0000) : (Color?)null), colors);
    }

    /// <summary>
    /// The text is plain, so "&lt;br&gt;" is four characters with places between them. "ffi" is a
    /// group that a font may join into one glyph, and the space at the end still needs a place
    /// after it. The empty text has the single place 0.
    /// </summary>
    [Theory]
    [InlineData("office <br> "), InlineData("")]
    public void A_caret_stands_between_any_two_characters_of_plain_text(string text)
    {
        var label = new Label { Text = text, Font = Nunito, RichText = false, Align = TextAlign.Left };
        Show(Box(600, 60, label));

        var places = Enumerable.Range(0, text.Length + 1);

        Assert.Equal(places, places.Select(index => label.CaretAt(label.CaretPosition(index))));
    }
}
