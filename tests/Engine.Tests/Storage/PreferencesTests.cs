/*
 * Checks when changes to the world's Preferences reach the disk: at the end of a frame, at a
 * commit, or when the world ends. Tests change values and step or dispose the world, then compare
 * OnDisk, which reads the file afresh, with a short line of text.
 */
namespace Velmora.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// This must stay above the preferences field: initialisers run in order, and World.Preferences
    /// belongs to the world made here.
    /// </summary>
    readonly TestWorld game =
        new(settings => settings with { PreferencesFile = Path.Combine(settings.DataFolder, "saved.json") });
    readonly Preferences preferences = World.Preferences;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_frames_changes_are_written_at_its_end_and_a_key_keeps_only_its_last_value()
    {
        preferences.Set("a", 1);
        preferences.Set("b", 2);
        Assert.Equal("", OnDisk());
        game.Step();
        Assert.Equal("a=1 b=2", OnDisk());

        preferences.Set("a", "text");
        preferences.Delete("b");
        game.Step();
        // A key has one value whatever its type, so the text has replaced the number.
        Assert.False(preferences.TryGet("a", out int _));
        Assert.Equal("a=text", OnDisk());
    }

    [Theory]
    [InlineData(true, "a=3 c=1"), InlineData(false, "a=1 b=1")]
    public void Held_writes_can_be_read_at_once_but_are_stored_only_by_a_commit(bool commit, string afterQuitting)
    {
        preferences.Set("a", 1);
        preferences.Set("b", 1);
        // What was set before the hold is still written at the next step, with the values of that
        // moment: a=1, not the 2 set after it.
        preferences.Hold();
        preferences.Set("a", 2);
        game.Step();
        preferences.Delete("b");
        preferences.Set("c", 1);
        game.Step();
        Assert.True(preferences.TryGet("a", out int a) && a == 2);
        Assert.Equal("a=1 b=1", OnDisk());

        if (commit)
            preferences.Commit();

        // After a commit this is an ordinary change and is stored at the end. Without one it
        // belongs to the hold and is dropped with the rest, leaving a=1 b=1.
        preferences.Set("a", 3);
        game.World.Dispose();
        Assert.Equal(afterQuitting, OnDisk());
    }

    [Fact]
    public void What_the_quit_notice_writes_is_on_disk_when_the_world_has_ended()
    {
        new SceneObject("Saver").With(new SavesOnQuit()).Spawn();
        // Disposing sends the quit notice first and must then store what the notice has set.
        game.World.Dispose();
        Assert.Equal("quit=1", OnDisk());
    }

    [Fact]
    public void A_frame_that_changes_nothing_allocates_nothing()
    {
        long allocated = 0;
        for (int frame = 0; frame < 5; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            preferences.Set("same", 0.5f);
            preferences.TryGet("same", out float _);
            game.Step();
            // Only the fifth frame counts. The first really changes the value, and the early ones
            // bear one-time costs such as compilation.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    string OnDisk()
    {
        // Writing may still be under way after a step, so wait before reading. A missing file
        // loads as no values and gives an empty text.
        preferences.WaitForDisk();
        var values = new PreferenceFile(Path.Combine(game.Folder, "saved.json"), new Disk()).Load();
        // Sorting makes the text independent of the order in the file.
        return string.Join(' ', values.Select(pair => $"{pair.Key}={pair.Value}").Order());
    }

    sealed class SavesOnQuit : Component
    {
        protected internal override void OnQuit() => World.Preferences.Set("quit", 1);
    }
}
