using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Wear;

/// <summary>
/// Makes a garment: panels cut in (angle, height), laid on the body by a fit, lifted off it clear of the underwear and skinned from the body
/// point under them; piping on their edges, and straps smoothed taut over the body.
/// </summary>
/// <param name="over">Whether the garment is a top, worn over the waist of a bottom.</param>
sealed class Tailor(bool over = false)
{
    /// <summary>Millimetres of cloth to one repeat of its pattern.</summary>
    public const float Repeat = 42;

    const float PipingRadius = 0.0022f;

    // A strap lies this far over the panels that it crosses, in metres.
    const float OverCloth = 0.004f;

    // Whole repeats round a body of about the torso's girth, so that the pattern meets itself at the seam.
    const float RepeatsRound = 19;

    public Sketch Sketch { get; } = new();

    /// <summary>
    /// A panel of a grid of columns round and rows up, each vertex placed by the cut and laid by the fit. Thigh bones pull
    /// at most so much, so that a wide skirt is not torn between the legs. A panel that follows the skin is pulled as the
    /// skin nearest it is, and not as the ground under it: so a sleeve goes with the arm into the armpit.
    /// </summary>
    /// <param name="cloth">False for the piping of a panel's edges alone, as when the panel's cloth is of another part.</param>
    public Tailor Panel(
        int columns, int rows, Func<float, float, Place> cut, Fit fit, Edges edges = Edges.All, float thighs = 1, bool followsSkin = false, bool cloth = true)
    {
        Vector3 At(float u, float w)
        {
            var place = cut(u, w);
            var (ground, outward) = fit(place);
            return Room.Clear(ground + outward * (place.Offset / 1000), over);
        }

        if (cloth)
            Surface(columns, rows, cut, fit, thighs, followsSkin, At);

        bool closed = MathF.Abs(MathF.Abs(cut(1, 0.5f).Azimuth - cut(0, 0.5f).Azimuth) - 360) < 0.5f;
        if (edges.HasFlag(Edges.Hem))
            Pipe(t => At(t, 0), columns, closed, thighs);
        if (edges.HasFlag(Edges.Top))
            Pipe(t => At(t, 1), columns, closed, thighs);
        if (edges.HasFlag(Edges.Sides) && !closed)
        {
            Pipe(t => At(0, t), rows, false, thighs);
            Pipe(t => At(1, t), rows, false, thighs);
        }

        return this;
    }

    void Surface(int columns, int rows, Func<float, float, Place> cut, Fit fit, float thighs, bool followsSkin, Func<float, float, Vector3> at) =>
        Sketch.Surface(columns, rows, at, (u, w, vertex) =>
        {
            var place = cut(u, w);
            var (ground, outward) = fit(place);
            float facing = Vector3.Dot(vertex.Normal, outward) < 0 ? -1 : 1;
            return vertex with
            {
                Normal = vertex.Normal * facing,
                GeometricNormal = vertex.GeometricNormal * facing,
                Bones = Weights(followsSkin ? Nearest(vertex.Position) : ground, thighs),
                Occlusion = place.Shade,
                Uv = new Vector2(place.Azimuth * RepeatsRound / 360, place.Height / Repeat),
            };
        });

    /// <summary>
    /// A strap of a width in millimetres through places on the torso: its line smoothed many times, then pushed out to stand
    /// an offset off the body everywhere, so that it looks taut; piped on both edges. A belt lies over the cloth that it
    /// crosses, and a tie on the body below the cloth that it ties.
    /// </summary>
    /// <param name="overShoulders">Whether the strap also clears the shoulders, which the torso that cloth is laid on leaves out.</param>
    /// <param name="lengthwise">How many rows of triangles it is drawn in along its length; a short or straight one needs few.</param>
    /// <param name="widthwise">How many columns of triangles it is drawn in across its width.</param>
    /// <param name="offsetAlong">
    /// How far it stands off the body at each point along it (0 to 1), in millimetres, where it must clear something in one
    /// place and may lie close elsewhere; the offset everywhere when none is given.
    /// </param>
    public Tailor Strap(
        Place[] through, float width, float offset, bool belt = false, bool overShoulders = false, int lengthwise = 48, int widthwise = 6,
        Func<float, float>? offsetAlong = null)
    {
        const int Count = 48;
        float Off(int i) => (offsetAlong?.Invoke(i / (float)Count) ?? offset) / 1000;
        var line = new Vector3[Count + 1];
        var knots = through.Select(place => Fits.Torso(place).Ground).ToArray();
        for (int i = 0; i <= Count; i++)
            line[i] = Spline(knots, i / (float)Count);
        for (int pass = 0; pass < 14; pass++)
        {
            var before = (Vector3[])line.Clone();
            for (int i = 1; i < Count; i++)
                line[i] = (before[i - 1] + 2 * before[i] + before[i + 1]) / 4;
        }

        for (int i = 0; i <= Count; i++)
        {
            float gap = Forms.Torso(line[i]);
            if (gap < Off(i))
                line[i] += Gradient(Forms.Torso, line[i], 0.005f) * (Off(i) - gap);
            if (belt)
                line[i] = Room.Clear(line[i], over, OverCloth);
        }

        // Both edges of a wide strap, and not only its middle, stand clear of a shoulder's round.
        for (int i = 0; overShoulders && i <= Count; i++)
        {
            var across = Across(i / (float)Count);
            foreach (float edge in (ReadOnlySpan<float>)[-0.5f, 0, 0.5f])
            {
                var point = line[i] + across * (edge * width / 1000);
                float skin = Anatomy.Body(point);
                if (skin < Off(i))
                    line[i] += Gradient(Anatomy.Body, point, 0.005f) * (Off(i) - skin);
            }
        }

        Vector3 Across(float t)
        {
            int i = (int)MathF.Round(t * Count);
            var along = line[Math.Min(Count, i + 1)] - line[Math.Max(0, i - 1)];
            return Unit(Vector3.Cross(Gradient(Forms.Torso, line[i], 0.005f), along));
        }

        Vector3 At(float t, float s) => Spline(line, t) + Across(t) * ((s - 0.5f) * width / 1000);
        Sketch.Surface(widthwise, lengthwise, (s, t) => At(t, s), (s, t, vertex) =>
        {
            float facing = Vector3.Dot(vertex.Normal, Gradient(Forms.Torso, vertex.Position, 0.005f)) < 0 ? -1 : 1;
            return vertex with
            {
                Normal = vertex.Normal * facing,
                GeometricNormal = vertex.GeometricNormal * facing,
                Bones = Weights(Settle(Forms.Torso, vertex.Position), 1),
                Uv = new Vector2(s * width, t * Count * 6) / Repeat,
            };
        });
        PipeAlong(t => At(t, 0), lengthwise, null);
        PipeAlong(t => At(t, 1), lengthwise, null);
        return this;
    }

    void Pipe(Func<float, Vector3> edge, int lengthwise, bool closed, float thighs) =>
        PipeAlong(edge, lengthwise, closed ? Vector3.UnitY : null, thighs);

    void PipeAlong(Func<float, Vector3> edge, int lengthwise, Vector3? loopUp, float thighs = 1)
    {
        int first = Sketch.Vertices.Count;
        Sketch.Tube(edge, static _ => PipingRadius, lengthwise, 3, static (_, vertex) => vertex, loopUp);
        Sketch.Each(vertex => vertex with { Bones = Weights(Nearest(vertex.Position), thighs), Uv = Vector2.Zero }, first);
    }

    /// <summary>The body point nearest a point of cloth, found by steps down the body's distance.</summary>
    static Vector3 Nearest(Vector3 point) => Settle(Anatomy.Body, point, 0, 4);

    /// <summary>The body's pull at a point, the thighs' share held to a limit and the rest given to the pelvis.</summary>
    public static BoneWeights Weights(Vector3 ground, float thighs)
    {
        // A loose skirt hangs from the hips: its hem must not follow the shins.
        var weights = SkinWeights.At(thighs < 1 ? ground with { Y = Math.Max(ground.Y, 0.66f) } : ground);
        Span<float> all = stackalloc float[Skeleton.Count];
        for (int slot = 0; slot < BoneWeights.Slots; slot++)
            all[weights[slot].Bone] += weights[slot].Weight;

        int right = Skeleton.Of(1, Skeleton.Bone.Thigh), left = Skeleton.Of(-1, Skeleton.Bone.Thigh);
        float share = all[right] + all[left];
        if (share > thighs)
        {
            float keep = thighs / share;
            all[Skeleton.Pelvis] += share * (1 - keep);
            all[right] *= keep;
            all[left] *= keep;
        }

        return SkinWeights.Heaviest(all);
    }
}
