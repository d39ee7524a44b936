namespace UI.Ranks;

/// <summary>
/// Stars that twinkle in and out at random places of a rectangle, each spinning as it shines. After a while the effect calms:
/// the first few stars finish their twinkle and rest, and the others go on more slowly.
/// </summary>
sealed class StarsAnimation : Component
{
    internal required UiRect _bordersRoot;
    internal required Template _effectTemplate;
    internal int _amount = 12;
    internal float _padding = 40;
    internal float _maxDelay = 1.2f;
    internal float _fadeTime = 1;
    internal Vector3 _rotation = new(0, 0, 180);
    internal float _rotationTime360 = 2;
    internal Vector2 _baseSize = new(128, 128);
    internal float _minScale = 0.7f;
    internal float _maxScale = 2;
    internal float _animationTimeScale = 1.5f;
    internal float _timeToDecreaseIntense = 4;
    internal float _decreasedAmount = 3;
    internal float _decreasedAnimationTimeScale = 0.7f;

    internal readonly List<Sequence> sequences = [];

    public void Play() => StartRoutine(Spawn());

    IEnumerable<Wait> Spawn()
    {
        for (int i = 0; i < _amount; i++)
        {
            var star = _effectTemplate.Instantiate(_bordersRoot);
            var image = star.Get<Image>();
            image.Color = new Color(1, 1, 1, 0);
            var sequence = new Sequence(this) { TimeScale = _animationTimeScale };
            PlayEffect(star.UiRect, image, sequence);
            sequences.Add(sequence);
            yield return Wait.EndOfFrame;
        }

        yield return Wait.Seconds(_timeToDecreaseIntense);
        for (int p = 0; p < sequences.Count; p++)
        {
            var sequence = sequences[p];
            if (p < _decreasedAmount)
                sequence.OnComplete(() => sequence.Kill());
            else
                sequence.TimeScale = _decreasedAnimationTimeScale;
        }
    }

    void PlayEffect(UiRect star, Image image, Sequence sequence)
    {
        Place(star);
        star.SpinBy(_rotation, _rotationTime360).Eased(Ease.Linear).Looping();
        var random = World.Random;
        sequence.AppendInterval(random.Range(0, _maxDelay))
            .Append(image.FadeTo(1, _fadeTime))
            .Append(image.FadeTo(0, _fadeTime))
            .Join(star.ResizeTo(Vector2.Zero, _fadeTime))
            .AppendInterval(random.Range(0, _maxDelay))
            .OnComplete(() =>
            {
                Place(star);
                sequence.Restart();
            });
    }

    /// <summary>A new place, size and angle; the star's spin goes on from there.</summary>
    void Place(UiRect star)
    {
        var random = World.Random;
        var centre = _bordersRoot.AnchoredPosition;
        var half = _bordersRoot.Size / 2 - new Vector2(_padding);
        star.AnchoredPosition = new Vector2(
            random.Range(centre.X - half.X, centre.X + half.X), random.Range(centre.Y - half.Y, centre.Y + half.Y)) - centre;
        // Scaled, not sized: a picture is painted for each size at which an image rests, but only for each doubling of a scale.
        star.Size = _baseSize;
        star.LocalScale = new Vector3(random.Range(_minScale, _maxScale));
        star.LocalEuler = new Vector3(0, 0, random.Range(0, 360));
    }

    protected override void OnDestroy()
    {
        foreach (var sequence in sequences)
            sequence.Kill();
    }
}
