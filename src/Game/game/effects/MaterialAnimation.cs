namespace Game.Animations;

/// <summary>A piece's own little moves: the wave that runs through it as it lands.</summary>
sealed class MaterialAnimation : Component
{
    const float WaveTime = 0.12f;

    /// <summary>How much the piece flattens and spreads at the top of the wave.</summary>
    internal float waveDepth = 0.25f;

    /// <summary>The piece settles like soft cloth: it flattens, spreads, and springs back.</summary>
    public void PlayWave()
    {
        var rest = Transform.LocalScale;
        var flat = new Vector3(rest.X * (1 + waveDepth * 0.4f), rest.Y * (1 - waveDepth), rest.Z * (1 + waveDepth * 0.4f));
        new Sequence(this)
            .Append(Transform.ScaleTo(flat, WaveTime).Eased(Ease.OutQuad))
            .Append(Transform.ScaleTo(rest, WaveTime * 2).Eased(Ease.OutBack));
    }
}
