using Data;
using Game;
using Tutorial;
using UI;

namespace Velmora.Game.Tests.Menu;

/// <summary>The choice of the day's brassiere in the real game: reached from the menu, chosen with the pointer, and posted.</summary>
public sealed class BraSelectionPlaythroughTests
{
    const int Day = 5;

    static SaveData Save => SaveData.Instance;

    static LevelManager Levels => GameManager.Instance.LevelManager;

    static MenuGame AtTheChoice(string settings = "standard.json", string ints = "")
    {
        var menu = new MenuGame(Day, settings, ints);
        menu.Game.Tap("Play");
        menu.Game.Wait(GameScenes.BraSelection);
        return menu;
    }

    static bool HintShown() => World.Running<BraSelectionTutorialStage>().Any(static stage => stage._objectToMove!.IsActive);

    [Theory]
    [InlineData(0, 1), InlineData(1, 2), InlineData(2, 4)]
    public void The_chosen_variant_is_stored_for_the_day_made_worn_and_multiplies_the_likes_of_its_post(int variant, int multiplier)
    {
        using var menu = AtTheChoice();
        var offered = Levels.CurrentVariantLevel.GetAllVariantLevel;
        Assert.Equal(3, offered.Length);
        Assert.Equal(["Variant-1", "Variant-2", "Variant-3", "Home"], menu.TargetNames);
        Assert.Equal([offered[0].IconVariantLevel, offered[1].IconVariantLevel, offered[2].IconVariantLevel],
            World.Running<BraSelectButton>().Select(static button => button._icon.Sprite));
        string[] texts = menu.Game.Texts();
        Assert.Contains("×2", texts);
        Assert.Contains("×4", texts);
        Assert.DoesNotContain("×1", texts);

        menu.Game.Tap($"Variant-{variant + 1}");
        menu.Game.Wait(GameScenes.MainUI);
        Assert.False(UIParameters.BraSelection);
        Assert.Equal(variant, Save.LoadVariantsLevel(Day));
        Assert.Same(offered[variant], Levels.CurrentLevel!.BrassiereConfig);
        Assert.Equal(multiplier, Levels.GetMultiplyLikesLevelVariants());

        menu.Game.Post();
        Assert.Same(offered[variant], Levels.CurrentLevel!.BrassiereConfig);
        Assert.Equal(offered[variant].GetBraObject()!.Name, GameManager.Instance.BrassierePersonalization.CloneBrassiere!.SceneObject.Name);
        menu.Game.PlayTo(GameScenes.Menu);

        // The likes are a share of the subscribers, between three quarters and nine tenths, times the variant's multiplier.
        long likes = Save.GetLikeCount(Day);
        Assert.Equal(0, likes % multiplier);
        Assert.InRange(likes / multiplier, (long)(Save.Subscriber * 0.75f) - 1, (long)(Save.Subscriber * 0.9f));
    }

    [Fact]
    public void The_finger_leads_a_new_player_through_the_choice_again_after_going_home_and_never_once_a_bra_is_chosen()
    {
        using var menu = AtTheChoice();
        Assert.True(menu.Game.RunUntil(HintShown));

        menu.Game.Tap("Home");
        menu.Game.Wait(GameScenes.Menu);
        Assert.True(UIParameters.BraSelection, "the menu plays its return from the choice");
        Assert.False(SaveService.HasKey(TutorialKeys.BraSelection));

        menu.Game.Tap("Play");
        menu.Game.Wait(GameScenes.BraSelection);
        Assert.True(menu.Game.RunUntil(HintShown));
        menu.Game.Tap("Variant-2");
        Assert.True(SaveService.HasKey(TutorialKeys.BraSelection));
        Assert.False(HintShown());
        menu.Game.Wait(GameScenes.MainUI);

        menu.Restart(wait: false);
        menu.Game.Wait(GameScenes.Menu);
        menu.Game.Tap("Play");
        menu.Game.Wait(GameScenes.BraSelection);
        menu.Game.Run(3);
        Assert.False(HintShown());
    }

    [Fact]
    public void The_first_choice_wins_and_going_home_after_it_changes_nothing()
    {
        using var menu = AtTheChoice();
        var (third, first, home) = (menu.Game.Locate("Variant-3"), menu.Game.Locate("Variant-1"), menu.Game.Locate("Home"));
        menu.Game.Tap(third);
        Assert.Empty(menu.TargetNames);
        menu.Game.Tap(first);
        menu.Game.Tap(home);
        menu.Game.Wait(GameScenes.MainUI);
        Assert.Equal(2, Save.LoadVariantsLevel(Day));
    }

    [Fact]
    public void With_adverts_the_bolder_variants_are_chosen_only_for_an_advert_watched_to_its_end()
    {
        using var menu = AtTheChoice("adverts.json");
        menu.Game.Run(1.5f);
        Assert.Equal([false, true, true], World.Running<BraSelectButton>().Select(static button => Shows(button, "Advert")));

        menu.Game.Tap("Variant-3");
        menu.Game.Run(0.5f);
        menu.Game.Tap("CloseAdvert");
        menu.Game.Run(1);
        Assert.Equal(GameScenes.BraSelection, Preloader.UiManager.PanelName);
        Assert.False(SaveService.HasKey(Numbered(Day)));

        menu.Game.Tap("Variant-3");
        menu.Game.Wait(GameScenes.MainUI);
        Assert.Equal(2, Save.LoadVariantsLevel(Day));
    }

    [Fact]
    public void Without_rewarded_choices_every_variant_is_free_and_wears_no_advert_mark()
    {
        using var menu = AtTheChoice();
        menu.Game.Run(1.5f);
        Assert.All(World.Running<BraSelectButton>(), button =>
        {
            Assert.False(Shows(button, "Advert"));
            Assert.False(Shows(button, "Waiting"));
            Assert.Same(button._normalBackground, button._background.Sprite);
        });

        menu.Game.Tap("Variant-2");
        menu.Game.Wait(GameScenes.MainUI);
        Assert.Equal(1, Save.LoadVariantsLevel(Day));
    }

    static string Numbered(int day) => SaveData.CONST_VARIANTS_LEVEL + day;

    static bool Shows(BraSelectButton button, string mark) =>
        button.SceneObject.Tree().Any(piece => piece.Name == mark && piece.IsActive);
}
