using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>Draws the world with OpenGL. What it makes on the graphics card goes with the context.</summary>
sealed class Renderer(GL gl) : IGraphics
{
    static readonly Color Letterbox = Color.Hex(0x3D2145);

    readonly TextureStore textures = new(gl);
    readonly DrawList sceneList = new();
    readonly UiDrawList interfaceList = new();

    SceneRenderer Scene => field ??= new SceneRenderer(gl, textures);
    UiRenderer Interface => field ??= new UiRenderer(gl, textures);

    /// <summary>The textures that have copies on the graphics card.</summary>
    public IEnumerable<Velmora.Engine.Texture> TexturesOnCard => textures.OnCard;

    public IEnumerable<Mesh> MeshesOnCard => Scene.Meshes.OnCard;

    public IEnumerable<Drawable> PosedOnCard => Scene.Meshes.Posed;

    /// <summary>Draws what the window shows, whose size is that of <see cref="World.Display"/>.</summary>
    public void DrawFrame()
    {
        Scene.Frame++;
        textures.NextFrame();
        interfaceList.Build();

        // What waits unseen, such as a card at nought before it pops in, is copied to the card before its first showing.
        foreach (var texture in interfaceList.UnseenTextures)
            textures.Bind(texture);

        Sweep();
        DrawCamerasWithTargets();

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ClearColor(Letterbox.R, Letterbox.G, Letterbox.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        // A panel whose backdrop fills the screen hides the whole scene, which a software renderer would draw for nothing.
        if (Camera.Main is { } main && !interfaceList.CoversScreen)
            Scene.Draw(sceneList.Film(main.Viewpoint with { Background = main.Background.WithAlpha(1) }), 0, World.Display.Viewport);

        Interface.Draw(interfaceList);
    }

    /// <summary>The frame just drawn, before it is presented.</summary>
    public Bitmap ReadFrame()
    {
        var frame = new Bitmap("Frame", (int)World.Display.WindowSize.X, (int)World.Display.WindowSize.Y);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ReadPixels(0, 0, (uint)frame.Width, (uint)frame.Height, PixelFormat.Rgba, PixelType.UnsignedByte, frame.Pixels.AsSpan());
        return frame;
    }

    public void Draw(DrawList list, RenderTarget target)
    {
        // Pictures may be taken by the hundred between two frames.
        Sweep();
        DrawInto(target, list);
    }

    public void Read(RenderTarget target, Span<byte> pixels)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, textures.FramebufferOf(target));
        gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void GiveBack() => NativeHeap.GiveBackFreePages();

    void DrawCamerasWithTargets()
    {
        var cameras = World.Running<Camera>();
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } target && target.Exists())
                DrawInto(target, sceneList.Film(cameras[i].Viewpoint));
        }
    }

    void DrawInto(RenderTarget target, DrawList list) =>
        Scene.Draw(list, textures.FramebufferOf(target), new Rect(0, 0, target.Width, target.Height), target.Supersampled);

    void Sweep()
    {
        textures.Sweep();
        Scene.Sweep();
    }
}
