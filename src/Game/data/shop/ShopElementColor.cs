namespace Data;

/// <summary>A component that the shop's elements may carry; it does nothing when it starts or on any frame.</summary>
sealed class ShopElementColor : Component;
