namespace Character;

/// <summary>A pair of paint colours, and how each material slot of a garment or accessory is painted.</summary>
sealed class ColorConfig(string name = "") : Config(name)
{
    internal Color mainColor = Color.White;
    internal Color shadowColor = Color.White;

    public Color MainColor => mainColor;
    public Color ShadowColor => shadowColor;

    /// <summary>How one material slot is painted.</summary>
    public sealed class PaintColorSettings
    {
        /// <summary>The slot takes the config's main and shadow colours.</summary>
        internal bool isUseConfigColor;

        /// <summary>A slot of the lower clothes that takes the brassiere's main material.</summary>
        internal bool isPaintColorLevel;

        public bool IsUseConfigColor => isUseConfigColor;
        public bool IsPaintColorLevel => isPaintColorLevel;
    }
}
