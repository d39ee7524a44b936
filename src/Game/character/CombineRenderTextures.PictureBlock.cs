namespace Character;

// The middle of an extra picture, walked through its rectangle of the body texture.
sealed partial class CombineRenderTextures
{
    /// <summary>The block of a picture the size of a rectangle, round the picture's middle, in a copy this owns.</summary>
    sealed class PictureBlock : IDisposable
    {
        readonly Bitmap copy;
        readonly int minX, minY, width, height, left, bottom;

        public PictureBlock(Texture picture, UVOffset offset)
        {
            copy = CopyTexture(picture);
            (minX, minY) = ((int)offset.UVMinOffset.X, (int)offset.UVMinOffset.Y);
            width = (int)(offset.UVMaxOffset.X - offset.UVMinOffset.X);
            height = (int)(offset.UVMaxOffset.Y - offset.UVMinOffset.Y);
            (left, bottom) = ((copy.Width - width) / 2, (copy.Height - height) / 2);
        }

        /// <summary>
        /// Hands each pixel of the block that is not clear, with straight alpha, to the overlay pixel of its place. A clear
        /// one changes nothing, either mixed or written into an overlay that starts clear, and most of a feature's picture is.
        /// </summary>
        public void WalkInto(byte[] overlay, int overlayWidth, Action<byte[], int, Vector4> write)
        {
            var pixels = copy.Pixels;
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++)
                {
                    int from = ((bottom + y) * copy.Width + left + x) * 4;
                    if (pixels[from + 3] == 0)
                        continue;

                    float a = pixels[from + 3] / 255f;
                    var colour = new Vector4(pixels[from] / 255f / a, pixels[from + 1] / 255f / a, pixels[from + 2] / 255f / a, a);
                    write(overlay, ((minY + y) * overlayWidth + minX + x) * 4, colour);
                }
            }
        }

        public void Dispose() => copy.Destroy();
    }
}
