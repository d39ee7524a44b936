/*
 * Builds the table of cloth pieces from the day's recipe and keeps count of those still off the
 * stack. GenerateMaterials fills the piece lists and one record a material, and has to run before
 * the other methods have anything to work on. The PressZoneOn methods then change the records as
 * pieces come and go, and Announce sends copies of them to the listeners. The idle hint uses the
 * list of unused pieces together with the press zone to choose what to point at.
 */
using Data;
using UI;

namespace Game;

// Laying the pieces out, counting them, and the idle hint.
partial class PressModule
{
    const float JellyScale = 1.1f, JellyTime = 0.25f;

    /// <summary>
    /// These are the live records, whose counts go on changing; Announce hands out copies instead.
    /// </summary>
    public IReadOnlyList<DataMaterialItem> DataMaterials => dataMaterialInfo;

    /// <summary>Lays the recipe's pieces out in columns, one column a material, in a shuffled order.</summary>
    public void GenerateMaterials()
    {
        if (LevelInfo is not { } level)
            return;

        var recipe = level.ComboMaterialsInfo;
        List<MaterialInfo> left = [.. Enumerable.Range(0, recipe.Count).Select(recipe.GetComplexMaterialInformationToIndex)];
        List<MaterialInfo> shuffled = [];
        while (left.Count > 0)
        {
            int at = World.Random.Range(0, left.Count);
            shuffled.Add(left[at]);
            left.RemoveAt(at);
        }

        // A column's place follows its material's first appearance in the shuffle: blue, red, blue
        // gives column 0 with two blues and column 1 with one red.
        List<CellDictionaryMaterialInfo> cells = [];
        foreach (var material in shuffled)
        {
            // Columns are told apart by name and records by MaterialInfo, so the code counts on
            // each material having a name of its own.
            if (cells.Find(cell => cell.MaterialInfo.Name == material.Name) is { } cell)
                cell.AddCount();
            else
                cells.Add(new CellDictionaryMaterialInfo(material));

            if (dataMaterialInfo.Find(record => record.MaterialInfo == material) is { } record)
                record.AddCount();
            else
                dataMaterialInfo.Add(new DataMaterialItem(material));
        }

        // Layouts are stored by column count, the one for three materials at index 2, so zero
        // columns or more columns than layouts cannot be placed.
        if (cells.Count == 0 || cells.Count > pointsGenerationPoints.Count)
            throw new InvalidOperationException($"The press has no layout for {cells.Count} materials.");

        var point = pointsGenerationPoints[cells.Count - 1];
        point.SceneObject.SetActive(true);
        // The first node is skipped as the layout point itself; the nodes below it are the
        // anchors, and there must be at least one for each column.
        var anchors = point.SceneObject.Tree().Skip(1).Select(static node => node.Transform).ToList();
        bool tutorial = !SaveService.HasKey("Tutorial");
        // A piece's Y scale serves as its thickness: with an anchor at Y 0 and a step of 0.2,
        // three pieces stand at 0, 0.2 and 0.4.
        float step = prefMaterial.Prototype.Transform.LocalScale.Y;
        for (int column = 0; column < cells.Count; column++)
        {
            var anchor = anchors[column].LocalPosition;
            MaterialItem? below = null;
            for (int i = 0; i < cells[column].Count; i++)
            {
                var piece = prefMaterial.Instantiate(contentMaterial);
                listNotUseMaterialItems.Add(piece);
                listMaterialItems.Add(piece);
                // The place must be set before Init, which stores it as the home that
                // ResetPosition returns to. Init also blocks the piece below, leaving just the top
                // of a column free to take.
                piece.Transform.LocalPosition = new Vector3(anchor.X, anchor.Y + step * i, anchor.Z + zPositionOffset * i);
                piece.Init(cells[column].MaterialInfo, below);
                below = piece;

                foreach (var record in dataMaterialInfo)
                    record.SetScale(piece.Transform.LocalScale.Y);
                // Finds the record by the name that Init gave the piece. SetHeight keeps the
                // lowest value, so the bottom piece decides.
                dataMaterialInfo.Find(record => record.MaterialInfo.Name == piece.SceneObject.Name)?.SetHeight(piece.Transform.LocalPosition.Y);

                // Later pieces of a column overwrite the target, so it ends on the piece that is
                // free to take. The count test also keeps index 1 within the recipe.
                if (tutorial && recipe.Count > 1)
                {
                    // Both when the first two pieces of the recipe share a colour: each then names that column's top.
                    if (piece.SceneObject.Name == recipe.GetComplexMaterialInformationToIndex(0).Name)
                        UIParameters.StartTutorialTarget = piece.Transform;
                    if (piece.SceneObject.Name == recipe.GetComplexMaterialInformationToIndex(1).Name)
                        UIParameters.SecondStartTutorialTarget = piece.Transform;
                }
            }
        }

        // Stores the full counts that Reset goes back to, so it must come before any piece is put
        // on the stack.
        foreach (var record in dataMaterialInfo)
            record.Init();

        UIParameters.EndTutorialTarget = decorPressDown;
    }

    public void ResetAllListMaterial()
    {
        listNotUseMaterialItems.Clear();
        listNotUseMaterialItems.AddRange(listMaterialItems);
    }

    /// <summary>
    /// The piece must not be in the list already, since nothing here checks for duplicates.
    /// </summary>
    public void ResetListMaterial(MaterialItem item) => listNotUseMaterialItems.Add(item);

    public void PressZoneOnPutMaterialItem(MaterialItem item)
    {
        // The count is of pieces off the stack, so putting one of three reds there leaves 2 and
        // lowers that column's MaxHeight by one piece.
        RecordOf(item)?.SubCount();
        Announce();
    }

    public void PressZoneOnReturnMaterialItem(MaterialItem item)
    {
        RecordOf(item)?.AddCount();
        Announce();
    }

    public void PressZoneOnFailedComboMaterials()
    {
        // A failed stack sends all its pieces home at once, so the counts return to their starting
        // values instead of rising one by one.
        foreach (var record in dataMaterialInfo)
            record.Reset();
        Announce();
    }

    DataMaterialItem? RecordOf(MaterialItem item) => dataMaterialInfo.Find(record => record.MaterialInfo == item.MaterialInfo);

    /// <summary>
    /// Listeners get a snapshot: later changes to the counts do not reach the copies they hold.
    /// </summary>
    void Announce() => OnUpdateDataMaterial?.Invoke([.. dataMaterialInfo.Select(static record => record.Copy())]);

    /// <summary>A finished stack gives a little wobble of joy, four frames after it is judged.</summary>
    public void JellyMaterialsEffect(List<Transform> stack) => StartRoutine(Jelly());

    IEnumerable<Wait> Jelly()
    {
        for (int frame = 0; frame < 4; frame++)
            yield return Wait.EndOfFrame;

        foreach (var piece in listMaterialItems)
        {
            // The scale at this moment is the one the piece comes back to: from 1 it grows to 1.1
            // in 0.25 seconds and shrinks back in another 0.25.
            var rest = piece.Transform.LocalScale;
            new Sequence(piece).Append(piece.Transform.ScaleTo(rest * JellyScale, JellyTime)).Append(piece.Transform.ScaleTo(rest, JellyTime));
        }
    }

    /// <summary>Starts the idle hint again; from day 2 on, a while without a touch points at the next piece to take.</summary>
    public void StartWaitInaction()
    {
        if (SaveData.Instance.Level < 2)
            return;

        // Stopping the earlier wait makes the delay count from the latest call and keeps two hints
        // from running side by side.
        corWaitInaction?.Stop();
        corWaitInaction = StartRoutine(Routine.After(Wait.Seconds(delayInaction), HintTarget));
    }

    public void DisableWaitInaction() => corWaitInaction?.Stop();

    void HintTarget()
    {
        // While the stack follows the recipe, the hint is the first unused piece that fits next.
        // If the stack has gone wrong, or nothing fits, it points at the zone's last item instead;
        // with neither, no hint is raised.
        var target = pressZone.StackFollowsRecipe() ? listNotUseMaterialItems.Find(pressZone.IsRuleCombo) : null;
        target ??= pressZone.LastItem();
        if (target is not null)
            OnWaitInaction?.Invoke(target.Transform);
    }
}
