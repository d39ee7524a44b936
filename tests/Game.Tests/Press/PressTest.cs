using System.Reflection;
using Ads;
using Data;
using Game;
using UI;
using Velmora.Content;
using Velmora.Core;
using Velmora.Core.Ui;

namespace Velmora.Game.Tests.Press;

/// <summary>A day started from the menu as a player starts it, with the pointer to work the press.</summary>
public abstract class PressTest : CatalogueTest
{
    /// <param name="recipe">Makes the day's recipe, bottom first, from its own pieces.</param>
    private protected PressTest(PressModule.TypeGamePlayMaterial mode = PressModule.TypeGamePlayMaterial.Tap, bool levelRule = true, bool hold = false, int day = 1,
        Func<MaterialInfo[], MaterialInfo[]>? recipe = null)
    {
        SaveData.Instance.Level = day;
        if (recipe is not null)
        {
            var combo = Catalogue.Recipes.GetToIndex(day - 1);
            combo.materialInfos = recipe(combo.materialInfos);
        }

        Nuvex.gameConfig.EnableDynamicClickPress = hold ? 1 : 0;
        // The design stage follows the press; where the game has no layout for its panels yet, a bare panel stands in.
        foreach (string scene in new[] { GameScenes.Personalization, GameScenes.PersonalizationPlus })
            StandIn(scene);

        GameManager.Instance.IsLevelRule = levelRule;
        GameManager.Instance.LaunchCurrentLevel();
        Module = World.Running<PressModule>().Single();
        Module.typeGamePlayMaterial = mode;
        Game.Run(1.5f);
    }

    internal PressModule Module { get; }

    static void StandIn(string scene)
    {
        try
        {
            World.Scenes.Register(scene, () => [new SceneObject(scene, new UiRect()).With(new Canvas(), new UiPanelBase())]);
        }
        catch (ArgumentException)
        {
            // The game has the scene's own layout.
        }
    }

    internal static MainPanel Panel => World.Running<MainPanel>().Single();

    internal MaterialItem Free(string colour) =>
        Module.FreePieces.First(piece => piece.SceneObject.Name == colour && !piece.IsBlockTake && !piece.IsUse);

    internal static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point);

    internal Vector2 ZoneOnScreen => OnScreen(Module.pressZone.Transform.Position + new Vector3(0, 0.03f, 0));

    internal void Tap(Vector2 point, float after = 0.5f)
    {
        Down(point);
        Up();
        Game.Run(after);
    }

    internal void Down(Vector2 point)
    {
        World.Input.Move(point);
        World.Input.Press();
        Game.Step();
    }

    internal void Move(Vector2 point, int frames = 30)
    {
        World.Input.Move(point);
        Game.Step(frames);
    }

    internal void Up()
    {
        World.Input.Release();
        Game.Step();
    }

    internal void TapPiece(string colour, float after = 0.5f) => Tap(OnScreen(Free(colour).Transform.Position), after);

    /// <summary>Lays a veil of the interface over the whole window.</summary>
    internal void Cover()
    {
        Kit.Veil().With(new Canvas { SortOrder = 900 }).Spawn();
        Game.Step();
    }

    /// <summary>Day 1's recipe, bottom first.</summary>
    internal void StackRightly(float after = 0.5f)
    {
        TapPiece("Blush");
        TapPiece("Ruby", after);
    }

    /// <summary>Whether the sound that repeats on the effects source, the press's hiss, is still going.</summary>
    internal static bool HissGoesOn => typeof(SoundManager).GetField("corMultiEffectsSound", BindingFlags.NonPublic | BindingFlags.Instance)!
        .GetValue(SoundManager.Instance) is Routine { IsRunning: true };
}
