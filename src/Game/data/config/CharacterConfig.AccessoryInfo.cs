using Character;

namespace Data;

// What a model wears beside her clothes.
sealed partial class CharacterConfig
{
    /// <summary>One accessory a model wears, and its paint.</summary>
    public sealed class AccessoryInfo
    {
        internal required ItemResources accessoryResources;

        /// <summary>Where it hangs: under the first bone of its first placement.</summary>
        internal AccessoryPointConfig? pointConfig;
        internal bool isPaint;
        internal Color mainColor = Color.White;
        internal Color shadowColor = Color.White;
        internal ColorConfig.PaintColorSettings[]? paintColorSettings;

        /// <summary>Hidden together with the upper clothes.</summary>
        internal bool isHideAccessory;

        /// <summary>Wings, which a harness may ask to hide.</summary>
        internal bool isWings;

        public Template? Accessory => accessoryResources.GetItem<Template>();
        public AccessoryPointConfig? PointConfig => pointConfig;
        public bool IsHideAccessory => isHideAccessory;
        public bool IsWings => isWings;
        public Color MainColor => mainColor;
        public Color ShadowColor => shadowColor;
        public bool IsPaint => isPaint;
        public ColorConfig.PaintColorSettings[]? PaintColorSettings => paintColorSettings;
    }
}
