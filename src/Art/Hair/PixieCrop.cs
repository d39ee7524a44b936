using Velmora.Art.Figure;
namespace Velmora.Art.Hair;

/// <summary>A short crop: locks lying close from a whorl at the back of the crown out to the hairline, and a fringe swept aside above the brows.</summary>
static class PixieCrop
{
    public static Sketch Draw()
    {
        var sketch = new Sketch().Cap();
        for (int i = 0; i < 20; i++)
        {
            // Over the forehead the locks stop short, so that the fringe lies above the brows.
            float azimuth = Crown.Wrap(180 + i * 18 + 9), near = MathF.Abs(Crown.Wrap(azimuth - 10)) / 180;
            float lift = 5 + i % 3 * 2, end = 96 + 16 * near - 22 * Shape.Gauss(Crown.Wrap(azimuth + 10), 50);
            Vector3[] keys = [Guide.At(170, 34, -3), Guide.At(Crown.Wrap(170 + Crown.Wrap(azimuth - 170) * 0.4f), 45, lift), Guide.At(azimuth, 72, lift + 2), Guide.At(azimuth + 12, end, lift - 2)];
            sketch.Lock(new Strand(keys, 21, 12) { Seed = i, Lift = lift / 100, Root = 0.5f, Tip = 0.6f });
        }

        for (int i = 0; i < 4; i++)
        {
            float from = 30 - i * 6;
            Vector3[] keys = [Guide.At(from, 30 + i * 5, 2), Guide.At(5 - i * 8, 47 + i * 4, 12 - i), Guide.At(-40 - i * 6, 66 + i * 3, 9 - i), Guide.At(-74 - i * 4, 90 + i * 2, 4)];
            sketch.Lock(new Strand(keys, 20 - i * 1.5f, 14) { Seed = 5 + i, Lift = 0.12f - i * 0.015f, Root = 0.4f, Tip = 0.55f });
        }

        return sketch;
    }
}
