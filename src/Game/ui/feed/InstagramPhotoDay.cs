using System.Globalization;
using Character;
using UI.Instargram;
using Velmora.Core;

namespace UI.Instagram;

/// <summary>
/// A day of the feed's grid: the day's small photo, or its name on an empty card. Cells come from the feed-cell pool and go
/// back to it when the feed closes; each holds at most one photo, which it lets go of before it loads another.
/// </summary>
sealed class InstagramPhotoDay : GridCell<ItemData, InstagramContext>, IPoolable
{
    internal required Sprite _basicImageSprite;
    internal Color _basicImageColor = Color.White;
    internal Color _basicTextColor = Color.Black;
    internal required Label _daysText;
    internal required Image _image;
    internal required Image _icon;
    internal required Button _button;

    ItemData cachedData;
    Sprite? screenShotSprite;
    IObjectPool<SceneObject>? pool;
    bool inUse;
    bool waiting;
    bool subscribed;

    public int Day { get; private set; }

    /// <summary>The photo shown now, which the cell owns; null on an empty day.</summary>
    public Sprite? Photo => screenShotSprite;

    public void InitPool(IObjectPool<SceneObject> owner) => pool = owner;

    /// <summary>The cell has been handed to a grid, and is given back once when that use ends.</summary>
    public void Take() => inUse = true;

    public override void UpdateContent(ItemData data)
    {
        StopWaiting();
        Day = data.Day;
        if (data.Fake)
        {
            cachedData = data;
            waiting = true;
            InstagramPhotoPanel.OnCompleteAnimation += OnCompleteAnimation;
            SetGraphicDay();
        }
        else if (!data.CurrentDay && !data.Additional)
            SetGraphicImage(data);
        else
            SetGraphicDay();
    }

    public void Release()
    {
        if (!inUse)
            return;

        inUse = false;
        StopWaiting();
        DestroyCachedSprite();
        if (pool is null)
            SceneObject.Destroy();
        else
            pool.Release(SceneObject);
    }

    protected override void OnWake() => _button.Clicked += Click;

    protected override void OnStart()
    {
        subscribed = true;
        InstagramPanel.CloseEvent += Release;
        SectionSelector.Release += Release;
    }

    protected override void OnDestroy()
    {
        if (subscribed)
        {
            InstagramPanel.CloseEvent -= Release;
            SectionSelector.Release -= Release;
        }

        StopWaiting();
        DestroyCachedSprite();
    }

    void Click() => Context?.OnCellClicked?.Invoke(Day);

    void OnCompleteAnimation()
    {
        StopWaiting();
        SetGraphicImage(cachedData);
    }

    void StopWaiting()
    {
        if (!waiting)
            return;

        waiting = false;
        InstagramPhotoPanel.OnCompleteAnimation -= OnCompleteAnimation;
    }

    void SetGraphicDay()
    {
        _daysText.Text = string.Create(CultureInfo.InvariantCulture, $"Day {Day}");
        _daysText.Color = _basicTextColor;
        _daysText.SceneObject.SetActive(true);
        _icon.SceneObject.SetActive(true);
        _icon.Color = _basicTextColor;
        _image.Sprite = _basicImageSprite;
        _image.Color = _basicImageColor;
    }

    void SetGraphicImage(ItemData data)
    {
        DestroyCachedSprite();
        screenShotSprite = data.Bonus ? Screenshot.LoadPreviewBonusSprite(data.Day) : Screenshot.LoadPreviewSprite(data.Day);
        if (screenShotSprite is null || IsMissing(screenShotSprite))
        {
            SetGraphicDay();
            return;
        }

        _image.Sprite = screenShotSprite;
        _image.Color = Color.White;
        _icon.SceneObject.SetActive(false);
        _daysText.SceneObject.SetActive(false);
    }

    /// <summary>The shared missing-photo picture is never the cell's to destroy.</summary>
    internal static bool IsMissing(Sprite sprite) => sprite.Name == "NoSpace";

    void DestroyCachedSprite()
    {
        if (screenShotSprite is { } sprite && !IsMissing(sprite))
            sprite.Destroy();

        screenShotSprite = null;
    }
}
