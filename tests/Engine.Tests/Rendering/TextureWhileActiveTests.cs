/*
 * Checks that TextureWhileActive has its picture made only for a surface that is shown, and lets
 * go of it when the surface is hidden. The registered maker counts its calls, and a forced
 * collection then shows whether anything still holds the picture.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Engine.Tests;

public sealed class TextureWhileActiveTests : WorldTest
{
    [Fact]
    public void A_surface_hidden_before_its_first_update_makes_no_picture_and_a_shown_one_holds_its_own_only_while_shown()
    {
        int made = 0;
        World.Resources.Register("Walls/Arch", () =>
        {
            made++;
            return new Bitmap("Arch", 1, 1);
        });
        var (hidden, shown) = (Surface(), Surface());
        hidden.SceneObject.SetActive(false);
        // Two steps and a count of 1 show that the hidden surface asked for nothing and that the
        // shown one did not ask again.
        Game.Step();
        Game.Step();

        Assert.Equal(1, made);
        Assert.Equal([null, "Arch"], Shown(hidden, shown));

        shown.SceneObject.SetActive(false);
        // No step runs after hiding, so the picture must be dropped at once. IsMade turns false
        // only if the resources do not keep the picture alive themselves.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal([null], Shown(shown));
        Assert.False(World.Resources.IsMade("Walls/Arch"));
    }

    // Read apart from the test, so that no picture stays referred to from its frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static string?[] Shown(params MeshRenderer[] surfaces) => [.. surfaces.Select(static surface => surface.SharedMaterial.MainTexture?.Name)];

    /// <summary>
    /// Each surface has its own material, so a texture set on one cannot appear on the other.
    /// </summary>
    static MeshRenderer Surface() => new SceneObject("Surface")
        .With(new MeshRenderer { SharedMaterial = new Material("Arch", Finish.Backdrop) }, new TextureWhileActive { Path = "Walls/Arch" })
        .Spawn().Get<MeshRenderer>();
}
