namespace Velmora.Content;

/// <summary>Places the kit's pieces in their parents. Pivots stay in the middle, so that things pop and dip about their centres.</summary>
static class Placing
{
    /// <summary>Sets a piece in from a side or corner of its parent. Along a centred axis the distance is to the right, or up.</summary>
    public static SceneObject At(this SceneObject piece, Anchor anchor, float x = 0, float y = 0)
    {
        var rect = piece.UiRect;
        var place = new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
        var inwards = new Vector2(place.X == 1 ? -x : x, place.Y == 1 ? -y : y);
        rect.AnchorMin = rect.AnchorMax = place;
        rect.AnchoredPosition = inwards + (rect.Pivot - place) * rect.SizeDelta;
        return piece;
    }

    /// <summary>Makes a piece follow its parent on all four sides.</summary>
    public static SceneObject Filling(this SceneObject piece, Insets margin = default)
    {
        piece.UiRect.Stretch(margin);
        return piece;
    }

    public static SceneObject Sized(this SceneObject piece, float width, float height)
    {
        piece.UiRect.SizeDelta = new Vector2(width, height);
        return piece;
    }

    public static SceneObject Turned(this SceneObject piece, float degrees)
    {
        piece.Transform.LocalEuler = new Vector3(0, 0, degrees);
        return piece;
    }

    public static SceneObject Named(this SceneObject piece, string name)
    {
        piece.Name = name;
        return piece;
    }

    public static SceneObject Hidden(this SceneObject piece) => piece.SetActive(false);

    /// <summary>Makes a piece's graphic stop the pointer.</summary>
    public static SceneObject Solid(this SceneObject piece)
    {
        piece.Get<Graphic>().BlocksPointer = true;
        return piece;
    }

    /// <summary>Hands out one of a piece's components, for wiring within one expression.</summary>
    public static SceneObject Giving<T>(this SceneObject piece, out T component) where T : class
    {
        component = piece.FindInTree<T>() ?? throw new InvalidOperationException($"{piece.Name} holds no {typeof(T).Name}.");
        return piece;
    }
}
