using Data;
using UI.Panels.ProgressAdditional;

namespace UI.ItemsRewardPlus;

/// <summary>One reward of the level just reached, on a card: the thing's own picture, or a swatch for each of its colours.</summary>
sealed class RewardCard : Component
{
    internal required Image _icon;
    internal required Label _caption;

    /// <summary>The swatch arrangements of a colour card, one for each number of colours, by ascending size.</summary>
    internal List<SwatchGroup> _swatchGroups = [];

    internal required ProgressIconAnimation _animation;

    public ProgressIconAnimation Animation => _animation;

    public void Init(ProgressElementData entry)
    {
        if (entry.IconType == ProgressIconType.Color)
        {
            ShowColours(entry.Colors);
            return;
        }

        // A thing with no picture keeps the one that its card is drawn with.
        if (entry.SpriteFunc?.Invoke() is { } sprite)
            _icon.Sprite = sprite;
    }

    /// <summary>The arrangement for so many colours, or else the largest, which paints as many as it holds.</summary>
    void ShowColours(List<Color> colours)
    {
        _caption.Text = colours.Count > 1 ? "Colors" : "Color";
        var chosen = _swatchGroups.Find(group => group.Swatches.Count == colours.Count) ?? _swatchGroups.LastOrDefault();
        foreach (var group in _swatchGroups)
            group.Root.SetActive(group == chosen);

        for (int i = 0; i < Math.Min(colours.Count, chosen?.Swatches.Count ?? 0); i++)
            chosen!.Swatches[i].Color = colours[i];
    }
}

/// <summary>A way of laying out a colour card's swatches.</summary>
sealed record SwatchGroup(SceneObject Root, List<Image> Swatches);
