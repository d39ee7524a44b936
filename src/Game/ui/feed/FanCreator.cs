using Data;

namespace UI;

/// <summary>Lets the fans' comments float up over the post, one after another; more fans come as the days go by.</summary>
sealed class FanCreator : Component
{
    internal float _delay = 0.25f;
    internal required FanConfig _fanConfig;
    internal required Template<FanItem> _fanItemTemplate;
    internal required UiRect _fanStartPosition;

    public void Init() => StartRoutine(Spawn());

    IEnumerable<Wait> Spawn()
    {
        yield return Wait.Seconds(_delay);
        var phrases = _fanConfig.GetPhrases();
        var names = _fanConfig.GetNames();
        int count = Math.Min(_fanConfig.Amount(SaveData.Instance.Level), Math.Min(names.Count, phrases.Count));
        for (int i = 0; i < count; i++)
        {
            var fan = _fanItemTemplate.Instantiate(_fanStartPosition);
            fan.Init(names[i], phrases[i]);
            fan.UiRect.SlideTo(Axis.Y, _fanConfig.Distance, _fanConfig.MoveTime).Eased(Ease.Linear);
            fan.CanvasGroup.FadeTo(0, _fanConfig.MoveTime);
            yield return Wait.Seconds(_fanConfig.SpawnRate);
        }
    }
}
