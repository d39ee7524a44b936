/*
 * Drives the dresser from choosing pieces to wearing them on her skeleton. The order matters:
 * MakeBrassiere gives the current brassiere, selections add to it, SetCloneBrassiere makes the
 * clone, and SetRoot binds that clone and its accessories to the bones it is given. SetDefaultRoot
 * then takes the clone back to its own root. PlayLevel runs the path with many kinds of piece, so
 * that the last test can count what remains after going home.
 */
using System.Reflection;
using Data;
using UI;

namespace Velmora.Game.Tests.Brassiere;

public sealed class WearingTests : BrassiereTest
{
    Transform Hips => HerBones[0];

    [Theory]
    [InlineData(false, false, "", "")]
    [InlineData(true, false, "Corset mesh", "")]
    [InlineData(false, true, "Harness mesh", "")]
    [InlineData(true, true, "Corset mesh", "Harness mesh")]
    public void The_clone_takes_its_pieces_in_tree_order_and_all_of_them_wear_her_bones(bool corset, bool harness, string second, string third)
    {
        // The corset comes from the day's defaults and not from a selection, so rows without one
        // change the level before the brassiere is made.
        if (!corset)
            Levels.CurrentLevel = Day(corsetDefault: false, accessoriesDefault: true);
        MakeBrassiere();

        // The design stage hangs the default corset on the brassiere when it lands on the form.
        Dresser.ObjCorset?.Transform.SetParent(Dresser.CurrentBrassiere, keepWorldPlacement: false);
        if (harness)
            PersonalizationPanel.RaiseItemSelect(ItemType.Harness, Harness);

        Dresser.SetCloneBrassiere();
        var clone = Dresser.CloneBrassiere!.SceneObject;
        var skins = clone.AllInTree<SkinnedMesh>().ToArray();
        // Fewer than three skins must still compare: with a harness and no corset, the harness
        // mesh moves up to second place and the third stays blank.
        Assert.Equal(["Brassiere mesh", second, third], [skins[0].SceneObject.Name, skins.ElementAtOrDefault(1)?.SceneObject.Name ?? "", skins.ElementAtOrDefault(2)?.SceneObject.Name ?? ""]);

        // Kept before SetRoot replaces it; isSaveDefault asks the dresser to remember the same
        // bone, which SetDefaultRoot must give back.
        var ownRoot = skins[0].RootBone;
        Dresser.SetRoot(Hips, HerBones, isSaveDefault: true);
        Assert.All(skins, skin => Assert.Equal((Hips, HerBones), (skin.RootBone!, skin.Bones)));
        Assert.Same(Worn(Dresser.CurrentBrassiere!.SceneObject)[0], skins[0].SharedMaterials[0]);

        Dresser.SetDefaultRoot();
        Assert.Same(ownRoot, skins[0].RootBone);
    }

    [Fact]
    public void Each_accessory_shows_once_on_her_bones_and_not_again_on_the_clones_own_skeleton()
    {
        MakeBrassiere();
        // Two choices make three points: the bow hangs on the chest, the pearls once on the left
        // and once on the right.
        PersonalizationPanel.RaiseItemSelect(ItemType.Accessories, [Bow, Pearls]);
        Dresser.SetCloneBrassiere();

        Dresser.SetRoot(Hips, HerBones, isSaveDefault: true);
        Game.Step();

        Assert.Equal([Chest, Left, Right], Dresser.CloneAccessories.Select(static point => point.Parent!.Name));
        Assert.All(Dresser.CloneAccessories, point => Assert.Contains(point.Parent, HerBones));
        Assert.Equal(new Vector3(0, 0.01f, 0.08f), Dresser.CloneAccessories[0].LocalPosition);
        Assert.Equal(["Bow", "Pearls", "Pearls"], Dresser.CloneAccessories.Select(static point => point.Children.Single().Name));
        // The clone's own tree must hold no ornament renderers, as its accessories now hang on her
        // bones, while the current brassiere keeps its three.
        Assert.Empty(Dresser.CloneBrassiere!.SceneObject.AllInTree<MeshRenderer>());
        Assert.Equal(3, Dresser.CurrentBrassiere!.SceneObject.AllInTree<MeshRenderer>().Count());

        Dresser.SetRoot(Hips, HerBones, isSaveDefault: false);
        Game.Step();
        // Binding a second time must move the points and not add to them, so the count stays at
        // three once her own Body is left out.
        Assert.Equal(3, OnStage.SceneObject.AllInTree<MeshRenderer>().Count(static r => r.SceneObject.Name != "Body"));
    }

    [Fact]
    public void Re_binding_skips_a_dead_clone_bones_she_lacks_and_placements_without_points()
    {
        MakeBrassiere();
        PersonalizationPanel.RaiseItemSelect(ItemType.Accessories, [Bow, Pearls]);
        Dresser.SetCloneBrassiere();
        Dresser.CloneBrassiere!.SceneObject.Destroy();
        Game.Step();

        // Hands over two bones, so the points for the left and right find no parent; their local
        // position must be set all the same.
        Dresser.SetRoot(Hips, [Hips, HerBones[1]], isSaveDefault: true);

        Assert.Equal([Chest, null, null], Dresser.CloneAccessories.Select(static point => point.Parent?.Name));
        Assert.Equal(new Vector3(0, 0, 0.05f), Dresser.CloneAccessories[2].LocalPosition);
        Assert.Empty(Game.TakeErrors());
    }

    [Fact]
    public void Going_home_leaves_nothing_that_the_design_made()
    {
        // A first level loads what every level shares: the fabrics and the pieces' own cloth.
        PlayLevel();
        GoHome();
        Game.Step();
        int objects = Objects, materials = Asset.CountLive<Material>();

        PlayLevel();
        // Proves that the level did make objects; otherwise equal counts afterwards would say
        // nothing.
        Assert.True(Objects > objects);
        GoHome();
        Game.Step();

        Assert.Equal((objects, materials), (Objects, Asset.CountLive<Material>()));
        Assert.Null(Dresser.CurrentBrassiere);
        Assert.Null(Dresser.CloneBrassiere);
        Assert.Empty(Dresser.Accessories);
        Assert.Empty(Dresser.CloneAccessories);
    }

    void PlayLevel()
    {
        MakeBrassiere();
        PersonalizationPanel.RaiseItemSelect(ItemType.Harness, Harness);
        PersonalizationPanel.RaiseItemSelect(ItemType.Accessories, [Bow, Pearls, Sparkles]);
        PersonalizationPanel.RaiseItemSelect(ItemType.Material, FabricAssets("Lace"));
        PersonalizationPlusPanel.RaiseColorSelected(1, Colour(Teal));
        // Needs a level whose defaults include the corset, as ObjCorset is null without one.
        Dresser.ObjCorset!.Transform.SetParent(Dresser.CurrentBrassiere);
        Dresser.SetCloneBrassiere();
        Dresser.SetRoot(Hips, HerBones, isSaveDefault: true);
        Game.Step();
    }

    /// <summary>
    /// An event can be raised only by the class that declares it, so its private static field of
    /// the same name is read by reflection. With no subscriber that field is null and the call
    /// throws.
    /// </summary>
    static void GoHome() =>
        ((Action?)typeof(GameManager).GetField(nameof(GameManager.OnGoHome), BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null))!.Invoke();
}
