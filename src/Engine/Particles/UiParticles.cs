namespace Velmora.Engine;

/// <summary>Shows its object's emitter in the interface, around the pivot. The emitter's lengths are screen units.</summary>
public sealed class UiParticles : Graphic
{
    public ParticleEmitter Emitter => field ??= SceneObject.Get<ParticleEmitter>();

    /// <summary>With none, the particles are plain squares.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the particles add light to what is behind them, rather than cover it.</summary>
    public bool Additive { get; set; }

    /// <summary>Magnifies the whole effect, keeping it sharp. Particles in world space take no notice of it.</summary>
    public float Scale { get; set; } = 1;

    protected internal override bool Strays => true;

    float preparedDensity;

    protected internal override void Draw(UiMesh mesh)
    {
        var (toLocal, scale, turn) = Emitter.InWorldSpace
            ? (Transform.WorldToLocal, 1 / Emitter.WorldScale, -Transform.Euler.Z)
            : (Matrix4x4.CreateScale(Scale), Scale, 0);

        // A particle that grows larger than those before it would otherwise be painted anew, well after the effect began.
        if (Sprite is not null && preparedDensity != mesh.Density)
        {
            float largest = Emitter.Size.Max * (Emitter.SizeOverLife?.Peak ?? 1) * (Emitter.InWorldSpace ? 1 : Scale);
            mesh.Prepare(Sprite, new Vector2(largest));
            preparedDensity = mesh.Density;
        }

        for (int i = 0; i < Emitter.Count; i++)
        {
            var look = Emitter.LookOf(i);
            var (centre, size) = (Vector3.Transform(look.Position, toLocal).XY(), look.Size * scale);
            if (size.X > 0)
                mesh.Add(Sprite, centre, size, look.Rotation + turn, look.Color * Color, Additive);
        }
    }
}
