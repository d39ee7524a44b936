using static Velmora.Content.EffectPieces;

namespace Velmora.Content;

/// <summary>
/// The press's particles, in metres about the press head: steam that bursts from under it as it meets the cloth, wisps that
/// trail from it, a sparkle where the brassiere appears, and the held press's puffs from its four edges and its last burst.
/// </summary>
static class PressParticles
{
    static readonly Material Steam = Look(ParticleSprites.Puff);
    static readonly Material Twinkle = Look(ParticleSprites.Sparkle);
    static readonly Material Light = Look(ParticleSprites.Glow);
    static readonly Color[] SteamTints = [Palette.White, Color.Hex(0xF1E8F6), Color.Hex(0xFBE3EA)];
    static readonly Color[] Gleams = [Tone.Gold.Top, Tone.Berry.Top, Tone.Teal.Top, Palette.White];

    /// <summary>Steam grows as it rises and thins away.</summary>
    static Curve Billow => new((0, 0.45f), (0.35f, 1), (1, 1.6f));

    static Gradient ThinsAway => Gradient.Alphas(0.85f, 0.6f, 0);

    /// <summary>A ring of steam pushed out sideways from under the press head, where it meets the cloth.</summary>
    public static ParticleEmitter ContactSteam(out SceneObject part)
    {
        var emitter = new ParticleEmitter
        {
            Duration = 0.15f,
            Bursts = [new(34)],
            MaxParticles = 64,
            InWorldSpace = true,
            Shape = EmitterShape.Ring(0.115f),
            Lifetime = (0.8f, 1.3f),
            Speed = (0.3f, 0.6f),
            Size = (0.07f, 0.12f),
            Rotation = (0, 360),
            Spin = (-40, 40),
            Colors = SteamTints,
            Drag = 3,
            Gravity = -0.18f,
            SizeOverLife = Billow,
            ColorOverLife = ThinsAway,
        };
        part = ScenePart("Contact steam", emitter, Steam);
        return emitter;
    }

    /// <summary>Wisps that curl up off the head's top while it presses, and trail behind it as it rises.</summary>
    public static ParticleEmitter Wisps(out SceneObject part)
    {
        var emitter = new ParticleEmitter
        {
            Duration = 0.9f,
            Rate = 20,
            MaxParticles = 48,
            InWorldSpace = true,
            Shape = EmitterShape.Box(new Vector3(0.18f, 0.01f, 0.1f)),
            Lifetime = (0.5f, 0.8f),
            Speed = (0.06f, 0.14f),
            Size = (0.025f, 0.045f),
            Rotation = (0, 360),
            Colors = SteamTints,
            Gravity = -0.12f,
            Sway = 0.01f,
            Flutter = 0.4f,
            SizeOverLife = Billow,
            ColorOverLife = Gradient.Alphas(0.7f, 0.45f, 0),
        };
        part = ScenePart("Wisps", emitter, Steam);
        return emitter;
    }

    /// <summary>Twinkles and a warm light where the squashed cloth has become the brassiere.</summary>
    public static ParticleEmitter[] Reveal(out SceneObject[] parts)
    {
        var twinkles = new ParticleEmitter
        {
            Duration = 0.5f,
            Bursts = [new(20)],
            Rate = 20,
            InWorldSpace = true,
            Shape = EmitterShape.Sphere(0.13f),
            Lifetime = (0.6f, 1),
            Speed = (0.3f, 0.7f),
            Size = (0.03f, 0.06f),
            Rotation = (-20, 20),
            Colors = Gleams,
            Drag = 2,
            Gravity = -0.1f,
            SizeOverLife = PopAndShrink,
        };
        var glow = new ParticleEmitter
        {
            Duration = 0.1f,
            Bursts = [new(1)],
            InWorldSpace = true,
            Lifetime = 0.45f,
            Size = 0.3f,
            Colors = [Color.Hex(0xFFF4DA)],
            SizeOverLife = new Curve((0, 0.4f), (1, 1.3f)),
            ColorOverLife = Gradient.Alphas(0.8f, 0),
        };
        parts = [ScenePart("Reveal twinkles", twinkles, Twinkle), ScenePart("Reveal glow", glow, Light)];
        return [twinkles, glow];
    }

    /// <summary>
    /// Puffs that the held press lets out from one edge of its head, sideways and a little up; the driver lets them out, so
    /// the emitter has no flow of its own.
    /// </summary>
    public static ParticleEmitter EdgePuffs(string name, Vector3 at, Vector3 outwards, float edge, out SceneObject part)
    {
        var emitter = new ParticleEmitter
        {
            MaxParticles = 96,
            InWorldSpace = true,
            Shape = EmitterShape.Cone(28, edge),
            Lifetime = (0.7f, 1.1f),
            Speed = (0.16f, 0.34f),
            Size = (0.05f, 0.085f),
            Rotation = (0, 360),
            Spin = (-30, 30),
            Colors = SteamTints,
            Drag = 2.5f,
            Gravity = -0.25f,
            SizeOverLife = Billow,
            ColorOverLife = Gradient.Alphas(0.65f, 0.4f, 0),
        };
        part = ScenePart(name, emitter, Steam);
        part.Transform.LocalPosition = at;
        part.Transform.LocalRotation = Angles.Between(Vector3.UnitY, outwards + new Vector3(0, 0.45f, 0));
        return emitter;
    }

    /// <summary>The held press's last breath: a wide ring of steam over the plate, with twinkles thrown up through it.</summary>
    public static ParticleEmitter EndBurst(out SceneObject part)
    {
        var ring = new ParticleEmitter
        {
            Duration = 0.2f,
            Bursts = [new(34)],
            MaxParticles = 64,
            Shape = EmitterShape.Ring(0.1f),
            Lifetime = (0.9f, 1.4f),
            Speed = (0.3f, 0.6f),
            Size = (0.06f, 0.1f),
            Rotation = (0, 360),
            Spin = (-40, 40),
            Colors = SteamTints,
            Drag = 3,
            Gravity = -0.15f,
            SizeOverLife = Billow,
            ColorOverLife = ThinsAway,
        };
        part = ScenePart("End burst", ring, Steam).Holding(ScenePart("End twinkles", new ParticleEmitter
        {
            Duration = 0.3f,
            Bursts = [new(24)],
            Shape = EmitterShape.Cone(50, 0.08f),
            Lifetime = (0.7f, 1.1f),
            Speed = (0.8f, 1.4f),
            Size = (0.035f, 0.07f),
            Rotation = (-20, 20),
            Colors = Gleams,
            Drag = 3,
            Gravity = 0.4f,
            SizeOverLife = PopAndShrink,
        }, Twinkle));
        return ring;
    }
}
