namespace Data;

/// <summary>The backgrounds of the show stage: a set for each level, all of them, and the extended set.</summary>
sealed class BackgroundCollection(string name = "") : Config(name), IResourcesLoader
{
    /// <summary>One a level, from level 0, round and round.</summary>
    internal required List<BackgroundCombo> _combos;
    internal BackgroundCombo _unlimitedCombos = new();
    internal required BackgroundCombo _plusCombo;
    internal List<int> _plusComboLevels = [];

    public BackgroundCombo UnlimitedCombos => _unlimitedCombos;
    public BackgroundCombo PlusCombo => _plusCombo;

    /// <summary>The player's pick from the extended set; it is kept in the saved progress.</summary>
    public int CurrentSelectedBackground
    {
        get => SaveData.GetCurrentSelectedBackground();
        set => SaveData.SetCurrentSelectedBackground(value);
    }

    /// <summary>Unlike poses, backgrounds count levels from 0.</summary>
    public BackgroundCombo GetBackgroundComboData(int level) => _combos[Indexes.Wrap(level, _combos.Count)];

    public List<BackgroundData> GetAllBackgrounds() => _unlimitedCombos.BackgroundData;

    public List<BackgroundData> GetAllBackgroundsPlus() => _plusCombo.BackgroundData;

    /// <summary>The selected one of the extended backgrounds open by the highest level reached.</summary>
    public BackgroundData GetBackgroundComboDataPlus()
    {
        var open = _plusCombo.BackgroundData.FindAll(static background => background.RequiredLevel <= SaveData.MaxLevel);
        if (CurrentSelectedBackground >= open.Count)
            CurrentSelectedBackground = 0;

        return open[CurrentSelectedBackground];
    }

    public void IncrementBackgroundCounter() => CurrentSelectedBackground++;

    /// <summary>Gathers every background of the level sets, each once, in the order first met.</summary>
    public void Load() => _unlimitedCombos.Init([.. _combos.SelectMany(static combo => combo.BackgroundData).Distinct()]);
}
