namespace Character;

// The rectangles of a body texture into which extra pictures are laid.
sealed partial class CombineRenderTextures
{
    /// <summary>Where one extra picture goes, in pixels of the body texture.</summary>
    public sealed class UVOffset
    {
        public Vector2 UVMinOffset;
        public Vector2 UVMaxOffset;
    }
}
