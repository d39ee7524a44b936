namespace Character;

/// <summary>A model's animator, known to the girl manager while it lives.</summary>
sealed class CharacterAnimator : Component
{
    internal required Animator _animator;

    public Animator Animator => _animator;

    public void PlayAnimation(string animationName) => _animator.SetTrigger(animationName);

    protected override void OnStart() => CharactersManager.Instance?.AddCharacter(this);

    protected override void OnDestroy() => CharactersManager.Instance?.RemoveCharacter(this);
}
