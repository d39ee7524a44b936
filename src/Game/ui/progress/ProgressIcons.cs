using System.Globalization;

namespace UI.Panels.ProgressAdditional;

/// <summary>An icon that shows its template's own picture, faded while it is ahead.</summary>
abstract class ProgressIconPlain : ProgressIconBase
{
    public override void Init(ProgressElementData entry)
    {
        Clear();
        InitActiveGraphic(entry.IsPassed?.Invoke() ?? false);
    }

    public override void Clear() => SetCheckMarkState(false);

    public override void InitActiveGraphic(bool isPassed)
    {
        base.InitActiveGraphic(isPassed);
        if (!_ignoreColorChanges)
            Fade(_icon, AlphaOf(isPassed));
    }
}

/// <summary>New clothes of the shop: the template's own picture.</summary>
sealed class ProgressIconClothes : ProgressIconPlain;

/// <summary>A bonus level, named after its day.</summary>
sealed class ProgressIconBonusLevel : ProgressIconPlain
{
    public override void Init(ProgressElementData entry)
    {
        SceneObject.Name = string.Format(CultureInfo.InvariantCulture, "Bonus level {0}", entry.Text);
        base.Init(entry);
    }
}

/// <summary>A reward shown by its own picture in a frame: a fabric, a background or a brassiere accessory.</summary>
class ProgressIconPicture : ProgressIconBase
{
    internal Image? _outline;

    public override void Init(ProgressElementData entry)
    {
        Clear();
        TakeSprite(entry);
        InitActiveGraphic(entry.IsPassed?.Invoke() ?? false);
    }

    public override void Clear()
    {
        ReleaseSprite();
        SetCheckMarkState(false);
    }

    public override void InitActiveGraphic(bool isPassed)
    {
        base.InitActiveGraphic(isPassed);
        if (!_ignoreColorChanges)
            FadeGraphics(AlphaOf(isPassed));
    }

    protected virtual void FadeGraphics(float alpha)
    {
        Fade(_icon, alpha);
        Fade(_outline, alpha);
    }
}

sealed class ProgressIconTexture : ProgressIconPicture;

sealed class ProgressIconBackground : ProgressIconPicture;

/// <summary>A brassiere accessory, on a backing of its own.</summary>
sealed class ProgressIconAccessory : ProgressIconPicture
{
    internal Image? _back;

    protected override void FadeGraphics(float alpha)
    {
        base.FadeGraphics(alpha);
        Fade(_back, alpha);
    }
}

/// <summary>A new model: her portrait and her name. Her portrait fades while she is ahead even where the template keeps its look.</summary>
sealed class ProgressIconGirl : ProgressIconBase
{
    internal Image? _outline;

    public override void Init(ProgressElementData entry)
    {
        Clear();
        _text?.Text = entry.Text ?? "";
        TakeSprite(entry);
        InitActiveGraphic(entry.IsPassed?.Invoke() ?? false);
    }

    public override void Clear()
    {
        ReleaseSprite();
        _text?.Text = "";
        SetCheckMarkState(false);
    }

    public override void InitActiveGraphic(bool isPassed)
    {
        base.InitActiveGraphic(isPassed);
        Fade(_icon, AlphaOf(isPassed));
        Fade(_outline, AlphaOf(isPassed));
    }
}
