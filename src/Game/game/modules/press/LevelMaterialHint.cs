using Ads;
using Data;

namespace Game.Level;

/// <summary>The hint plate on the press: the picture of the brassiere that the day's cloth will make, on a plain plate.</summary>
sealed class LevelMaterialHint : Component
{
    /// <summary>The picture's layer, over the plate.</summary>
    internal Drawable? _topMeshRenderer;

    internal Drawable? _bottomMeshRenderer;

    /// <summary>The plate without a picture, and the plate under one.</summary>
    internal Texture? _mainSprite, _variantSprite;

    protected override void OnStart() => SetVariant();

    public void SetVariant()
    {
        if (Icon() is not { } icon)
        {
            // A day whose brassiere has no picture yet is a gap in the catalogue, not a fault in play.
            Log.Warning("No exist variant level");
            SetMainGraphic();
            return;
        }

        _bottomMeshRenderer?.Material.SetTexture("_MainTex", _variantSprite);
        if (_topMeshRenderer is not null)
        {
            _topMeshRenderer.SceneObject.SetActive(true);
            _topMeshRenderer.Material.SetTexture("_MainTex", icon.Texture);
        }
    }

    public void SetMainGraphic()
    {
        _topMeshRenderer?.SceneObject.SetActive(false);
        _bottomMeshRenderer?.Material.SetTexture("_MainTex", _mainSprite);
    }

    static Sprite? Icon()
    {
        var levels = GameManager.Instance.LevelManager;
        if (!Nuvex.gameConfig.IsEnableLevelVariants)
            return levels.CurrentLevel?.LevelHintSprite;

        var variants = levels.CurrentVariantLevel;
        return variants.GetAllVariantLevel.Length == 0
            ? null
            : variants.GetToIndex(SaveData.Instance.LoadVariantsLevel(SaveData.Instance.Level)).IconVariantLevel;
    }
}
