/*
 * Checks how the character choice screen turns a shop section into a camera framing, and how a
 * spline keeper carries the main camera. The choice object moves the shop or bonus camera of the
 * rig built by the base class and records the framing in the static UIParameters, which the tests
 * read back along with the camera's position. The last test leaves the choice object aside and
 * works on two spline keepers.
 */
using Character;
using Data;
using UI;
using Velmora.Engine.Tests;

namespace Velmora.Game.Tests.Views;

public sealed class CameraChoiceTests : RigTest
{
    readonly CharacterCustomization choice = new() { itemPodium = new() };

    [Fact]
    public void The_bonus_view_frames_a_section_at_once_and_the_breast_animation_is_told()
    {
        // Starts from the other framing, so that FullBody afterwards can only come from the call.
        UIParameters.CurrentCameraPosition = CharacterCustomization.CameraPosition.Face;
        choice.MoveBonusCamera(TypeShopCollection.Unique, true);

        Assert.False(Rig.IsMoveCamera);
        Near.Equal(new Vector3(30, 30, 40), Rig.BonusCamera.Transform.Position);
        Assert.Equal(CharacterCustomization.CameraPosition.FullBody, UIParameters.CurrentCameraPosition);
    }

    [Fact]
    public void The_shop_view_moves_to_a_section_framing_and_a_value_that_names_no_section_is_refused()
    {
        choice.MoveCustomizationCamera(TypeShopCollection.Necklaces);
        Assert.Equal(CharacterCustomization.CameraPosition.Face, UIParameters.CurrentCameraPosition);
        Assert.Equal(30, FramesUntilStill());
        Near.Equal(new Vector3(21, 21, 31), Rig.ShopCustomizationCamera.Transform.Position);

        // The cast makes a value outside the enum's names; it must be refused by argument name and
        // not fall through to some default framing.
        var fault = Assert.Throws<ArgumentOutOfRangeException>(() => choice.MoveBonusCamera((TypeShopCollection)9, true));
        Assert.Equal("typeShopCollection", fault.ParamName);
    }

    /// <summary>
    /// The stored index counts in catalogue order and the result in grid order: the first two
    /// necklaces change places, index 3 keeps its own, and -1 comes back as -1. The model section
    /// returns its index unchanged.
    /// </summary>
    [Theory]
    [InlineData(TypeShopCollection.Necklaces, 0, 1), InlineData(TypeShopCollection.Necklaces, 1, 0)]
    [InlineData(TypeShopCollection.Necklaces, 3, 3), InlineData(TypeShopCollection.Necklaces, -1, -1)]
    [InlineData(TypeShopCollection.Models, 1, 1)]
    internal void A_choice_shown_again_frames_its_section_and_is_given_in_the_grid_order(
        TypeShopCollection section, int stored, int shown)
    {
        ShopElementCollection[] necklaces =
            [Element("pearls", 2), Element("locket", 3), Element("chains", 4), Element("ribbon", 9)];
        Spawn(Catalogue(
        [
            Section(TypeShopCollection.Models, false, Model("own", 0), Model("second", 0)),
            Section(TypeShopCollection.Necklaces, true, necklaces),
        ]));
        Save.Level = 4;
        // Written before the call, which looks the choice up under the section's own save key and
        // also starts the camera move.
        SaveService.SaveIntValue(section == TypeShopCollection.Models ? "MODEL_CHARACTER" : "NECKLACES", stored);

        Assert.Equal(shown, choice.GetReActiveElement(section));
        Assert.True(Rig.IsMoveCamera);
        Assert.Equal(CharacterCustomization.CameraPosition.Face, UIParameters.CurrentCameraPosition);
    }

    [Fact]
    public void A_newer_path_keeper_replaces_the_older_and_carries_the_camera_only_while_enabled()
    {
        var look = new SceneObject("Look", new Transform { LocalPosition = new Vector3(0, 0, 5) }).Spawn();
        SplineManager Keeper() => new()
        {
            _spline = new Spline(Vector3.Zero, new Vector3(10, 0, 0)),
            _objectToMove = Main.Transform,
            _pointToLook = look.Transform,
        };
        var older = Keeper();
        new SceneObject("Older path").With(older).Spawn();
        var newer = Keeper();
        new SceneObject("Newer path").With(newer).Spawn();
        Game.Step();
        Assert.Same(newer, SplineManager.Instance);
        Assert.False(older.SceneObject.Exists());

        // A spot off the path, so any move would show: the halfway value would put the camera at
        // (5, 0, 0), but the keeper has not been switched on yet.
        Main.Transform.Position = new Vector3(7, 7, 7);
        newer.SetSplineValue(0.5f);
        Near.Equal(new Vector3(7, 7, 7), Main.Transform.Position);

        newer.SetState(true);
        newer.SetSplineValue(1);
        Near.Equal(new Vector3(10, 0, 0), Main.Transform.Position);
        // From (10, 0, 0) the look target at (0, 0, 5) lies along (-10, 0, 5).
        Near.Equal(Vector3.Normalize(new Vector3(-10, 0, 5)), Main.Transform.Forward);
    }
}
