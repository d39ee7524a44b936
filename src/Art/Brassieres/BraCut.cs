using Curve = Velmora.Art.Figure.Curve;

namespace Velmora.Art.Brassieres;

/// <summary>How a brassiere is held up: by straps over the shoulders, round the neck, into the middle of the back, or not at all.</summary>
enum Straps { Shoulder, Halter, Racer, None }

/// <summary>
/// The cut of a brassiere, drawn in (angle from the front in degrees, height in millimetres) on the torso: its cups' neckline
/// and underwire, or one front panel; the band's hem and back; the straps; a scalloped neckline; a wrap that crosses over.
/// </summary>
/// <param name="Neckline">The top edge of the right cup by angle, from the middle out to the side.</param>
/// <param name="Wire">The lower edge of the right cup by angle, from the middle out to the side.</param>
/// <param name="Side">Where the cups end at the side.</param>
/// <param name="Front">For a cut of one front panel, its top edge by angle; cups are not drawn then.</param>
sealed record BraCut(
    string Name,
    Curve Neckline,
    Curve Wire,
    float Side = 65,
    float Hem = 1247,
    float Back = 1276,
    Straps Straps = Straps.Shoulder,
    float StrapWidth = 10,
    Curve? Front = null,
    float Scallops = 0,
    float Crossing = 0)
{
    /// <summary>Where a shoulder strap starts on the cup: at the neckline's highest point.</summary>
    public (float Azimuth, float Height) Peak
    {
        get
        {
            var best = (Azimuth: 2.5f, Height: float.MinValue);
            for (float a = 2.5f; a <= Side; a += 0.5f)
            {
                float y = (Front ?? Neckline)[a];
                if (y > best.Height)
                    best = (a, y);
            }

            return best;
        }
    }

    /// <summary>The top of the band by angle: the wire under the cups, and the back height round from the side.</summary>
    public float BandTop(float azimuth)
    {
        float a = MathF.Abs(azimuth > 180 ? azimuth - 360 : azimuth);
        float under = Front is null ? Wire[Math.Min(a, Side)] : Low;
        return a <= Side ? under : float.Lerp(under, Back, Figure.Shape.Smoothstep(Side, Side + 40, a));
    }

    /// <summary>The height at which a front panel starts, above the band.</summary>
    public float Low => Hem + 28;

    static readonly Curve ClassicWire = new(2.5f, 1300, 7, 1284, 19, 1267, 34, 1263, 50, 1272, 65, 1332);

    public static readonly BraCut[] All =
    [
        new("Balconette", new(2.5f, 1302, 20, 1352, 40, 1366, 55, 1372, 65, 1334), ClassicWire),
        new("Plunge", new(2.5f, 1274, 15, 1318, 30, 1362, 45, 1392, 65, 1332), new(2.5f, 1262, 7, 1264, 19, 1262, 34, 1262, 50, 1272, 65, 1332)),
        new("Triangle", new(2.5f, 1300, 16, 1350, 30, 1398, 46, 1360, 60, 1300), new(2.5f, 1292, 20, 1284, 40, 1282, 60, 1290), Side: 60, Hem: 1262, Back: 1282, StrapWidth: 7),
        new("Bandeau", ClassicWire, ClassicWire, Side: 70, Straps: Straps.None, Front: new(0, 1338, 30, 1356, 70, 1352), Hem: 1254, Back: 1330),
        new("Sports", ClassicWire, ClassicWire, Side: 75, Hem: 1232, Back: 1300, Straps: Straps.Racer, StrapWidth: 18, Front: new(0, 1342, 25, 1380, 42, 1418, 75, 1360)),
        new("Longline", new(2.5f, 1330, 20, 1350, 40, 1362, 50, 1365, 65, 1332), new(2.5f, 1318, 7, 1300, 19, 1284, 34, 1280, 50, 1286, 65, 1332), Hem: 1218, Back: 1262),
        new("Halter", new(2.5f, 1292, 18, 1352, 39, 1406, 55, 1368, 65, 1330), new(2.5f, 1290, 7, 1282, 19, 1267, 34, 1263, 50, 1272, 65, 1330), Straps: Straps.Halter),
        new("Racerback", new(2.5f, 1304, 20, 1350, 38, 1384, 55, 1370, 65, 1334), ClassicWire, Straps: Straps.Racer, StrapWidth: 14),
        new("High-neck", ClassicWire, ClassicWire, Side: 70, Hem: 1242, Front: new(0, 1442, 22, 1440, 40, 1412, 70, 1350), StrapWidth: 18),
        new("Sweetheart", new(2.5f, 1318, 12, 1350, 26, 1374, 45, 1380, 65, 1336), ClassicWire),
        new("Wrap", new(2.5f, 1290, 18, 1330, 35, 1372, 48, 1390, 65, 1334), ClassicWire, Crossing: 12),
        new("Scalloped", new(2.5f, 1306, 20, 1354, 38, 1378, 50, 1384, 65, 1334), ClassicWire, Scallops: 5),
    ];
}
