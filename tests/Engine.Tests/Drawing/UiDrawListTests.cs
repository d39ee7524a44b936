/*
 * Checks what UiDrawList makes of a whole canvas: colours, what it leaves out, clips, batches,
 * whether something covers the screen, and what a build allocates. Tests arrange boxes under a
 * canvas, build, and read the list's vertices, batches and clips. A batch names its clip by index,
 * and a clip names the one around it through Outer, with -1 for none. Reddener stands for a
 * component that alters a mesh before it is drawn.
 */
using SkiaSharp;

namespace Velmora.Engine.Tests;

public sealed class UiDrawListTests : DrawingTest
{
    [Fact]
    public void Groups_and_modifiers_multiply_into_premultiplied_colours()
    {
        Show(Box(10, 10, new CanvasGroup { Alpha = 0.5f }).Holding(
            Box(10, 10, new CanvasGroup { Alpha = 0.5f }, new Image { Color = Color.White.WithAlpha(0.5f) }, new Reddener())));

        // Two groups and the image's own alpha give 0.5 × 0.5 × 0.5 = 0.125. The colour is
        // premultiplied, so red is 0.125 as well, and Reddener has taken out green and blue.
        Assert.Equal(new Color(0.125f, 0, 0, 0.125f), Draw()[0].Color);
    }

    [Fact]
    public void What_cannot_be_seen_is_left_out()
    {
        // Every box has one reason of its own to be left out, so a single vertex in the result
        // means that one of these checks has failed.
        Show(
            Box(10, 10, new Image()).SetActive(false),
            Box(10, 10, new Image { Enabled = false }),
            Box(10, 10, new Image { Color = Color.Clear }),
            Box(10, 10, new RawImage()),
            Box(10, 10, new CanvasGroup { Alpha = 0 }).Holding(Box(10, 10, new Image())),
            Box(10, 10, new Image()).As(out var flattened),
            Box(100, 100, new Mask()).Holding(Box(10, 10, new Image()).As(out var outside)));
        flattened.Transform.LocalScale = Vector3.Zero;
        // The mask ends 50 units from its middle, and the image now reaches from 65 to 75.
        outside.UiRect.AnchoredPosition = new Vector2(70, 0);

        Assert.Empty(Draw());
    }

    [Fact]
    public void Nested_masks_all_cut_their_contents_and_nothing_after_them()
    {
        Show(
            Box(400, 100, new Mask { CornerRadius = 999 }).Holding(
                Box(200, 300, new Mask { CornerRadius = 20 }).Holding(Box(500, 500, new Image()))),
            Box(10, 10, new Image()));

        Draw();

        var inner = List.Clips[List.Batches[0].Clip];
        // The masks share a middle at (540, 960). The narrower width of 200 and the lower height
        // of 100 remain, which puts the corner at (440, 910).
        Assert.Equal(new Rect(440, 910, 200, 100), List.Batches[0].Bounds);
        // A radius of 999 is held to half the shorter side of the outer mask, 100 / 2 = 50. The
        // inner clip keeps its own 20 and leads to the outer one.
        Assert.Equal((20, 50), (inner.Radius, List.Clips[inner.Outer].Radius));
        Assert.Equal((-1, Display.Size), (List.Batches[1].Clip, List.Batches[1].Bounds.Size));
    }

    /// <summary>
    /// The answer has to be false in any doubtful case, because what lies behind a covering box
    /// need not be seen. The turned box is twice the screen's size and still hides it at one
    /// degree, yet it does not count, as only upright boxes do.
    /// </summary>
    [Theory]
    [InlineData("plain", true), InlineData("beyond the edges", true), InlineData("faded", false), InlineData("in a faded group", false)]
    [InlineData("a sprite", false), InlineData("an opaque sprite", true), InlineData("short of an edge", false), InlineData("turned", false)]
    [InlineData("masked", false), InlineData("half filled", false)]
    public void Only_an_opaque_plain_box_over_the_whole_screen_covers_it(string backdrop, bool covers)
    {
        var (width, height) = (Display.Size.X, Display.Size.Y);
        // The circle leaves the corners clear and the sprite does not say that it is opaque,
        // unlike the wall below.
        var sprite = new Sprite("Round", new Vector2(16), static canvas => canvas.DrawCircle(8, 8, 8, new SKPaint()));
        var wall = new Sprite("Wall", Display.Size, static canvas => canvas.Clear(SKColors.Pink)) { IsOpaque = true };
        Show(backdrop switch
        {
            "beyond the edges" => Box(width + 40, height + 40, new Image()),
            "faded" => Box(width, height, new Image { Color = Color.White.WithAlpha(0.99f) }),
            "in a faded group" => Box(width, height, new CanvasGroup { Alpha = 0.5f }).Holding(Box(width, height, new Image())),
            "a sprite" => Box(width, height, new Image { Sprite = sprite }),
            "an opaque sprite" => Box(width, height, new Image { Sprite = wall }),
            "half filled" => Box(width, height, new Image { FillAmount = 0.5f }),
            "short of an edge" => Box(width, height - 2, new Image()),
            "turned" => Box(width * 2, height * 2, new Image()),
            "masked" => Box(width, height, new Mask { CornerRadius = 30 }).Holding(Box(width, height, new Image())),
            _ => Box(width, height, new Image()),
        }).As(out var canvas);
        // The name "turned" also needs this step, since the switch above only makes the box large.
        if (backdrop == "turned")
            canvas.Transform.Children[0].LocalEuler = new Vector3(0, 0, 1);

        Draw();
        Assert.Equal(covers, List.CoversScreen);
    }

    [Fact]
    public void Sprites_and_text_share_a_batch_and_allocate_nothing_at_rest()
    {
        Show(
            Box(100, 100, new Image { Sprite = new Sprite("Blank", new Vector2(50), _ => { }), FillAmount = 0.5f }),
            Box(300, 100, new Image(), new Label { Text = "Day 12", Font = Nunito, OutlineWidth = 4 }));
        // The second build is the first to find the painted glyphs again, which makes the runtime's comparers for their keys.
        List.Build();
        List.Build();

        // The counter is that of this thread, so other tests running at the same time do not
        // disturb the exact comparison.
        long before = GC.GetAllocatedBytesForCurrentThread();
        List.Build();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, List.Batches.Length);
    }

    [Fact]
    public void Turned_cards_with_masked_windows_that_wait_at_nought_pop_in_making_nothing()
    {
        const int Cards = 6, Steps = 20;
        long PopIn()
        {
            var list = new UiDrawList();
            var sprite = new Sprite("Plate", new Vector2(64), static canvas => canvas.Clear(SKColors.White)) { Border = Insets.All(16) };
            var cards = Enumerable.Range(0, Cards).Select(_ => Box(200, 260, new Image { Sprite = sprite }).Holding(
                Box(160, 160, new Image { Sprite = sprite }, new Mask()).Holding(Box(140, 140, new Image { Sprite = sprite })))).ToArray();
            // At a scale of nought the cards draw nothing, but the two builds that follow must
            // already prepare their sprites for the sizes to come.
            foreach (var card in cards)
                (card.Transform.LocalScale, card.Transform.LocalEuler) = (Vector3.Zero, new Vector3(0, 0, 8));

            var canvas = Show(cards);
            list.Build();
            list.Build();
            // Copied before the measuring, because the list changes its contents with the next
            // build.
            var waiting = list.UnseenTextures.ToArray();

            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int step = 1; step <= Steps; step++)
            {
                foreach (var card in cards)
                    card.Transform.LocalScale = new Vector3((float)step / Steps);

                list.Build();
            }

            // Taken before the assertions, which allocate themselves.
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            // A sprite with borders is drawn as nine quads, so dividing by 9 counts images: three
            // for each of the 6 cards, 18 in all. Each card has one mask and so one clip.
            Assert.Equal((Cards * 3, Cards), (list.Batches.ToArray().Sum(static batch => batch.QuadCount) / 9, list.Clips.Length));

            // A renderer copies what waits unseen to the graphics card ahead of its showing.
            Assert.All(list.Batches.ToArray(), batch => Assert.Contains(batch.Texture, waiting));
            // Leaves the world empty of these cards, so that the next try counts only its own.
            canvas.SetActive(false);
            return made;
        }

        Assert.Equal(0, Allocations.Least(PopIn));
    }

    sealed class Reddener : Component, IMeshModifier
    {
        public void Modify(UiMesh mesh)
        {
            // Both loops go by reference; with plain variables the colours would be changed in
            // copies and the mesh would stay as it was.
            foreach (ref var quad in mesh.Quads)
            {
                foreach (ref var corner in quad.Corners)
                    corner.Color *= new Color(1, 0, 0);
            }
        }
    }
}
