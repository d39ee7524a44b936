using Extensions;

namespace UI.ShowAdditional;

/// <summary>What the pose and background strips share: their buttons from a pool, their arrows, their scroll and their tutorial ids.</summary>
abstract class Strip<TButton> : Component where TButton : SelectButton
{
    internal required Transform _content;
    internal required SceneObject _root;
    internal NextArrowsController? _nextArrowsController;
    internal ContentMover? _contentMover;
    internal LayoutGroup? _layoutGroup;

    protected bool _initialised;

    /// <summary>The strip position to scroll to at start; 0 for none.</summary>
    public int FirstNewIndex { get; set; }

    /// <summary>The whole strip, which the panel's section switch shows or hides.</summary>
    public SceneObject Root => _root;

    protected abstract List<TButton> Buttons { get; }

    /// <summary>The prefix of the ids under which the show tutorial finds the buttons.</summary>
    protected abstract string TutorialPrefix { get; }

    /// <summary>Whether the edge arrows stay on; the strip turns them off while it initialises.</summary>
    protected abstract bool KeepsArrows { get; }

    protected abstract int SelectedIndex { get; }

    /// <summary>Fills the strip with one pooled button for each entry, sets them up, and clicks the remembered one unless it waits for an advert.</summary>
    protected void Fill(int count, IObjectPool<SceneObject> pool, Action setUp)
    {
        _initialised = false;
        _content.Clear();
        Buttons.Clear();
        for (int i = 0; i < count; i++)
        {
            var made = pool.Get();
            made.Transform.SetParent(_content, keepWorldPlacement: false);
            if (made.Find<TButton>() is { } button)
                Buttons.Add(button);
            else
                Log.Warning($"{made.Name} is no {typeof(TButton).Name}, so the strip leaves it out.");
        }

        setUp();

        // Clicking a button that waits for an advert would play one that the player never asked for: the others rest instead.
        if (Buttons.ElementAtOrDefault(SelectedIndex) is { IsReward: false } selected)
            selected.Click();
        else
            Buttons.ForEach(static button => button.SetNonActive());

        _nextArrowsController?.DisableArrows();
        _nextArrowsController?.DisableMask();
        if (!KeepsArrows)
            _nextArrowsController?.Enabled = false;

        Layout.Settle(_content.SceneObject);
        _contentMover?.Init();
        if (FirstNewIndex != 0)
            _contentMover?.MoveToIndex(FirstNewIndex, instant: true);

        if (!Ads.Nuvex.gameConfig.IsEnablePersonalizationVersion2 && _layoutGroup is not null)
            _layoutGroup.Padding = _layoutGroup.Padding with { Left = 0, Right = 0 };

        _initialised = true;
    }

    /// <summary>Registers the button at a place in the strip for the show tutorial; the first one has no id.</summary>
    protected void Register(int index)
    {
        if (index == 0)
            return;

        if (Buttons.ElementAtOrDefault(index) is not { } button || !button.Exists())
        {
            Log.Warning($"No button at {index} for the tutorial id {TutorialPrefix}{index - 1}.");
            return;
        }

        ContainerExtensions.AddPanelsParams(string.Format(System.Globalization.CultureInfo.InvariantCulture, ContainerExtensions.IdFormat, TutorialPrefix, index - 1), button.Control);
    }

    protected static int ScrollPlace(int index, int count) => Math.Clamp(index - 3, 0, count);

    /// <summary>Asks for the interstitial of a pick made by the player, not of the strip's own first click.</summary>
    protected void AfterPick()
    {
        if (_initialised)
            Ads.NuvexAdsManager.LaunchInterstitialPoseCustom();
    }
}
