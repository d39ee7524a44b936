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
    /// Makes every comment at once, unseen, while the post opens, so that their texts are painted then and floating each in
    /// makes nothing; then lets them float in turn.
    /// </summary>
    public void Init()
    {
        var phrases = _fanConfig.GetPhrases();
        var names = _fanConfig.GetNames();
        int count = Math.Min(_fanConfig.Amount(SaveData.Instance.Level), Math.Min(names.Count, phrases.Count));
        var fans = new FanItem[count];
        for (int i = 0; i < count; i++)
        {
            fans[i] = _fanItemTemplate.Instantiate(_fanStartPosition);
            fans[i].Init(names[i], phrases[i]);
            fans[i].CanvasGroup.Alpha = 0;
        }

        StartRoutine(Spawn(fans));
    }

    IEnumerable<Wait> Spawn(FanItem[] fans)
    {
        yield return Wait.Seconds(_delay);
        foreach (var fan in fans)
        {
            fan.CanvasGroup.Alpha = 1;
            fan.UiRect.SlideTo(Axis.Y, _fanConfig.Distance, _fanConfig.MoveTime).Eased(Ease.Linear);
            fan.CanvasGroup.FadeTo(0, _fanConfig.MoveTime);
            yield return Wait.Seconds(_fanConfig.SpawnRate);
        }
    }
}
