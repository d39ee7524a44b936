/*
 * Builds the small tiles that stand for rewards on the progress road. Groups pairs each listed
 * kind with a builder method, which Kind wraps in a template. A builder makes its own icon
 * component and art and passes both to Shell, which adds the tile, caption and tick and fills the
 * fields that the icons share. An outline ring comes after Shell, because it is put on the tile
 * that Shell hands back.
 */
using Data;
using UI.Panels.ProgressAdditional;
using UI.ShowAdditional.V2;

namespace Velmora.Content;

/// <summary>
/// The road's reward icons, one template a kind: a tile with the reward's own picture, its caption beneath, and a teal
/// tick on its shoulder once the level is reached. Ahead of the player the tile fades to half.
/// </summary>
static class ProgressIconLayout
{
    public const float Width = 200, Height = 250;
    const float Tile = 176, Check = 60;

    static readonly Glyph Gift = new("Gift", "M14 42 H86 V58 H14Z M20 58 H80 V88 H20Z",
        "M50 42 V88 M50 40 C40 20 24 24 30 36 C33 41 43 41 50 40 C57 41 67 41 70 36 C76 24 60 20 50 40", pen: 8);

    /// <summary>
    /// A property and not a field: each read makes a new list with new templates, so a caller that
    /// needs the same ones again has to keep the result.
    /// </summary>
    public static List<ProgressIconGroup> Groups =>
    [
        Kind(ProgressIconType.Items, Clothes),
        Kind(ProgressIconType.Girl, Girl),
        Kind(ProgressIconType.Texture, Texture),
        Kind(ProgressIconType.Background, Background),
        Kind(ProgressIconType.Color, Colour),
        Kind(ProgressIconType.BonusLevel, BonusLevel),
        Kind(ProgressIconType.Pose, Pose),
        Kind(ProgressIconType.Accessory, Accessory),
    ];

    static ProgressIconGroup Kind(ProgressIconType kind, Func<SceneObject> build)
    {
        var template = new Template<ProgressIconBase>("Progress icon " + kind, build);
        return new ProgressIconGroup(kind, template, template, template);
    }

    static SceneObject Clothes()
    {
        var icon = new ProgressIconClothes();
        var root = Shell("Outfit", icon, out _, Picture(MenuIcons.Clothes(1), 120, 120).At(Anchor.Centre).Giving(out Image art), Tone.Berry);
        icon._icon = art;
        return root;
    }

    static SceneObject BonusLevel()
    {
        var icon = new ProgressIconBonusLevel();
        var root = Shell("Bonus day", icon, out _, Symbol(Gift, 116, Palette.Amber).At(Anchor.Centre).Giving(out Image art), Tone.Gold);
        icon._icon = art;
        return root;
    }

    static SceneObject Girl()
    {
        var icon = new ProgressIconGirl();
        // Portrait writes its image straight into the icon's field while the arguments are
        // evaluated, before Shell runs. The blank caption makes Shell name the object Model.
        var root = Shell("", icon, out var tile, Portrait(out icon._icon), Tone.Berry);
        icon._outline = Ring(tile, Palette.Berry);
        return root;
    }

    static SceneObject Texture()
    {
        var icon = new ProgressIconTexture();
        var root = Shell("Fabric", icon, out var tile, Portrait(out icon._icon), Tone.Berry);
        icon._outline = Ring(tile, Palette.Berry);
        return root;
    }

    static SceneObject Background()
    {
        var icon = new ProgressIconBackground();
        var root = Shell("Backdrop", icon, out var tile, Portrait(out icon._icon), Tone.Teal);
        icon._outline = Ring(tile, Palette.Teal);
        return root;
    }

    static SceneObject Accessory()
    {
        var icon = new ProgressIconAccessory();
        // A radius of 176 / 2 - 20 = 68 on a side of 176 - 40 = 136 is half the side, so the plate
        // is a full circle.
        var back = Picture(Plates.Flat(Tile / 2 - 20), Tile - 40, Tile - 40, Palette.Mint).At(Anchor.Centre).Giving(out Image backImage);
        var root = Shell("Accessory", icon, out var tile, Kit.Group("Art", back, Picture(Plates.Flat(8), Tile - 28, Tile - 28).At(Anchor.Centre).Giving(out Image art)), Tone.Berry);
        (icon._icon, icon._back) = (art, backImage);
        icon._outline = Ring(tile, Palette.Berry);
        return root;
    }

    static SceneObject Pose()
    {
        var icon = new ProgressIconPose();
        var stars = Box("Stars", Tile, 44).At(Anchor.Bottom, y: 8);
        // StarRow also adds its row to the holder, and the spread runs it at once, so all three
        // rows are in place before the art is grouped. Index 0 is the row of one star.
        icon._stars = [.. Enumerable.Range(1, 3).Select(count => StarRow(count, stars))];
        var art = Kit.Group("Art", Portrait(out icon._icon), stars);
        var root = Shell("Pose", icon, out var tile, art, Tone.Berry);
        icon._outline = Ring(tile, Palette.Berry);
        return root;
    }

    static SceneObject Colour()
    {
        var icon = new ProgressIconColor();
        var groups = Box("Swatches").Filling();
        // Index n - 1 is the layout for n swatches. All four start hidden in the same place, so
        // two shown at once would overlap.
        icon._iconColors = [.. Enumerable.Range(1, 4).Select(count => Swatches(count, groups))];
        return Shell("Color", icon, out _, groups, Tone.Berry);
    }

    /// <summary>The tile, the caption and the tick that every kind shares, around the kind's own art.</summary>
    static SceneObject Shell(string caption, ProgressIconBase icon, out SceneObject tile, SceneObject art, Tone tone)
    {
        tile = Picture(Plates.Card(Palette.White, 40), Tile, Tile).Named("Tile").At(Anchor.Top).Holding(art);
        var check = Picture(Plates.Raised(Tone.Teal, Check), Check, Check).Named("Tick").At(Anchor.TopRight, x: -4, y: -8).Holding(
            Symbol(Icon.Tick, 34, Palette.White).At(Anchor.Centre, y: 2));
        var text = Title(caption, 40, Palette.Plum, width: Width).At(Anchor.Bottom, y: 6).Giving(out Label label);
        icon._text = label;
        icon._activeTextColor = Palette.Quiet;
        // The only use of tone: Gold gives an amber caption, any other gives plum, so Teal and
        // Berry captions look the same.
        icon._nonActiveTextColor = tone == Tone.Gold ? Palette.Amber : Palette.Plum;
        icon._checkmark = check.Get<Image>();
        // Both states use the same plate, so switching between them changes nothing to see; the
        // tick itself starts hidden.
        icon._activeCheckmark = icon._nonActiveCheckmark = Plates.Raised(Tone.Teal, Check);
        return Box(caption == "" ? "Model" : caption, Width, Height).Holding(tile, text, check.Hidden()).With(icon);
    }

    /// <summary>The reward's own picture, inset in the tile with rounded corners.</summary>
    static SceneObject Portrait(out Image image)
    {
        // The picture is inset by (176 - 152) / 2 = 12 on each side. The mask on its box cuts the
        // corners, and PreserveAspect keeps a picture that is not square from being stretched.
        var picture = Picture(Plates.Flat(8), Tile - 24, Tile - 24).Filling().Giving(out Image made);
        image = made;
        made.PreserveAspect = true;
        return Box("Picture", Tile - 24, Tile - 24).At(Anchor.Centre).With(new Mask { CornerRadius = 30 }).Holding(picture);
    }

    static Image Ring(SceneObject tile, Color colour)
    {
        // The radius of 40 matches the tile's card in Shell; change them together, or the outline
        // leaves the corners.
        var ring = Picture(Plates.Ring(40, 6), Tile, Tile, colour).Named("Outline").Filling();
        tile.Holding(ring);
        return ring.Get<Image>();
    }

    static StarsData StarRow(int count, SceneObject holder)
    {
        const float Star = 38;
        var images = new List<Image>();
        var outlines = new List<Image>();
        // Stars stand edge to edge: three take 3 * 38 = 114 and start at 0, 38 and 76.
        var row = Box($"{count} stars", count * Star, Star).At(Anchor.Centre).Hidden();
        for (int i = 0; i < count; i++)
        {
            var outline = Symbol(Icon.Star, Star, Palette.White).At(Anchor.Left, x: i * Star);
            var star = Symbol(Icon.Star, Star - 12, Palette.Gold).At(Anchor.Centre);
            row.Holding(outline.Holding(star));
            outlines.Add(outline.Get<Image>());
            images.Add(star.Get<Image>());
        }

        holder.Holding(row);
        return new StarsData { _starsCount = count, _root = row.Transform, _images = images, _outlines = outlines };
    }

    /// <summary>A layout of so many round swatches, each with its rim and the tick that shows once it is reached.</summary>
    static IconColors Swatches(int count, SceneObject holder)
    {
        float size = count == 1 ? 110 : count == 2 ? 76 : 62;
        var root = Box($"{count} swatches", Tile, Tile).At(Anchor.Top).Hidden();
        var (images, outlines, overlays) = (new List<Image>(), new List<Image>(), new List<Image>());
        for (int i = 0; i < count; i++)
        {
            var place = SwatchPlace(count, i, size);
            // Swatch and overlay hang on the outline, so only the outline needs the place. It is
            // 12 wider than the swatch, and centres in a row are size + 14 apart, which leaves 2
            // between neighbouring rims.
            var outline = Picture(Plates.Flat(size / 2 + 6), size + 12, size + 12, Palette.Rose).At(Anchor.Centre, place.X, place.Y);
            var swatch = Picture(Plates.Flat(size / 2), size, size).At(Anchor.Centre);
            var overlay = Picture(Plates.Ring(size / 2, 5), size, size, Palette.White.WithAlpha(0.8f)).At(Anchor.Centre).Hidden();
            root.Holding(outline.Holding(swatch, overlay));
            outlines.Add(outline.Get<Image>());
            images.Add(swatch.Get<Image>());
            overlays.Add(overlay.Get<Image>());
        }

        holder.Holding(root);
        return new IconColors { _root = root, _images = images, _outlines = outlines, _overlay = overlays };
    }

    /// <summary>
    /// Gives offsets from the centre. Three at size 62 get (0, 31), (-38, -27.9) and (38, -27.9).
    /// Four get (-38, 38), (38, 38), (-38, -38) and (38, -38): index % 2 picks the column, and
    /// index / 2, a whole-number division, picks the row. Any other count also falls to this
    /// two-column rule.
    /// </summary>
    static Vector2 SwatchPlace(int count, int index, float size) => count switch
    {
        1 => Vector2.Zero,
        2 => new Vector2((index - 0.5f) * (size + 14), 0),
        3 => index == 0 ? new Vector2(0, size * 0.5f) : new Vector2((index - 1.5f) * (size + 14), -size * 0.45f),
        _ => new Vector2((index % 2 - 0.5f) * (size + 14), (0.5f - index / 2) * (size + 14)),
    };
}
