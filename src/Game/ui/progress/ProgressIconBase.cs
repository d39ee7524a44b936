namespace UI.Panels.ProgressAdditional;

/// <summary>
/// One reward of a level, drawn from its entry: a picture or colours, a caption, and a look for reached and for still ahead.
/// The sprite that it asks its entry for is its own until it is cleared.
/// </summary>
abstract class ProgressIconBase : Component
{
    internal Image? _icon;
    internal Label? _text;
    internal Color _activeTextColor = Color.White;
    internal Color _nonActiveTextColor = Color.White;
    internal Image? _checkmark;
    internal Sprite? _activeCheckmark;
    internal Sprite? _nonActiveCheckmark;

    /// <summary>The icon keeps its template's caption, check mark and alphas.</summary>
    internal bool _ignoreColorChanges;

    /// <summary>The alpha of the tinted graphics once reached, and while still ahead.</summary>
    internal float _activeAlfa = 1, _inactiveAlfa = 0.5f;

    public Sprite? CreatedSprite { get; protected set; }

    public abstract void Init(ProgressElementData entry);

    public abstract void Clear();

    public virtual void InitActiveGraphic(bool isPassed)
    {
        if (_ignoreColorChanges)
            return;

        _text?.Color = isPassed ? _nonActiveTextColor : _activeTextColor;
        SetCheckmarkSprite(isPassed);
        SetCheckMarkState(isPassed);
    }

    public void SetCheckMarkState(bool state) => _checkmark?.SceneObject.SetActive(state);

    public void SetCheckmarkSprite(bool reached) => _checkmark?.Sprite = reached ? _nonActiveCheckmark : _activeCheckmark;

    /// <summary>Asks the entry for its picture and shows it; an entry without one leaves the picture empty.</summary>
    protected void TakeSprite(ProgressElementData entry)
    {
        CreatedSprite = entry.SpriteFunc?.Invoke();
        _icon?.Sprite = CreatedSprite;
    }

    /// <summary>
    /// Lets go of the picture. The sprites come from the shared resources, which other screens hold as well, so it is only
    /// dropped here and never destroyed.
    /// </summary>
    protected void ReleaseSprite()
    {
        CreatedSprite = null;
        _icon?.Sprite = null;
    }

    protected float AlphaOf(bool isPassed) => isPassed ? _activeAlfa : _inactiveAlfa;

    protected static void Fade(Graphic? graphic, float alpha) => graphic?.Color = graphic.Color.WithAlpha(alpha);
}
