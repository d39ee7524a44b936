/*
 * Drives the strip of stage buttons and its end arrows directly, without a design panel around
 * them. Strip builds and spawns one, subscribes before Init and then steps a frame, so the
 * selection made by Init is already the first line heard. The tests go on from there by button or
 * arrow and compare the lines and the arrow's picture.
 */
using Data;
using UI.PersonalizationPanelAdditional;
using Velmora.Art;
using Velmora.Content;

namespace Velmora.Game.Tests.Design;

public sealed class StageStripTests : GameTest
{
    static readonly ItemType[] Stages = [ItemType.Material, ItemType.Corset, ItemType.Harness];

    readonly List<string> heard = [];

    TabsController Strip(int count)
    {
        DesignPieces.Strip(count, out var strip).Spawn();
        // The look of the buttons is read inside the handler, which records their states at the
        // moment of the announcement and not after it.
        strip.ItemTypeSelected += type => heard.Add($"{type} {string.Join(' ', strip._selectButtons.Select(static button => button.State))}");
        strip.CompletePersonalisation += () => heard.Add("done");
        strip._endStageButtons.NextClick += () => heard.Add("next");
        strip.Init([.. Stages.Take(count).Select(static stage => KeyValuePair.Create(stage, (Sprite?)null))], ItemType.Material);
        Game.Step();
        return strip;
    }

    /// <summary>
    /// During the first announcement the later buttons still read None, and during the second the
    /// third one reads Passed, so that look is set only after a stage has been told. Selecting the
    /// same button twice is announced once.
    /// </summary>
    [Fact]
    public void A_stage_is_announced_before_the_later_buttons_look_passed_and_the_last_stage_s_arrow_finishes()
    {
        var strip = Strip(3);
        var arrows = strip._endStageButtons;
        strip.SelectButton(strip._selectButtons[1]);
        strip.SelectButton(strip._selectButtons[1]);
        Assert.Equal(["Material Active None None", "Corset NonActive Active Passed"], heard);
        Assert.True(arrows._leftArrow.ActiveSelf && arrows._rightArrow.ActiveSelf);
        Assert.Equal(Icon.Next.Sprite, arrows._rightArrowImage.Sprite);

        strip.OnNextButtonClick();
        strip.OnNextButtonClick();
        Assert.Equal(Icon.Tick.Sprite, arrows._rightArrowImage.Sprite);
        arrows.Next();
        // Three forward calls from Corset leave just two lines, Harness and one "done", with no
        // "next". Only the first word is compared, which drops the button states.
        Assert.Equal(["Harness", "done"], heard.Skip(2).Select(static line => line.Split(' ')[0]));

        strip.OnPrevButtonClick();
        Assert.Equal(Icon.Next.Sprite, arrows._rightArrowImage.Sprite);
    }

    [Fact]
    public void A_strip_of_one_has_no_way_back_and_its_arrow_only_goes_on()
    {
        var strip = Strip(1);
        var arrows = strip._endStageButtons;
        Assert.False(arrows._leftArrow.ActiveSelf);

        // With one stage the forward arrow raises "next" and not "done", and going back adds no
        // line; finishing takes the explicit call below.
        arrows.Next();
        arrows.Prev();
        Assert.Equal(["Material Active", "next"], heard);

        arrows.CompletePersonalisationClick();
        Assert.Equal("done", heard[^1]);
    }

    [Fact]
    public void A_look_that_is_no_state_is_refused()
    {
        var strip = Strip(1);
        Assert.Throws<ArgumentOutOfRangeException>("state", () => strip._selectButtons[0].SetState((ButtonState)7));
    }
}
