using System.Globalization;

namespace Velmora.Publisher;

/// <summary>A stand-in advert on screen. It answers once, as it goes: watched only when its countdown ran out.</summary>
sealed class AdvertCard : Component
{
    const float LeavingSeconds = 0.2f;

    public required Button Close { get; init; }

    /// <summary>A rewarded advert's seconds left; an interstitial has none.</summary>
    public Label? Countdown { get; init; }

    public int Seconds { get; init; }

    public required Action<bool> Answer { get; init; }

    bool answered;

    protected override void OnWake()
    {
        Close.Clicked += () => Finish(watched: false);
        if (Countdown is not null)
            StartLastingRoutine(CountDown(Countdown));
    }

    // Something else may take the card away, and whoever asked for the advert still hears of it.
    protected override void OnDestroy()
    {
        if (answered)
            return;

        answered = true;
        Answer(false);
    }

    IEnumerable<Wait> CountDown(Label label)
    {
        for (int left = Seconds; left > 0; left--)
        {
            label.Text = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }

        Finish(watched: true);
    }

    void Finish(bool watched)
    {
        if (answered)
            return;

        answered = true;
        Leave();
        Answer(watched);
    }

    /// <summary>Fades away, and lets the pointer through to the game at once.</summary>
    void Leave()
    {
        var group = SceneObject.Find<CanvasGroup>() ?? SceneObject.With(new CanvasGroup()).Get<CanvasGroup>();
        group.BlocksPointer = false;
        group.FadeTo(0, LeavingSeconds).OnComplete(SceneObject.Destroy);
    }
}
