/*
 * Measures each recipe of the catalogue against one press stage built from its prototype, by
 * arithmetic alone and without running a press. Faults are gathered as text and asserted empty at
 * the end, so one failing run names all the days that do not fit.
 */
using Velmora.Content;

namespace Velmora.Game.Tests.Press;

/// <summary>The press workshop fits every shipped recipe: a layout for each count of colours, clear of the zone and under the press.</summary>
public sealed class PressCatalogueTests : CatalogueTest
{
    [Fact]
    public void Every_recipe_has_a_layout_whose_columns_stand_clear_of_the_zone_and_its_stack_clears_the_resting_press()
    {
        var stage = PressWorkshop.Build().Get<global::Game.PressModule>();
        var zone = stage.pressZone.SceneObject.Get<BoxCollider>();
        var piece = PressWorkshop.Piece.Prototype.Transform.LocalScale;
        List<string> faults = [];
        for (int day = 1; day <= Catalogue.Recipes.Count; day++)
        {
            var recipe = Catalogue.Recipes.GetToIndex(day - 1);
            int colours = recipe.materialInfos.Select(static colour => colour.Name).Distinct().Count();
            // Pieces of one colour share a column, so the layout is chosen by the number of
            // different colours. Without a layout the day is skipped here, as the index below
            // would be out of range.
            if (colours > stage.pointsGenerationPoints.Count)
            {
                faults.Add($"day {day}: no layout for {colours} colours");
                continue;
            }

            // The layout for three colours is entry 2. Tree lists the layout object itself first,
            // so Skip(1) leaves its anchors.
            var anchors = stage.pointsGenerationPoints[colours - 1].SceneObject.Tree().Skip(1).ToList();
            if (anchors.Count < colours)
                faults.Add($"day {day}: {anchors.Count} places for {colours} columns");

            foreach (var anchor in anchors)
            {
                var at = anchor.Transform.LocalPosition;
                // Half the zone plus half a piece is the distance at which their edges meet. They
                // overlap only when closer than that on both X and Z; clear on one axis is enough.
                var reach = zone.Size / 2 + piece / 2;
                var fromZone = Vector3.Abs(at - (zone.Transform.LocalPosition + zone.Centre));
                if (fromZone.X < reach.X && fromZone.Z < reach.Z)
                    faults.Add($"day {day}: {anchor.Name} stands under the zone");
            }

            // A piece's position is its centre and the lowest centre lies at the zone's offset, so
            // the top is half a piece above the last centre: seven pieces reach 6.5 thicknesses.
            float top = zone.Transform.LocalPosition.Y + stage.pressZone.positionMagnitudePress.Y + piece.Y * (recipe.Count - 0.5f);
            if (top >= stage.triggerPress.Transform.LocalPosition.Y)
                faults.Add($"day {day}: the stack of {recipe.Count} reaches the press at rest");
        }

        Assert.Empty(faults);
    }
}
