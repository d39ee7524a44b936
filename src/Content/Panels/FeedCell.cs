/*
 * Defines the template for one day's tile: a square, clickable box whose picture, camera symbol
 * and label are handed to an InstagramPhotoDay component. That component also gets the empty look,
 * sprite and colours together. FeedLayout sizes its grid cells from the same Size, so tile and
 * cell change as one.
 */
using UI.Instagram;

namespace Velmora.Content;

/// <summary>A day of the feed: its photo filling a rounded tile, or a pale tile with a camera and the day's name.</summary>
static class FeedCell
{
    public const float Size = 320;
    const float Radius = 36;

    public static readonly Template Template = new("FeedDay", static () =>
    {
        var button = new Button();
        var image = Picture(Plates.Flat(Radius), Size, Size, EmptyTile).Filling();
        var icon = Symbol(Icon.Camera, 64, EmptyInk).At(Anchor.Centre, y: 36);
        // Starts with no text. Its width of 320 - 48 = 272 leaves 24 clear at either side of the
        // tile.
        var label = Title("", 46, EmptyInk, width: Size - 48).At(Anchor.Centre, y: -40);
        return Box("FeedDay", Size, Size)
            .With(new Image { Color = Color.Clear, BlocksPointer = true }, button, new Mask { CornerRadius = Radius })
            .Holding(image.Holding(icon, label))
            .With(new InstagramPhotoDay
            {
                _basicImageSprite = image.Get<Image>().Sprite!,
                _basicImageColor = EmptyTile,
                _basicTextColor = EmptyInk,
                _daysText = label.Get<Label>(),
                _image = image.Get<Image>(),
                _icon = icon.Get<Image>(),
                _button = button,
            });
    });

    static Color EmptyTile => Color.Hex(0xFBE4E6);

    static Color EmptyInk => Color.Hex(0xC69AAE);
}
