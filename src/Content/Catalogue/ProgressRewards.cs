using UI.Panels.ProgressAdditional;

namespace Velmora.Content;

/// <summary>The builder of the rewards by level, over every fabric, accessory, colour, pose, background and rank.</summary>
static class ProgressRewards
{
    public static Template<ProgressDataCreator> Template => new("ProgressDataCreator", static () =>
        new SceneObject("Progress rewards").With(new ProgressDataCreator
        {
            _parametersConfig = Catalogue.ShowPanel,
            _backgroundCollection = Catalogue.Backgrounds,
            _poseCollection = Catalogue.Poses,
            _comboMaterialsInfoPlus = Colours.Plus(),
            _ranksSwitcher = Catalogue.Ranks,
            _allMaterials = Fabrics.Item("All", "Satin", Fabrics.Count),
            _allAccessories = Accessories.Item(int.MaxValue),
        }));
}
