using Game;

namespace Velmora.Content;

/// <summary>The three stages of a level, in their order: the press, the design on the dress form, the presentation.</summary>
static class LevelStages
{
    public static Template<ModuleBase>[] All => [Press, Design, Presentation];

    // The workshop stands just in front of her place; she is hidden while the press works.
    static Template<ModuleBase> Press => new("Press stage", PressWorkshop.Build);

    // The press hands the brassiere over turned half round, as its tree expects; the pieces hung beside it are turned alike.
    static Template<ModuleBase> Design => new("Design stage", static () =>
    {
        var content = new SceneObject("Brassiere on the form", new Transform { LocalEuler = new(0, 180, 0) });
        var form = FormPulse.On(DressFormLook.Make(), content);
        return new SceneObject("Design stage")
            .With(new MannequinModule
            {
                contentModule = content.Transform,
                mannequin = form.Transform,
                meshMannequin = DressFormLook.Meshes,
                mainColorPaintMannequin = DressFormLook.Linen,
                shadowColorPaintMannequin = DressFormLook.LinenShadow,
            })
            .Holding(content, form);
    });

    // The model takes her place at the stage's centre, where she stands on the menu.
    static Template<ModuleBase> Presentation => new("Presentation stage", static () =>
    {
        var place = new SceneObject("Model's place");
        return new SceneObject("Presentation stage").With(new PresentationModule { contentGirl = place.Transform }).Holding(place);
    });
}
