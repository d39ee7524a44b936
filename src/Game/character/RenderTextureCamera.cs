namespace Character;

/// <summary>A camera that films into a texture of its own for a panel to show, at the size the window gives that panel.</summary>
sealed class RenderTextureCamera : Component
{
    /// <summary>The size at which a panel shows the view, in screen units; the texture has the window's pixels for it.</summary>
    internal Vector2 _renderTextureQuality = Display.Size;

    RenderTarget? renderTexture;

    public Camera Camera => field ??= SceneObject.Get<Camera>();

    /// <summary>The texture filmed into; each switching on makes a new one, which the panel must fetch again.</summary>
    public RenderTarget? RenderTexture => renderTexture;

    /// <summary>The texture's size in pixels on the window as it now is.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            var pixels = Vector2.Max(Vector2.Round(_renderTextureQuality * World.Display.PixelsPerUnit), Vector2.One);
            return ((int)pixels.X, (int)pixels.Y);
        }
    }

    /// <summary>Switches the camera's object on, with a texture to film into, or off, which lets the texture go.</summary>
    public void SetState(bool state)
    {
        if (state && renderTexture is null)
            Camera.Target = renderTexture = MakeTexture();

        SceneObject.SetActive(state);
    }

    protected override void OnStart() => SetState(false);

    /// <summary>Follows the window: a texture of the old size is replaced, also in any image that shows it.</summary>
    protected override void OnLateUpdate()
    {
        if (renderTexture is null || (renderTexture.Width, renderTexture.Height) == PixelSize)
            return;

        var (old, made) = (renderTexture, MakeTexture());
        var images = World.Running<RawImage>();
        for (int i = 0; i < images.Count; i++)
        {
            if (images[i].Texture == old)
                images[i].Texture = made;
        }

        Camera.Target = renderTexture = made;
        old.Destroy();
    }

    protected override void OnDisable()
    {
        renderTexture?.Destroy();
        renderTexture = null;
        Camera.Target = null;
    }

    RenderTarget MakeTexture()
    {
        var (width, height) = PixelSize;
        return new RenderTarget(SceneObject.Name, width, height);
    }
}
