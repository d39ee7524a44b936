namespace UI;

/// <summary>One fan's comment on a post, which floats up and fades.</summary>
sealed class FanItem : Component
{
    internal required CanvasGroup _canvasGroup;
    internal required Label _nickName;
    internal required Label _text;

    public CanvasGroup CanvasGroup => _canvasGroup;

    public void Init(string nickName, string text)
    {
        _nickName.Text = nickName + ":";
        _text.Text = text;
    }
}
