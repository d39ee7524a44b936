using Data;

namespace UI;

/// <summary>Lets the fans' comments float up over the post, one after another; more fans come as the days go by.</summary>
sealed class FanCreator : Component
{
    internal float _delay = 0.25f;
    internal required FanConfig _fanConfig;
    internal required Template<FanItem> _fanItemTemplate;
    internal required UiRect _fanStartPosition;

    /// <summary>
    /// Makes every comment at once, unseen, while the post opens, with its float up and fade due in turn: their texts are
    /// painted then, and floating in makes nothing.
    /// </summary>
    public void Init()
    {
        var phrases = _fanConfig.GetPhrases();
        var names = _fanConfig.GetNames();
        int count = Math.Min(_fanConfig.Amount(SaveData.Instance.Level), Math.Min(names.Count, phrases.Count));
        for (int i = 0; i < count; i++)
        {
            var fan = _fanItemTemplate.Instantiate(_fanStartPosition);
            fan.Init(names[i], phrases[i]);
            var group = fan.CanvasGroup;
            group.Alpha = 0;
            float due = _delay + i * _fanConfig.SpawnRate;
            fan.UiRect.SlideTo(Axis.Y, _fanConfig.Distance, _fanConfig.MoveTime).Eased(Ease.Linear).Delayed(due);
            Tween.Value(group, static () => 1, value => group.Alpha = value, 0, _fanConfig.MoveTime).Delayed(due);
        }
    }
}
