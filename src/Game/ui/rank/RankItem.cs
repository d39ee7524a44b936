using UI.Instargram;

namespace UI.Ranks;

/// <summary>
/// One rank of the list: a card to the left or the right of the line, coloured with its name when it is held, or pale with the
/// day and subscribers that bring it, and the stretch of line that leads up to it.
/// </summary>
sealed class RankItem : GridCell<ItemData, InstagramContext>
{
    internal required RankItemLocked _rankItemLocked;
    internal required RankItemUnlocked _rankItemUnlocked;
    internal required RankLine _line;

    public ItemData? Item { get; private set; }

    public override void UpdateContent(ItemData itemData)
    {
        Item = itemData;
        _rankItemLocked.Hide();
        _rankItemUnlocked.Hide();
        Component half = itemData.Open ? _rankItemUnlocked : _rankItemLocked;
        if (itemData.Open)
            _rankItemUnlocked.Init(itemData, here: Context.SelectedIndex == Index);
        else
            _rankItemLocked.Init(itemData);

        var rect = half.UiRect;
        float x = Math.Abs(rect.AnchoredPosition.X);
        rect.AnchoredPosition = rect.AnchoredPosition with { X = itemData.Even ? -x : x };
        _line.Init(itemData.Even, itemData.Index);
        _line.SetFillAmount(itemData.FillAmount);
    }

    public void Click() => Context.OnCellClicked?.Invoke(Index);
}

/// <summary>A rank still to come: its name, the day that brings it and the subscribers it stands for.</summary>
sealed class RankItemLocked : Component
{
    internal required Label _rankName;
    internal required Label _subsCounter;
    internal required Label _day;
    internal required Image _rankIcon;
    internal SceneObject? _node;

    public void Init(ItemData itemData)
    {
        SceneObject.SetActive(true);
        _node?.SetActive(true);
        _rankName.Text = itemData.RankName;
        _subsCounter.Text = Data.SaveData.Instance.FormatValue(itemData.RequiredPoints) + " subscribers";
        _day.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Day {itemData.Day}");
        _rankIcon.Sprite = itemData.Icon ?? _rankIcon.Sprite;
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        _node?.SetActive(false);
    }
}

/// <summary>A rank held: its badge and its name on a plate of its colour.</summary>
sealed class RankItemUnlocked : Component
{
    internal required Label _rankName;
    internal required Image _rankIcon;
    internal required Image _rankNameBackground;
    internal Label? _day;
    internal SceneObject? _node;
    internal SceneObject? _here;
    internal Color _darkText = Color.Black;
    internal Color _lightText = Color.White;

    /// <param name="here">The rank is the player's own now, and is marked so.</param>
    public void Init(ItemData itemData, bool here = false)
    {
        SceneObject.SetActive(true);
        _node?.SetActive(true);
        _here?.SetActive(here);
        _rankName.Text = itemData.RankName;
        _rankNameBackground.Color = itemData.RankNameBackgroundColor;
        _rankName.Color = Light(itemData.RankNameBackgroundColor) ? _darkText : _lightText;
        _rankIcon.Sprite = itemData.Icon ?? _rankIcon.Sprite;
        _day?.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Day {itemData.Day}");
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        _node?.SetActive(false);
    }

    static bool Light(Color colour) => colour.R * 0.3f + colour.G * 0.59f + colour.B * 0.11f > 0.6f;
}
