namespace Character;

/// <summary>A picture laid into a rectangle of a model's body texture, in its pixels from the lower left.</summary>
sealed class UVTextureConfig(string name = "") : Config(name)
{
    internal required Data.ItemResources itemResource;
    internal Vector2 uvMinCoordinate;

    /// <summary>The upper right corner, which is not part of the rectangle.</summary>
    internal Vector2 uvMaxCoordinate;

    public Texture? Texture => itemResource.GetItem<Texture>();
    public Vector2 UVMinCoordinate => uvMinCoordinate;
    public Vector2 UVMaxCoordinate => uvMaxCoordinate;

    public void Init(Texture texture, Vector2 min, Vector2 max) => (uvMinCoordinate, uvMaxCoordinate) = (min, max);

    public void Repeat(object asset) { }
}
