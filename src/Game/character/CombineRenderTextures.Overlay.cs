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
        public static void LayOver(byte[] main, byte[] blend, byte[] result, bool isSelf)
        {
            for (int i = 0; i < result.Length; i += 4)
            {
                int alpha = isSelf ? 0 : blend[i + 3];
                for (int c = 0; c < 3; c++)
                    result[i + c] = (byte)((main[i + c] * (255 - alpha) + blend[i + c] * alpha + 127) / 255);

                result[i + 3] = 255;
            }
        }

        /// <summary>Clamped to [0, 1] and rounded to the nearest of 256 steps, halves to even.</summary>
        public static byte Conv(float value) => (byte)Math.Round(Math.Clamp(value, 0, 1) * 255, MidpointRounding.ToEven);
    }
}
