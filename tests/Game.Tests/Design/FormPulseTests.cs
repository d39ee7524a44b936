/*
 * Triggers the pick effect on a bare form and brassiere, stops partway to see both swollen alike,
 * then picks again and lets the swell run out. The effect spawner is never handed the form: it is
 * joined to it through UIParameters.MannequinTransform, which must be set before the first pick.
 */
using UI;
using Velmora.Content;

namespace Velmora.Game.Tests.Design;

/// <summary>The dress form's swell on a pick: the form and what it wears together, restarted from rest by the next pick.</summary>
public sealed class FormPulseTests : GameTest
{
    [Fact]
    public void A_pick_swells_the_form_with_its_brassiere_and_a_pick_during_it_starts_again_from_rest()
    {
        var (form, worn) = (new SceneObject("Dress form"), new SceneObject("Brassiere on the form"));
        new SceneObject("Design stage").Holding(FormPulse.On(form, worn), worn).Spawn();
        UIParameters.MannequinTransform = form.Transform;
        var spawner = DesignPieces.Effects();
        new SceneObject("Panel").With(spawner).Spawn();

        spawner.SelectItemEffect(0);
        Game.Run(0.15f);
        float swollen = form.Transform.LocalScale.X;
        Assert.True(swollen > 1.01f);
        Assert.Equal(swollen, worn.Transform.LocalScale.X);

        spawner.SelectItemEffect(0);
        // Read without a step in between: the second pick itself puts both back to rest, so swells
        // cannot add up.
        Assert.Equal(Vector3.One, form.Transform.LocalScale);
        Assert.Equal(Vector3.One, worn.Transform.LocalScale);

        Game.Run(0.5f);
        Assert.All([form, worn], static part =>
        {
            Assert.Equal(1, part.Transform.LocalScale.X, 4);
            Assert.Equal(0, part.Transform.LocalPosition.Y, 4);
        });
    }
}
