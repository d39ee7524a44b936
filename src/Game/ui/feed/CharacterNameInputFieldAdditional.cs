namespace UI.Panels.InstargramAdditional;

/// <summary>The look of the model's name field: a pen and a tick beside it at rest, a background while it is edited.</summary>
sealed class CharacterNameInputFieldAdditional : Component
{
    internal required InputField _inputField;
    internal required Image _iconPen;
    internal required Image _iconCheck;
    internal required Image _background;

    /// <summary>Ending the edit, by Enter or by a press elsewhere, is both the field's deselect and its submit.</summary>
    public void Init()
    {
        _inputField.Selected += OnSelect;
        _inputField.EndEdit += OnDeSelect;
    }

    public void DisablePen() => _iconPen.SceneObject.SetActive(false);

    public void OnSelect(string _)
    {
        _iconPen.SceneObject.SetActive(false);
        _iconCheck.SceneObject.SetActive(false);
        _background.SceneObject.SetActive(true);
    }

    public void OnDeSelect(string _)
    {
        _iconPen.SceneObject.SetActive(true);
        _iconCheck.SceneObject.SetActive(true);
        _background.SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        _inputField.Selected -= OnSelect;
        _inputField.EndEdit -= OnDeSelect;
    }
}
