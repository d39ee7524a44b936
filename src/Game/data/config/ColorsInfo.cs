namespace Data;

/// <summary>A colour that the design stage offers. The three tests are asked when they are called.</summary>
sealed record ColorsInfo(
    string Name,
    Color MainColor,
    Color ShadowColor,
    List<MaterialInfo> SecondColors,
    int RequiredLevel,
    Func<bool> IsNewFunc,
    Func<bool> IsReward,
    Func<bool> IsBought);
