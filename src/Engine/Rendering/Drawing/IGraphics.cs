namespace Velmora.Engine;

/// <summary>The device that draws off screen, at once.</summary>
public interface IGraphics
{
    void Draw(DrawList list, RenderTarget target);

    /// <summary>Copies a target's pixels out, laid out as a <see cref="Bitmap"/>'s are.</summary>
    void Read(RenderTarget target, Span<byte> pixels);

    /// <summary>Hands memory that it holds and no longer uses back to the system, in a pause that does not show.</summary>
    void GiveBack();
}
