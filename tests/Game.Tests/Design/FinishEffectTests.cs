using UI;
using Velmora.Content;

namespace Velmora.Game.Tests.Design;

/// <summary>The glow of the dress form when a design is finished: of the form's shape as it stands, where it stands, and gone when done.</summary>
public sealed class FinishEffectTests : GameTest
{
    [Theory]
    [InlineData(false, "Dress form glow"), InlineData(true, "Dress form, hips bare glow")]
    public void The_glow_takes_the_form_s_shape_and_place_and_takes_itself_away(bool hipsBare, string glow)
    {
        var form = new SceneObject("Dress form", new Transform { LocalPosition = new(0.4f, 0.1f, -2), LocalEuler = new(0, 30, 0) }).Spawn();
        UIParameters.MannequinTransform = form.Transform;
        UIParameters.MannequinnMesh = hipsBare;
        var spawner = DesignPieces.Effects();
        new SceneObject("Design").With(spawner).Spawn();

        spawner.SpawnEffectCompletePersonalization();
        var spawned = spawner.SpawnedEffect;
        Assert.NotNull(spawned);
        Assert.Equal(glow, spawned.FindInTree<MeshRenderer>()?.Mesh?.Name);
        Assert.Equal(form.Transform.Position, spawned.Transform.Position);
        Assert.Equal(30, spawned.Transform.Euler.Y, 3);

        Game.Run(0.5f);
        Assert.False(spawned.Exists());
        Assert.Null(spawner.SpawnedEffect);
    }
}
