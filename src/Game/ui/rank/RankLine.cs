namespace UI.Ranks;

/// <summary>
/// The stretch of line from the rank below to this one, which fills with the days played towards it. It bends towards the
/// side that the card stands on; the lowest rank has a start mark in its place.
/// </summary>
sealed class RankLine : Component
{
    internal required Image _image;
    internal required Image _fillRankLine;
    internal required SceneObject _startImage;
    internal required Image _fillFirstLine;

    public void Init(bool even, int index)
    {
        _image.Transform.LocalScale = even ? Vector3.One : new Vector3(-1, 1, 1);
        _image.Enabled = true;
        _fillRankLine.Enabled = true;
        _startImage.SetActive(false);
        if (index == 0)
            InitStart();
    }

    public void SetFillAmount(float value)
    {
        _fillRankLine.FillAmount = value;
        _fillFirstLine.FillAmount = value;
    }

    public void InitStart()
    {
        _image.Enabled = false;
        _fillRankLine.Enabled = false;
        _startImage.SetActive(true);
    }
}
