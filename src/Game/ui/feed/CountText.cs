using Data;

namespace UI;

/// <summary>A count in short shown on a label, written in place: a counter that counts up makes nothing at each number.</summary>
static class CountText
{
    public static void Show(Label label, decimal count) =>
        label.SetText(SaveData.Instance.FormatValue(count, stackalloc char[SaveData.LongestCount]));
}
