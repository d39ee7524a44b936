/*
 * Walks the shop's grid by tapping cells and checks after each tap what the model wears, what is
 * saved and which cell is marked. The long test goes through the visible sections and their pages,
 * counts its taps and compares the count with the catalogue, so a cell that was never offered is
 * noticed. The shorter ones cover the return to a section and the empty choice. ElementOf reads
 * the page and the cell's place on it, so it is called before anything turns the page.
 */
using Data;
using UI;
using static Data.CharacterCustomization;

namespace Velmora.Game.Tests.Shop;

/// <summary>The shop's grid as a player uses it: whichever cell she taps, in any section and on any page, is what the model wears.</summary>
public sealed class ShopGridPlaythroughTests : ShopPlaythrough
{
    [Theory]
    [InlineData(25), InlineData(60)]
    public void Every_cell_of_every_page_of_every_section_dresses_her_in_its_own_element_and_marks_it_chosen(int day)
    {
        Seed(day);
        OpenShop();
        var sections = Panel._buttons.Where(static button => button.SceneObject.ActiveSelf).ToList();
        // The buttons shown and the closed sections must make up nine together.
        Assert.Equal(9 - ShopCustomization.Instance.GetClosedTypesShopCollection().Length, sections.Count);
        int tapped = 0;
        foreach (var section in sections)
        {
            Tap(section);
            Assert.Equal(section.TypeShopElement, Grid.ActiveType);
            Assert.Equal(GetCameraPosition(section.TypeShopElement), UIParameters.CurrentCameraPosition);
            int pages = Grid._pagination.MaxPageIndex + 1;
            // A section opens on the page of the chosen element, which need not be the first; the
            // walk below therefore goes back to page 0.
            Assert.Equal(Grid._pagination.GetPage(Grid.SelectedIndex), Grid._pagination.CurrentPage);
            Grid._pagination.SetPage(0);
            Game.Step();
            for (int page = 0; page < pages; page++)
            {
                foreach (var cell in Cells.Where(static cell => cell.IsOpened))
                {
                    var element = ElementOf(cell);
                    Tap(cell);
                    AssertWears(section.TypeShopElement, element);
                    Assert.Equal([cell], Cells.Where(static other => other._selectedMark!.ActiveSelf));
                    tapped++;
                }

                // A locked cell names the day from which it opens, and a tap on it changes nothing.
                foreach (var cell in Cells.Where(static cell => !cell.IsOpened))
                {
                    var element = ElementOf(cell)!;
                    // An element opens on the day after its RequirementDay. On day 25 one of day
                    // 25 is still locked and reads 26, while one of day 24 is open.
                    Assert.Equal($"{element.RequirementDay + 1}", cell._requiredLevelText.Text);
                    Assert.True(element.RequirementDay >= day, $"{element.Name} is locked on day {day}.");
                    int before = Grid.SelectedIndex;
                    Tap(cell);
                    Assert.Equal(before, Grid.SelectedIndex);
                }

                if (page < pages - 1)
                    Tap(Grid._pagination._pageArrowsController._nextButton);
            }
        }

        // Every element reached by the day was offered and tapped, and every empty choice too.
        var shop = sections.Select(static section => ShopCustomization.Instance.GetShopCollection(section.TypeShopElement)!);
        // The empty choice is no element of the list, so it adds one for each section that has it.
        int expected = shop.Sum(static section => section.ShopElementsOneSectionCollections.Count(static element => element.IsOpen)
            + (section.IsHaveDefaultSpaceElement ? 1 : 0));
        Assert.Equal(expected, tapped);
    }

    [Fact]
    public void Her_section_opens_on_the_page_of_what_she_wears_and_tapping_it_again_changes_nothing()
    {
        Seed(day: 60);
        OpenShop();
        var hair = Panel._buttons.Single(static button => button.TypeShopElement == TypeShopCollection.Hair);
        Tap(hair);
        Grid._pagination.SetPage(Grid._pagination.MaxPageIndex);
        Game.Step();
        var last = Cells.Last(static cell => cell.IsOpened);
        var element = ElementOf(last);
        Tap(last);
        var models = Panel._buttons[0];
        // Leaving the section and coming back is what puts the remembered page and mark to the
        // test; the cell objects are reused, so last can be asked again afterwards.
        Tap(models);
        Tap(hair);

        Assert.Equal(Grid._pagination.MaxPageIndex, Grid._pagination.CurrentPage);
        Assert.True(last._selectedMark!.ActiveSelf);
        int selected = Grid.SelectedIndex;
        Tap(last);
        Assert.Equal(selected, Grid.SelectedIndex);
        AssertWears(TypeShopCollection.Hair, element);
    }

    [Fact]
    public void The_empty_choice_comes_back_as_the_first_slot_when_its_page_is_filled_again()
    {
        Seed(day: 60);
        OpenShop();
        var section = Panel._buttons.First(static button => button.SceneObject.ActiveSelf
            && ShopCustomization.Instance.GetShopCollection(button.TypeShopElement)!.IsHaveDefaultSpaceElement);
        Tap(section);
        Grid._pagination.SetPage(0);
        Game.Step();
        var discard = Cells.First();
        // Something else is put on first, so that the tap on the empty choice is a real change.
        Tap(Cells.Skip(1).First(static cell => cell.IsOpened));
        Tap(discard);
        Assert.Equal(-1, Grid.SelectedIndex);

        // The empty choice has two values: -1 straight after the tap, and slot 0 once the page is
        // filled again. Code that reads SelectedIndex has to allow for both.
        Grid._pagination.SetPage(0);
        Game.Step();
        Assert.Equal(0, Grid.SelectedIndex);
        Assert.Equal([discard], Cells.Where(static cell => cell._selectedMark!.ActiveSelf));
        AssertWears(section.TypeShopElement, null);
    }
}
