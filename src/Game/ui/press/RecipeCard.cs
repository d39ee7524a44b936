using Game;

namespace UI;

/// <summary>The card that shows the day's recipe as a stack of coloured bars, the first piece at the bottom, each numbered.</summary>
sealed class RecipeCard : Component
{
    /// <summary>One bar for each place of the longest recipe, bottom first.</summary>
    internal Image[] bars = [];

    /// <summary>What shows each place with its bar, shown only where the recipe has a piece; the bar itself where none is given.</summary>
    internal SceneObject[] places = [];

    public void Show(LevelInfo? level)
    {
        int count = level?.ComboMaterialsInfo.Count ?? 0;
        for (int i = 0; i < bars.Length; i++)
        {
            bool used = i < count;
            (i < places.Length ? places[i] : bars[i].SceneObject).SetActive(used);
            if (used)
                bars[i].Color = level!.ComboMaterialsInfo.GetComplexMaterialInformationToIndex(i).MainColor;
        }

        Layout.Settle(SceneObject);
    }
}
