using System.Globalization;

namespace UI;

/// <summary>The badge of the level's likes multiplier: one heart for each multiplier, and its "x2" or "x4".</summary>
sealed class LikeGraphic : Component
{
    internal List<SceneObject> _hearthSprites = [];
    internal List<Label> _likesText = [];

    public void Init() => InitGraphic(GameManager.Instance.LevelManager.GetMultiplyLikesLevelVariants(),
        GameManager.Instance.LevelManager.GetMiltiplyIndex());

    internal void InitGraphic(int multiplier, int index)
    {
        for (int i = 0; i < _hearthSprites.Count; i++)
            _hearthSprites[i].SetActive(i == index);

        if (index >= 0 && index < _likesText.Count)
            _likesText[index].Text = index == 0 ? "" : string.Create(CultureInfo.InvariantCulture, $"x{multiplier}");
    }
}
