namespace Velmora.Engine.Tests;

/// <summary>The base of tests about what happens, and in which order.</summary>
public abstract class DiaryTest : WorldTest
{
    protected List<string> Diary { get; } = [];

    /// <summary>A draft with a <see cref="Witness"/> on it.</summary>
    protected SceneObject Watched(string name = "", int startOrder = 0) =>
        new SceneObject(name).With(new Witness(Diary, name, startOrder));

    /// <summary>Checks what has happened since the last check.</summary>
    protected void Expect(string entries)
    {
        Assert.Equal(entries, string.Join(' ', Diary));
        Diary.Clear();
    }
}
