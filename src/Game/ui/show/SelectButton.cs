using Ads;
using Velmora.Core;

namespace UI.ShowAdditional;

/// <summary>
/// A pose or background button of the show panel's strips. It lives in its pool between visits, is free, rewarded or locked
/// by level while it is in a strip, and goes back to its pool when the panel is left either way.
/// </summary>
abstract class SelectButton : Component, IPoolable
{
    internal required SelectButtonGraphic _selectButtonGraphic;
    internal ButtonShake? _buttonShake;
    internal required Button _button;
    internal bool _reward;
    internal AdsIcon? _adsIconActive;
    internal AdsIcon? _adsIconNonActive;

    IObjectPool<SceneObject>? _pool;
    Routine? _availabilityPoll;
    bool _released;

    /// <summary>The pose's id or the background's boxed index; none while the button is pooled.</summary>
    public object? Id { get; set; }

    public bool IsReward => _reward;

    /// <summary>The rectangle of the button's picture.</summary>
    public UiRect Renderer => _selectButtonGraphic.Renderer;

    public SelectButtonGraphic Graphic => _selectButtonGraphic;

    /// <summary>The control that takes the pointer, which the show tutorial points at.</summary>
    public Button Control => _button;

    /// <summary>The advert placement that opens a rewarded button.</summary>
    protected abstract string RewardedPlacement { get; }

    public virtual void InitPool(IObjectPool<SceneObject> pool) => _pool = pool;

    public void Init(object id, Sprite? icon, bool reward)
    {
        Id = id;
        _reward = reward;
        _selectButtonGraphic.SetDefault();
        _selectButtonGraphic.Init(icon);
        ProcessRewardGraphic(reward);

        ShowPanel.OnNextStageClick -= Release;
        ShowPanel.OnPrevStageClick -= Release;
        ShowPanel.OnNextStageClick += Release;
        ShowPanel.OnPrevStageClick += Release;
        _released = false;
    }

    public void InitRequirementLevel(int level, bool mask) => _selectButtonGraphic.InitRequiredLevel(level, mask);

    public void InitNew() => _selectButtonGraphic.SetNew();

    /// <summary>Goes back to the pool, with nothing of this visit left on it: no id, no picture, no reward, no marks, no listeners.</summary>
    public virtual void Release()
    {
        ShowPanel.OnNextStageClick -= Release;
        ShowPanel.OnPrevStageClick -= Release;
        if (_released || !this.Exists())
            return;

        _released = true;
        _availabilityPoll?.Stop();
        _availabilityPoll = null;
        _buttonShake?.StopShake();
        _reward = false;
        _selectButtonGraphic.SetDefault();
        _selectButtonGraphic.Init(null);
        Transform.LocalScale = Vector3.One;
        Id = null;
        if (_pool is not null)
            _pool.Release(SceneObject);
        else
            SceneObject.Destroy();
    }

    public virtual void Click()
    {
        if (!_reward)
        {
            InvokeOnClick(Id);
            return;
        }

        if (Nuvex.isRewardedAvailable(RewardedPlacement))
        {
            Nuvex.showRewarded(RewardedPlacement, watched =>
            {
                if (!watched || !this.Exists())
                    return;

                try
                {
                    AdReward();
                }
                catch (Exception exception)
                {
                    Log.Warning(exception.Message);
                }
            });
            return;
        }

        _selectButtonGraphic.SetLoading();
        _availabilityPoll = StartRoutine(WaitForAdvert());
    }

    public virtual void AdReward()
    {
        _reward = false;
        _selectButtonGraphic.DisableRewardGraphic();
    }

    public abstract void InvokeOnClick(object? value);

    public virtual void ProcessRewardGraphic(bool reward) => _selectButtonGraphic.ProcessRewardGraphic(reward);

    public void SetActive()
    {
        if (!_reward)
            _selectButtonGraphic.SetActive();
        Badges.Show(_adsIconActive, _adsIconNonActive, _reward);
    }

    public void SetNonActive()
    {
        if (!_reward)
            _selectButtonGraphic.SetNonActive();
        Badges.Show(_adsIconNonActive, _adsIconActive, _reward);
    }

    /// <summary>Shakes the button, unless the strip is still being built.</summary>
    protected void Shake()
    {
        if (UIParameters.CanShakeOnShow)
            _buttonShake?.Shake(false);
    }

    protected override void OnDestroy()
    {
        ShowPanel.OnNextStageClick -= Release;
        ShowPanel.OnPrevStageClick -= Release;
    }

    IEnumerable<Wait> WaitForAdvert()
    {
        while (!Nuvex.isRewardedAvailable(RewardedPlacement))
            yield return Wait.EndOfFrame;

        _selectButtonGraphic.SetLoaded();
        _availabilityPoll = null;
    }
}
