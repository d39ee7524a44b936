/*
 * Plays catalogue effects by name over the menu, or before a camera for the one that belongs in
 * the scene. The test takes a picture before the effect starts, compares later pictures with it,
 * and then checks that the effect has been switched off. Pictures are also saved when a folder is
 * named in the environment.
 */
using Game;
using Velmora.Art;
using Velmora.Content;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Programs;

/// <summary>
/// Plays each effect of the catalogue in the real game and looks at it mid-play. With the environment variable
/// VELMORA_PICTURES naming a folder, the pictures are written there for a person to look at.
/// </summary>
public sealed class EffectPictureTests : IDisposable
{
    const int Width = 540;
    const int Height = 960;

    readonly Playthrough game = new(new PlaySettings { Size = (Width, Height) });

    public EffectPictureTests() => game.Wait(GameScenes.Menu);

    public static TheoryData<string> Names => [.. EffectCatalogue.All.Select(static effect => effect.Row.EffectName)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_effect_shows_while_it_plays_and_goes_back_to_the_catalogue_when_it_is_over(string name)
    {
        // This effect is viewed in the 3D scene, so the menu is hidden first. That has to happen
        // before the reference picture, or the vanished menu would count as change.
        bool inScene = name == "SwitchEffect";
        if (inScene)
            FilmTheScene();

        var before = game.Look();
        var effect = Preloader.EffectManager.PlayEffect(name, null, Vector3.Zero, default);
        effect.Transform.Position = inScene ? new Vector3(0, 1.2f, 0) : new Vector3(540, 1100, 0);
        var emitter = effect.SceneObject.Get<ParticleEmitter>();

        // Moments are counted from the start of the effect, not from the previous picture: passed
        // carries on through the loop, so 0.8 after 0.25 plays only another 0.55 seconds.
        float[] moments = inScene ? [0.15f, 0.4f, 0.8f] : [0.25f, 0.8f, 1.6f];
        float passed = 0;
        foreach (float moment in moments)
        {
            // The photo panel lets out a heart every few frames while the likes count up.
            for (int frame = 0; passed < moment; frame++, passed += Clock.FixedDelta)
            {
                if (!inScene && frame % 6 == 0)
                    emitter.Emit(1);

                game.Step();
            }

            var picture = game.Look();
            Keep(picture, $"{name}-{moment:0.00}s.png");
            // A picture has 540 × 960 = 518,400 pixels, so more than 400 changed ones is under a
            // tenth of a percent: enough to show that something was drawn, not how it looks.
            Assert.True(Changed(before, picture) > 400, $"{name} shows too little at {moment} s.");
        }

        game.Run(4);
        Assert.False(effect.SceneObject.ActiveSelf);
        Assert.False(effect.IsPlaying);
    }

    public void Dispose() => game.Dispose();

    static void FilmTheScene()
    {
        var camera = new Camera { IsMain = true, FieldOfView = 30, Background = Palette.Mint };
        // The camera stands six units in front of the point where the effect is placed and looks
        // straight at it.
        var rig = new SceneObject("Camera").With(camera).Spawn();
        rig.Transform.Position = new Vector3(0, 1.2f, 6);
        rig.Transform.LookAt(new Vector3(0, 1.2f, 0));
        foreach (var panel in World.Scenes.Find(GameScenes.Menu)!.Roots)
            panel.SetActive(false);
    }

    /// <summary>
    /// Counts pixels, at four bytes each, whose first three channels differ by more than 60 in sum.
    /// Differences of 30, 20 and 10 do not count; 30, 20 and 11 do. The fourth byte is ignored.
    /// </summary>
    static int Changed(Bitmap before, Bitmap after)
    {
        int changed = 0;
        for (int i = 0; i < before.Pixels.Length; i += 4)
        {
            int difference = Math.Abs(before.Pixels[i] - after.Pixels[i]) + Math.Abs(before.Pixels[i + 1] - after.Pixels[i + 1])
                + Math.Abs(before.Pixels[i + 2] - after.Pixels[i + 2]);
            changed += difference > 60 ? 1 : 0;
        }

        return changed;
    }

    static void Keep(Bitmap picture, string file)
    {
        if (Environment.GetEnvironmentVariable("VELMORA_PICTURES") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, file), picture.EncodePng());
        }
    }
}
