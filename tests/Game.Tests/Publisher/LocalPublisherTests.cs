/*
 * Checks the local publisher's two dealings with files, reading remote settings and appending
 * analytics events, and its answer when it has no advert to show. The constructor gives each test
 * a publisher that writes to that test's own game folder, and the events then go through the
 * static Nuvex calls.
 */
using Ads;
using Velmora.Publisher;

namespace Velmora.Game.Tests;

public sealed class LocalPublisherTests : GameTest
{
    public LocalPublisherTests() => NuvexApp.init(new LocalPublisher(new RemoteSettings(), Game.Folder), "key");

    string Analytics => Path.Combine(Game.Folder, "analytics.jsonl");

    [Fact]
    public void What_a_settings_file_leaves_out_keeps_its_default()
    {
        // Three cases meet here: a flag set to 0 reads as off, an unknown name is passed over, and
        // a flag left out, such as camera movement, stays on.
        var settings = Load("""{ "game_settings": { "EnablePosePlus": 0, "Unknown": 1 }, "consent_applies": true }""");

        Assert.Equal((false, true), (settings.GameSettings.IsEnablePosePlus, settings.GameSettings.IsEnableCameraMovement));
        Assert.Equal((true, false, true), (settings.Rewarded, settings.Interstitial, settings.ConsentApplies));
    }

    [Theory]
    [InlineData(null, "does not exist."), InlineData("", "is malformed at line 1."), InlineData("null", "is malformed.")]
    [InlineData("""{ "game_settings": null }""", "near game_settings.")]
    [InlineData("{\n\"rewarded\": 1 }", "line 2, near rewarded.")]
    [InlineData("""{ "game_settings": { "EnablePosePlus": "yes" } }""", "near game_settings.EnablePosePlus.")]
    public void A_bad_settings_file_is_refused_in_one_sentence(string? text, string ending) =>
        Assert.EndsWith(ending, Assert.Throws<StartupException>(() => Load(text)).Message);

    [Fact]
    public void Events_are_appended_one_a_line()
    {
        Nuvex.trackApplicationLoaded();
        Nuvex.trackLevelCompleted(3, 0);
        // The line break inside the argument has to be written as an escape, or this event would
        // take up two lines.
        Nuvex.trackEvent("no_space_error", "3", "disk\nfull");

        Assert.Equal(
            [
                """{"event":"application_loaded","args":[]}""",
                """{"event":"level_completed","args":[3,0]}""",
                """{"event":"no_space_error","args":["3","disk\nfull"]}""",
            ],
            File.ReadAllLines(Analytics));
    }

    [Fact]
    public void Events_that_cannot_be_written_cost_one_warning()
    {
        // A directory in the file's place makes each append fail, and the second failure must add
        // no warning.
        Directory.CreateDirectory(Analytics);
        Nuvex.trackLevelStarted(1);
        Nuvex.trackLevelStarted(2);
        Assert.Single(Game.Warnings);
    }

    [Fact]
    public void A_rewarded_call_without_an_advert_answers_false_once()
    {
        List<bool> answers = [];
        // The default settings offer rewarded adverts, but this publisher was given no AdvertLook,
        // so the refusal comes at once, without a frame being run.
        Nuvex.showRewarded("ad_rewarded_bonus_level", answers.Add);
        Assert.Equal([false], answers);
    }

    RemoteSettings Load(string? text)
    {
        string path = Path.Combine(Game.Folder, "remote.json");
        // Null writes no file, which is how the missing file is tested.
        if (text is not null)
            File.WriteAllText(path, text);

        return RemoteSettings.Load(path);
    }
}
