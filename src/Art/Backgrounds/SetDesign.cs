using SkiaSharp;

namespace Velmora.Art.Backgrounds;

/// <summary>A set as it is painted: its back wall, its side wall and its floor, each over its own ground.</summary>
abstract class SetDesign
{
    public abstract string Name { get; }

    /// <summary>Where the light pools behind her, on the back wall, as the set's lamps would throw it.</summary>
    protected virtual Color Light => Palette.Cream;

    /// <summary>Under the open sky, where no corner casts a shade and the walls' pictures run on into each other unchanged.</summary>
    protected virtual bool Outdoors => false;

    /// <summary>How dark the shade is where the back wall meets the floor; a paper sweep casts almost none.</summary>
    protected virtual float FloorLineShade => 0.12f;

    protected abstract void Back(SKCanvas canvas, SetPicture picture);

    protected abstract void Side(SKCanvas canvas, SetPicture picture);

    protected abstract void Floor(SKCanvas canvas, SetPicture picture);

    /// <summary>The back wall, with the shade of its corners and a light behind her.</summary>
    public Bitmap PaintBack(float detail = 1) => SetPicture.Back.Finer(detail).Paint($"{Name} back wall", canvas =>
    {
        var picture = SetPicture.Back;
        Back(canvas, picture);
        canvas.Glow(SetSize.Middle, 1.5f, 1.9f, Light, 0.22f);
        if (!Outdoors)
        {
            canvas.Shade(picture, Edge.Bottom, 0.35f, FloorLineShade);
            canvas.Shade(picture, Edge.Right, 0.9f, 0.18f);
            canvas.Shade(picture, Edge.Top, 0.5f, 0.12f);
            canvas.Vignette(picture, SetSize.Middle, 1.5f, 0.18f);
        }
    });

    /// <summary>The side wall, darker towards the corner it shares with the back wall.</summary>
    public Bitmap PaintSide(float detail = 1) => SetPicture.Side.Finer(detail).Paint($"{Name} side wall", canvas =>
    {
        var picture = SetPicture.Side;
        Side(canvas, picture);
        if (!Outdoors)
        {
            canvas.Shade(picture, Edge.Bottom, 0.35f, 0.12f);
            canvas.Shade(picture, Edge.Left, 0.9f, 0.22f);
            canvas.Shade(picture, Edge.Top, 0.5f, 0.12f);
        }

    });

    /// <summary>The floor, lit where she stands and shaded along the walls.</summary>
    public Bitmap PaintFloor(float detail = 1) => SetPicture.Floor.Finer(detail).Paint($"{Name} floor", canvas =>
    {
        var picture = SetPicture.Floor;
        Floor(canvas, picture);
        canvas.Pool(SetSize.Middle, SetSize.Front, 2.4f, 2.0f, Light, 0.3f);
        if (!Outdoors)
        {
            canvas.Shade(picture, Edge.Top, 0.5f, FloorLineShade + 0.02f);
            canvas.Shade(picture, Edge.Right, 0.6f, 0.2f);
        }

        canvas.Vignette(picture, SetSize.Middle, SetSize.Front, 0.16f);
    });
}
