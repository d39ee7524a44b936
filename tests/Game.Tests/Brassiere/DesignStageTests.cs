/*
 * Checks that a mannequin module entering the scene puts the first mesh of its list on the form's
 * renderer and clears the static mesh flag, though both were set otherwise beforehand.
 */
using Game;
using UI;

namespace Velmora.Game.Tests.Brassiere;

public sealed class DesignStageTests : BrassiereTest
{
    [Fact]
    public void A_new_design_stage_starts_with_the_form_in_its_usual_shape()
    {
        Mesh usual = new("Usual", [], []), bare = new("Bare", [], []);
        UIParameters.MannequinnMesh = true;
        var form = new SceneObject("Form").With(new MeshRenderer { Mesh = bare });

        new SceneObject("Design stage").With(new MannequinModule { mannequin = form.Transform, meshMannequin = [usual, bare] }).Holding(form).Spawn();
        Game.Step();

        Assert.False(UIParameters.MannequinnMesh);
        Assert.Same(usual, form.Get<MeshRenderer>().Mesh);
    }
}
