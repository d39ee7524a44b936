/*
 * Checks how the sound table chooses an entry, with no manager or audio source involved. The
 * choosing properties change state when read: each read counts as a request and moves the turn on,
 * so the number and order of reads matter here. The last test covers how an entry finds its clip
 * by path.
 */
using Data;
using Velmora.Core;

namespace Velmora.Game.Tests.Sound;

public sealed class SoundPickTests : GameTest
{
    [Fact]
    public void A_voice_line_plays_on_every_third_request_and_again_first_after_a_reset()
    {
        var config = SoundDesk.Table();
        config.Init();
        bool[] played = [.. Enumerable.Range(0, 8).Select(_ => config.SoundCustomizationSayGirl is not null)];
        // Eight requests end one short of the next spoken line, so the ninth would be silent but
        // for the reset.
        config.Reset();

        Assert.Equal([true, false, false, true, false, false, true, false], played);
        Assert.NotNull(config.SoundCustomizationSayGirl);
    }

    /// <summary>
    /// With 2 lines there is no fourth, and the turn begins at 0, not at 3 wrapped round to 1.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 3, 4, 0, 1, 2, 3 }), InlineData(2, new[] { 0, 1, 0, 1 }), InlineData(4, new[] { 3, 0, 1 })]
    public void Amazed_lines_come_in_turn_from_the_fourth(int lines, int[] heard)
    {
        var config = SoundDesk.Table(amazed: lines);
        config.Init();
        Assert.Equal(heard, heard.Select(_ => Array.IndexOf(config.girlAmaze, config.SoundGirlAmaze)));
    }

    [Fact]
    public void Music_begins_on_a_random_track_and_then_goes_round_in_order()
    {
        var config = SoundDesk.Table(tracks: 4);
        int[] order = [.. Enumerable.Range(0, 9).Select(_ => Array.IndexOf(config.backgroundMusic, config.SoundBackgroundMusic))];
        Assert.All(order.Zip(order.Skip(1)), static pair => Assert.Equal((pair.First + 1) % 4, pair.Second));
    }

    [Fact]
    public void An_entry_kept_by_path_loads_its_clip_from_there_and_holds_none_itself()
    {
        var chime = new SoundClip("Chime", 0.1f, static _ => { });
        World.Resources.Register("Sounds/Chime", () => chime);
        // The entry is given both a path and a clip of its own, to show that the path wins and the
        // clip is let go.
        var entry = new SoundConfig { isAlwaysInMemory = false, itemsSound = new ItemResources("Sounds/Chime"), sound = chime };

        Assert.Same(chime, entry.GetSound());
        Assert.False(entry.IsAlwaysMemory());
        Assert.Null(entry.sound);
        Assert.Null(SoundDesk.Missing("Sounds/Lost").GetSound());
    }
}
