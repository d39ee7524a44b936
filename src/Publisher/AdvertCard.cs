using System.Globalization;

namespace Velmora.Publisher;

/// <summary>A stand-in advert on screen. It answers once, as it goes: watched only when its countdown ran out.</summary>
sealed class AdvertCard : Component
{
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
    protected override void OnDestroy() => Finish(watched: false);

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
        SceneObject.Destroy();
        Answer(watched);
    }
}
