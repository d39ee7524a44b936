/*
 * Ages three bitmaps in a TextureStore and checks which copies are left on the card. One is bound
 * in every frame, one is left idle, and one is idle but marked OnlyDrawn, so its pixels cannot be
 * copied again.
 */
using Velmora.Desktop.Graphics;
using Velmora.Desktop.Windowing;

namespace Velmora.Game.Tests;

[Collection(typeof(ScenePixelTests))]
public sealed class TextureStoreTests : IDisposable
{
    readonly Window window = Window.OpenExact(8, 8, offScreen: true);

    public void Dispose() => window.Dispose();

    [Fact]
    public void A_bitmap_left_undrawn_gives_up_its_copy_on_the_card_and_is_copied_again_when_next_drawn_unless_its_pixels_are_gone()
    {
        var store = new TextureStore(window.Gl);
        var (kept, onlyDrawn, used) = (Filled("Kept", 200), Filled("Only drawn", 100), Filled("Used", 50));
        onlyDrawn.OnlyDrawn = true;
        foreach (var bitmap in new[] { kept, onlyDrawn, used })
            store.Bind(bitmap);

        // IdleFrames + 1 rounds outlast the idle limit. Binding comes before Sweep, so the used
        // bitmap counts as drawn in the frame being swept.
        for (int frame = 0; frame <= TextureStore.IdleFrames; frame++)
        {
            store.NextFrame();
            store.Bind(used);
            store.Sweep();
        }

        Assert.Equal(["Only drawn", "Used"], store.OnCard.Select(static texture => texture.Name).Order());
        store.Bind(kept);
        Assert.Contains(kept, store.OnCard);
        Assert.Equal(new Vector3(200 / 255f), store.AverageOf(kept));
    }

    /// <summary>
    /// Sets every byte to the level and then each fourth one, from index 3, to 255, which leaves an
    /// opaque grey whose average is level / 255.
    /// </summary>
    static Bitmap Filled(string name, byte level)
    {
        var bitmap = new Bitmap(name, 4, 4) { HasMipmaps = false };
        Array.Fill(bitmap.Pixels, level);
        for (int alpha = 3; alpha < bitmap.Pixels.Length; alpha += 4)
            bitmap.Pixels[alpha] = 255;

        return bitmap;
    }
}
