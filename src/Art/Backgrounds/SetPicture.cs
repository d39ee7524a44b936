using SkiaSharp;

namespace Velmora.Art.Backgrounds;

/// <summary>
/// One surface of a set as it is painted: in metres from its bottom left, as it is seen from the front. On a wall, up is up;
/// on the floor, up runs away towards the back wall, so that she stands at (<see cref="SetSize.Middle"/>, <see cref="SetSize.Front"/>).
/// </summary>
public readonly record struct SetPicture(float Width, float Height, float Detail)
{
    public static SetPicture Back => new(SetSize.Width, SetSize.Height, SetSize.WallDetail);
    public static SetPicture Side => new(SetSize.SideLength, SetSize.Height, SetSize.WallDetail);
    public static SetPicture Floor => new(SetSize.Width, SetSize.Depth, SetSize.FloorDetail);

    /// <summary>The same surface in pixels so many times as fine: less than 1 paints it coarser, for a small view.</summary>
    public SetPicture Finer(float times) => this with { Detail = Detail * times };

    public Bitmap Paint(string name, Action<SKCanvas> paint)
    {
        var (width, height, detail) = (Width, Height, Detail);
        return new Bitmap(name, (int)MathF.Round(width * detail), (int)MathF.Round(height * detail)).Paint(canvas =>
        {
            canvas.Translate(0, height * detail);
            canvas.Scale(detail, -detail);
            paint(canvas);
        });
    }
}
