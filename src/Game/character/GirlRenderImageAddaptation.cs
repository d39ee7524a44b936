namespace Character;

/// <summary>Sizes the image of a rendered view against its canvas's scale, so that it keeps one size in the world.</summary>
sealed class GirlRenderImageAddaptation : Component
{
    public const float CONST_REF_SIZE = 2960.0f;
    public const float CONST_REF_SCALE = 0.00039010148611851037f;

    internal required Transform canvas;

    protected override void OnStart()
    {
        float scale = canvas.LocalScale.Y;
        if (scale != 0)
            UiRect.SizeDelta = new Vector2(CONST_REF_SIZE * CONST_REF_SCALE / scale);
    }
}
