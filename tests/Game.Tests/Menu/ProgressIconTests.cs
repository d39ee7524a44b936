/*
 * Tests the road's reward icons and row layouts on single objects, without a running menu. Dress
 * gives an icon the images, label, colours and ticks it needs and spawns it, Entry makes the data
 * it shows, and Init then applies one to the other. Rows are filled in two stages, first given
 * their data and then initialised. The sprites draw nothing, as the tests only compare which
 * object was set.
 */
using UI.Panels.ProgressAdditional;
using Kind = Data.ProgressIconType;

namespace Velmora.Game.Tests.Menu;

/// <summary>The road's reward icons and the layout of its rows, from small fixtures of images and entries.</summary>
public sealed class ProgressIconTests : GameTest
{
    /// <summary>
    /// Two different colours, so that the caption's colour alone tells whether an icon was treated
    /// as reached.
    /// </summary>
    static readonly Color Ahead = Color.Hex(0x8A6A85), Reached = Color.Hex(0x3D2145);
    static readonly Sprite Tick = new("Tick", new Vector2(8), static _ => { }), Faint = new("Faint", new Vector2(8), static _ => { });
    static readonly Sprite Picture = new("Fabric", new Vector2(8), static _ => { });

    [Theory]
    [InlineData(true, 1f, true), InlineData(false, 0.5f, false)]
    public void A_reached_icon_is_opaque_with_its_tick_and_one_ahead_fades_to_half_without_it(bool passed, float alpha, bool ticked)
    {
        var icon = Dress(new ProgressIconTexture { _outline = Image() });

        icon.Init(Entry(Kind.Texture, passed));

        // Picture and outline fade together: alpha 1 when passed and 0.5 when still ahead.
        Assert.Equal((alpha, alpha), (icon._icon!.Color.A, icon._outline!.Color.A));
        Assert.Equal(passed ? Reached : Ahead, icon._text!.Color);
        Assert.Equal(ticked, icon._checkmark!.SceneObject.ActiveSelf);
        // The tick's sprite is set in both cases, even when the tick itself stays hidden.
        Assert.Same(passed ? Tick : Faint, icon._checkmark.Sprite);
        // CreatedSprite is the very object that the entry's SpriteFunc returned, not a copy.
        Assert.Same(Picture, icon.CreatedSprite);
        Assert.Same(Picture, icon._icon.Sprite);

        // Clearing lets go of the picture and hides the tick, which was showing in the passed
        // case.
        icon.Clear();
        Assert.Null(icon._icon.Sprite);
        Assert.False(icon._checkmark.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_model_that_keeps_her_template_look_still_fades_her_portrait_ahead_and_shows_her_name()
    {
        var icon = Dress(new ProgressIconGirl { _outline = Image(), _ignoreColorChanges = true });
        // White is neither of the two colours that Dress hands out, so any recolouring of the
        // caption would show.
        icon._text!.Color = Color.White;

        icon.Init(Entry(Kind.Girl, passed: false, text: "Amara"));

        Assert.Equal(("Amara", Color.White), (icon._text.Text, icon._text.Color));
        Assert.False(icon._checkmark!.SceneObject.ActiveSelf);
        // The setting that keeps the caption's colour does not stop the fading of picture and
        // outline.
        Assert.Equal((0.5f, 0.5f), (icon._icon!.Color.A, icon._outline!.Color.A));
    }

    /// <summary>
    /// Three colours find the group of three at index 2. Six find no group of their size and fall
    /// back to index 0, which has room for one swatch. The caption follows the number of colours
    /// given, not of swatches shown, so six still reads "Colors".
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Color"), InlineData(3, 2, "Colors"), InlineData(6, 0, "Colors")]
    public void Colours_fill_the_group_of_their_number_or_else_the_first_as_far_as_it_goes(int count, int group, string caption)
    {
        // Group i has i + 1 swatches, for sizes 1 to 4. The overlays start hidden, so one that is
        // visible later must have been switched on by Init.
        var groups = Enumerable.Range(1, 4).Select(static size => new IconColors
        {
            _root = new SceneObject($"{size} swatches").Spawn(),
            _images = [.. Enumerable.Range(0, size).Select(static _ => Image())],
            _outlines = [.. Enumerable.Range(0, size).Select(static _ => Image())],
            _overlay = [.. Enumerable.Range(0, size).Select(static _ => Image(shown: false))],
        }).ToList();
        var icon = Dress(new ProgressIconColor { _iconColors = groups });
        // Each colour differs from the one before by a fixed step, so a swatch filled from the
        // wrong place in the list is noticed.
        var colours = Enumerable.Range(0, count).Select(static i => Color.Hex(0x102030 + (uint)i * 0x111111)).ToList();

        icon.Init(Entry(Kind.Color, passed: true) with { Colors = colours });

        Assert.Equal(caption, icon._text!.Text);
        Assert.Equal([group], groups.Select(static (g, i) => (g, i)).Where(static pair => pair.g._root!.ActiveSelf).Select(static pair => pair.i));
        // The group's size is group + 1, so with six colours only the first is expected, on the
        // single swatch.
        Assert.Equal(colours.Take(group + 1), groups[group]._images.Select(static image => image.Color));

        // A number of colours that no group has leaves the swatches' reached marks alone.
        Assert.All(groups[group]._overlay, overlay => Assert.Equal(count <= 4, overlay.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_bonus_level_icon_is_named_after_its_day()
    {
        var icon = Dress(new ProgressIconBonusLevel());
        // The text holds only the day, and the words before it in the object's name come from the
        // icon.
        icon.Init(Entry(Kind.BonusLevel, passed: false, text: "12"));
        Assert.Equal("Bonus level 12", icon.SceneObject.Name);
    }

    /// <summary>
    /// Without a rank the count decides: one, two and three rewards have layouts of their own, and
    /// seven take the double row. A rank comes first wherever it stands in the list: alone it gives
    /// Rank, and with two textures about it RankDoubleRow.
    /// </summary>
    [Theory]
    [InlineData("Texture", "Single"), InlineData("Texture Color", "Double"), InlineData("Texture Color Pose", "Triple")]
    [InlineData("Texture Color Pose Items Girl Texture Accessory", "DoubleRow"), InlineData("Rank", "Rank")]
    [InlineData("Texture Rank Texture", "RankDoubleRow")]
    public void A_row_takes_the_rank_layout_where_there_is_a_rank_and_else_the_layout_of_its_number_of_rewards(string kinds, string layout) =>
        Assert.Equal(Enum.Parse<ProgressElementType>(layout),
            ProgressElementBase.GetProgressElementType([.. kinds.Split(' ').Select(static kind => Entry(Enum.Parse<Kind>(kind), passed: true))]));

    [Fact]
    public void A_rank_row_joins_a_name_broken_over_two_lines_and_shows_its_figure_as_it_is_written()
    {
        var row = new SceneObject("Rank row").With(new ProgressElementRank
        {
            _rankName = new SceneObject("Name").With(new Label()).Spawn().Get<Label>(),
            _subscribers = new SceneObject("Subscribers").With(new Label()).Spawn().Get<Label>(),
        }).Spawn().Get<ProgressElementRank>();
        // The start circle is left null because a single row never asks for it.
        var creator = new SceneObject("Templates").With(new ProgressElementsCreator { _progressElementStartCircle = null! }).Spawn().Get<ProgressElementsCreator>();

        // This call hands the row its templates, entries, level and layout. The call without
        // arguments is the one that fills it, so the order of the two matters.
        row.Init(creator, [Entry(Kind.Rank, passed: true, text: "Style <br> Icon") with { Subscribers = "1,5K" }], 4, ProgressElementType.Rank);
        row.Init();

        // The break goes together with one of the spaces around it, leaving a single space. The
        // figure is copied as text, so its comma survives.
        Assert.Equal(("Style Icon", "1,5K"), (row._rankName!.Text, row._subscribers!.Text));
        Assert.True(row.Initialised);
    }

    /// <summary>
    /// The fields named active take the look of an icon still ahead, and those named non-active the
    /// look of a reached one. Swapping them to suit their names would turn the expectations round.
    /// </summary>
    static T Dress<T>(T icon) where T : ProgressIconBase
    {
        icon._icon = Image();
        icon._text = new SceneObject("Caption").With(new Label()).Spawn().Get<Label>();
        icon._checkmark = Image();
        (icon._activeTextColor, icon._nonActiveTextColor) = (Ahead, Reached);
        (icon._activeCheckmark, icon._nonActiveCheckmark) = (Faint, Tick);
        return new SceneObject("Icon").With(icon).Spawn().Get<T>();
    }

    /// <summary>
    /// The object is spawned active and then switched, so a hidden image still exists and can be
    /// shown later.
    /// </summary>
    static Image Image(bool shown = true) => new SceneObject("Image").With(new Image()).Spawn().SetActive(shown).Get<Image>();

    /// <summary>
    /// The entry's passed state is fixed at creation, and its list of colours is empty unless a
    /// test replaces it through a with expression.
    /// </summary>
    static ProgressElementData Entry(Kind kind, bool passed, string text = "") => new()
    {
        IconType = kind,
        Text = text,
        SpriteFunc = static () => Picture,
        IsPassed = () => passed,
        Colors = [],
    };
}
