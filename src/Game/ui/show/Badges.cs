using Ads;

namespace UI.ShowAdditional;

/// <summary>The pair of advert badges of a pose or background button: one for the selected look, one for the other.</summary>
static class Badges
{
    /// <summary>Switches the badge of the look shown on and the other off; a rewarded button shows neither.</summary>
    public static void Show(AdsIcon? shown, AdsIcon? other, bool reward)
    {
        shown?.SceneObject.SetActive(!reward);
        other?.SceneObject.SetActive(false);
    }
}
