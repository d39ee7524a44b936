namespace UI;

/// <summary>What one screen leaves for the next. It lasts for the run and is never saved.</summary>
static class UIParameters
{
    /// <summary>How often the menu has shown the shop's marker.</summary>
    public static int NewIconShopCounter;
}
