namespace Character;

// Her animations, played on every registered animator.
sealed partial class CharactersManager
{
    public void AddCharacter(CharacterAnimator animator) => animators.Add(animator);

    public void RemoveCharacter(CharacterAnimator animator) => animators.Remove(animator);

    /// <summary>Sets a trigger on every animator, and remembers it as the pose to return to when asked.</summary>
    public void PlayAnimation(string animationKey, bool isSaveInfoPlayingAnimation)
    {
        if (isSaveInfoPlayingAnimation)
            CurrentPlayingAnimationGirl = animationKey;

        foreach (var animator in animators)
            animator.PlayAnimation(animationKey);
    }

    /// <summary>Tells the animators which pose the breast-size reaction returns to.</summary>
    public void SetIndexTriggerAnimation()
    {
        if (LastPlayingAnimationGirl == "")
            PlayAnimation("root_Idle", true);

        int index = _poseCollection?.GetIndexToName(LastPlayingAnimationGirl) ?? -1;
        foreach (var animator in animators)
            animator.Animator.SetInteger("last_animation", index);
    }

    /// <summary>Builds the next model for the reward screens and gives her transform.</summary>
    public Transform? InstancePreviewNextCharacter(Data.CharacterConfig config)
    {
        EnableRotate();
        currentCharacterConfig = config;
        CreateCharacter(config, true);
        if (CurrentCharacter is not { } girl)
            return null;

        girl.InitClothes(config);
        if (_poseCollection is not null)
            girl.SceneObject.Find<CharacterAnimator>()?.PlayAnimation(_poseCollection.GetRewardAnimation().animationKey);

        girl.Transform.Position -= new Vector3(offsetPreviewGirl.X, 0, 0);
        return girl.Transform;
    }
}
