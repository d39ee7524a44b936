/*
 * Drives the card graphics directly, without a strip or panel, and reads back colours, marks and
 * scale after each change of state. Every test passes its look through Card, which adds the pieces
 * that the look switches on and off and spawns it all as one card.
 */
using UI.ShowAdditional;
using UI.ShowAdditional.V2;

namespace Velmora.Game.Tests.Show;

/// <summary>How a pose or background card draws its states, on a card of plain pieces.</summary>
public sealed class SelectButtonLookTests : GameTest
{
    static readonly Color Grey = new(0.71f, 0.71f, 0.71f, 1);
    static readonly Color Faded = new(1, 1, 1, 0.7f);

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void An_unselected_card_fades_its_picture_and_a_locked_one_greys_it(bool locked, bool grey)
    {
        var look = Card(new SelectButtonGraphic { _root = Rect(), _background = new Image(), _icon = new Image() });
        if (locked)
            look.InitRequiredLevel(13, overlayMask: true);

        // Selecting first means that the colour checked below is the one SetNonActive puts back,
        // not the one the picture started with.
        look.SetActive();
        look.SetNonActive();
        // Grey takes the place of the fade and is fully opaque, while the faded picture keeps its
        // white and drops to 0.7 alpha.
        Assert.Equal(grey ? Grey : Faded, look._icon.Color);
        Assert.Equal(locked, look._levelRequirementRoot!.SceneObject.ActiveSelf);
        Assert.Equal(locked ? "13" : "", look._levelText!.Text);
    }

    [Fact]
    public void Waiting_for_an_advert_hides_its_badge_until_one_is_ready_and_a_card_filled_anew_forgets_its_marks()
    {
        var look = Card(new SelectButtonGraphic { _root = Rect(), _background = new Image(), _icon = new Image() });
        look.EnableRewardGraphic();
        look.SetLoading();
        // The badge and the waiting mark trade places: (false, true) while loading and (true,
        // false) once loaded, never both at once.
        Assert.Equal((false, true), (look._adsButton!.ActiveSelf, look._adsLoading!.ActiveSelf));
        look.SetLoaded();
        Assert.Equal((true, false), (look._adsButton.ActiveSelf, look._adsLoading.ActiveSelf));

        // Both marks and the mask are set first so that SetDefault has something to clear; a fresh
        // card would pass the check below without it.
        look.SetNew();
        look.InitRequiredLevel(9, overlayMask: true);
        look.SetDefault();
        Assert.False(look._newIcon!.ActiveSelf || look._levelRequirementRoot!.SceneObject.ActiveSelf || look.isUseMask);
    }

    /// <summary>
    /// The only row is for one star and the count asked for is three, so no row matches. InitStars
    /// and SetActive must both get by without one.
    /// </summary>
    [Fact]
    public void A_pose_whose_star_count_has_no_row_shows_no_stars_and_scales_none()
    {
        var row = new SceneObject("Stars1").Spawn();
        var look = Card(new AdditionalPoseSelectButtonGraphic
        {
            _root = Rect(),
            _background = new Image(),
            _icon = new Image(),
            _stars = [new StarsData { _starsCount = 1, _root = row.Transform, _images = [], _outlines = [] }],
        });
        // Spawned objects are active, so the row is hidden here; if it shows later, InitStars or
        // SetActive turned it on.
        row.SetActive(false);

        look.InitStars(3, active: true);
        look.SetActive();
        Assert.False(row.ActiveSelf);
        Assert.Equal(Vector3.One, row.Transform.LocalScale);
    }

    /// <summary>
    /// The caller must already have set _root, _background and _icon, since the last two are
    /// attached here. The look comes back as its own type, which keeps InitStars within reach for
    /// pose cards.
    /// </summary>
    static T Card<T>(T look) where T : SelectButtonGraphic
    {
        // The marks start hidden, as on the shipped cards.
        look._adsButton = new SceneObject("Advert").Spawn().SetActive(false);
        look._adsLoading = new SceneObject("Waiting").Spawn().SetActive(false);
        look._newIcon = new SceneObject("New").Spawn().SetActive(false);
        look._levelRequirementRoot = new SceneObject("Locked", new UiRect()).Spawn().SetActive(false).UiRect;
        look._levelText = new Label();
        new SceneObject("Card", new UiRect()).With(look, look._background, look._levelText).Holding(new SceneObject("Icon", new UiRect()).With(look._icon)).Spawn();
        return look;
    }

    static UiRect Rect() => new();
}
