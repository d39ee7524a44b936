namespace Data;

/// <summary>One pose of the show stage: its saved id, the animation that plays it, and when it is offered.</summary>
readonly record struct PoseData(string id, string animationKey, string icon, bool isReward, int requiredLevel, int stars)
{
    /// <summary>Loaded from the <see cref="icon"/> path.</summary>
    public Sprite? Icon => ItemResources.Load<Sprite>(icon ?? "");
}
