namespace Velmora.Core.Ui;

/// <summary>
/// A button that shows a rewarded advert, and shows by two icons whether one is ready. Its states after each step are set
/// in the scene; <see cref="DisableAdsGraphic"/> turns it into a free button until it is given a reward again.
/// </summary>
partial class AdsButton : ButtonControllerBase
{
    const int CheckAdsAvailableTimeMs = 500;

    internal SceneObject? m_adsIcon;
    internal SceneObject? m_adsDownload;
    internal AdsState m_baseAdsState;
    internal AdsState m_onAdsLoadedState;
    internal AdsState m_afterClickAdsState;
    internal AdsState m_completeWatchState;
    internal AdsState m_stopWatchState;
    internal AfterClickNoAdsLogic m_afterClickNoAdsLogic;
    internal bool m_checkNetworkAfterAdLoaded;

    AdsState m_currentState;
    CancellationTokenSource? m_cancellationTokenSource;
    AdsReward? m_adsReward;
    bool m_isDisabled;

    public event Action? OnAdsLoadingError;
    public event Action? OnInternetError;
    public event Action? OnAdLoaded;

    public enum AdsState
    {
        Loading = 0,
        Ready = 1,
        Clear = 2,
    }

    public enum AfterClickNoAdsLogic
    {
        PopUp = 0,
        LoadingState = 1,
    }

    public AdsState CurrentState => m_currentState;

    /// <summary>Makes a click show the reward's advert. A button given a reward before lets go of that one first.</summary>
    public void Init(AdsReward adsReward)
    {
        StopCheck();
        RemoveAdsLogic();
        m_isDisabled = false;
        m_adsReward = adsReward;
        m_cancellationTokenSource = new CancellationTokenSource();
        ClearListeners();
        Clicked += OnButtonClick;
        adsReward.OnRewardedVideoCompleted += ProcessCompleteWatchingAdVideo;
        SetAdsState(m_baseAdsState);
        StartCheck();
    }

    /// <summary>A free button: the click runs the action and no advert is involved.</summary>
    public override void Init(Action? onClick)
    {
        base.Init(onClick);
        SetAdsState(AdsState.Ready);
    }

    /// <summary>Clears both icons and keeps them so until the next <see cref="Init(AdsReward)"/>.</summary>
    public virtual void DisableAdsGraphic()
    {
        StopCheck();
        SetAdsState(AdsState.Clear);
        m_isDisabled = true;
    }

    public virtual void RemoveAdsLogic()
    {
        ClearListeners();
        m_adsReward?.OnRewardedVideoCompleted -= ProcessCompleteWatchingAdVideo;
    }

    public virtual void OnButtonClick()
    {
        if (m_adsReward?.TryShowAd() == true)
            SetAdsState(m_afterClickAdsState);
        else
            ProcessAdsNotAllowedAfterClick();
    }

    public virtual void ProcessAdsNotAllowedAfterClick()
    {
        if (Network.IsNetworkAvailable)
            OnAdsLoadingError?.Invoke();
        else
            OnInternetError?.Invoke();

        switch (m_afterClickNoAdsLogic)
        {
            case AfterClickNoAdsLogic.PopUp:
                break;
            case AfterClickNoAdsLogic.LoadingState:
                SetAdsState(AdsState.Loading);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(m_afterClickNoAdsLogic));
        }
    }

    public virtual void SetAdsState(AdsState state)
    {
        if (m_isDisabled)
            return;

        var (download, icon) = state switch
        {
            AdsState.Loading => (true, false),
            AdsState.Ready => (false, true),
            AdsState.Clear => (false, false),
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };
        m_adsDownload?.SetActive(download);
        m_adsIcon?.SetActive(icon);
        m_currentState = state;
    }

    public virtual void ProcessCompleteWatchingAdVideo(bool completeWatching)
    {
        SetAdsState(completeWatching ? m_completeWatchState : m_stopWatchState);

        // A locked button has stopped looking for adverts, and stays so.
        if (completeWatching || m_isDisabled)
            return;

        StopCheck();
        m_cancellationTokenSource = new CancellationTokenSource();
        StartCheck();
    }

    protected override void OnDestroy()
    {
        StopCheck();
        m_adsReward?.OnRewardedVideoCompleted -= ProcessCompleteWatchingAdVideo;
    }
}
