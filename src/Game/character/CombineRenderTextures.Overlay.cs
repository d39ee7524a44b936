namespace Character;

// How extra pictures build up in the overlay, and how the overlay is laid over the body texture.
sealed partial class CombineRenderTextures
{
    /// <summary>The overlay's pixel rules, on bytes in RGBA order.</summary>
    internal static class Overlay
    {
        /// <summary>An opaque pixel, or one over an empty place, replaces it; a see-through one mixes evenly; a clear one does nothing.</summary>
        public static void Mix(byte[] overlay, int at, Vector4 source)
        {
            if (source.W <= 0)
                return;

            bool isEmpty = overlay[at] == 0 && overlay[at + 1] == 0 && overlay[at + 2] == 0;
            if (source.W >= 1 || isEmpty)
            {
                Write(overlay, at, source);
                return;
            }

            overlay[at] = Conv((source.X + overlay[at] / 255f) / 2);
            overlay[at + 1] = Conv((source.Y + overlay[at + 1] / 255f) / 2);
            overlay[at + 2] = Conv((source.Z + overlay[at + 2] / 255f) / 2);
            overlay[at + 3] = (byte)((source.W + (1 - source.W) * overlay[at + 3] / 255f) * 255);
        }

        public static void Write(byte[] overlay, int at, Vector4 source) =>
            (overlay[at], overlay[at + 1], overlay[at + 2], overlay[at + 3]) =
            (Conv(source.X), Conv(source.Y), Conv(source.Z), Conv(source.W));

        /// <summary>The overlay over the body by its alpha, opaque. A body blended with itself stays as it is.</summary>
        /// <remarks>
        /// Most of the overlay is clear, where the mix gives the body's own bytes: those are copied, not worked out. The result
        /// may be the body itself.
        /// </remarks>
        public static void LayOver(byte[] main, byte[] blend, byte[] result, bool isSelf)
        {
            if (result != main)
                main.CopyTo(result, 0);
            for (int i = 3; i < result.Length; i += 4)
            {
                int alpha = isSelf ? 0 : blend[i];
                if (alpha != 0)
                {
                    for (int c = i - 3; c < i; c++)
                        result[c] = (byte)((main[c] * (255 - alpha) + blend[c] * alpha + 127) / 255);
                }

                result[i] = 255;
            }
        }

        /// <summary>Clamped to [0, 1] and rounded to the nearest of 256 steps, halves to even.</summary>
        public static byte Conv(float value) => (byte)Math.Round(Math.Clamp(value, 0, 1) * 255, MidpointRounding.ToEven);
    }
}
