using Data;

namespace Game;

partial class PressModule
{
    /// <summary>How many pieces of one material are not on the stack, and where that material's column stands.</summary>
    public sealed class DataMaterialItem(MaterialInfo materialInfo)
    {
        int count = 1;
        int countDefault;
        float scaleY;
        float minHeight = 32768;

        public int Count => count;
        public MaterialInfo MaterialInfo => materialInfo;
        public float MinHeight => minHeight;

        /// <summary>The local Y of the column's present top piece.</summary>
        public float MaxHeight => minHeight + scaleY * (count - 1);

        public void Init() => countDefault = count;

        public void Reset() => count = countDefault;

        public void AddCount() => count++;

        public void SubCount() => count--;

        public void SetHeight(float height) => minHeight = Math.Min(minHeight, height);

        public void SetScale(float y) => scaleY = y;

        public DataMaterialItem Copy() => (DataMaterialItem)MemberwiseClone();
    }

    /// <summary>A material of the recipe and how many of its pieces the recipe holds, while the columns are laid out.</summary>
    sealed class CellDictionaryMaterialInfo(MaterialInfo materialInfo)
    {
        public MaterialInfo MaterialInfo => materialInfo;
        public int Count { get; private set; } = 1;

        public void AddCount() => Count++;
    }
}
