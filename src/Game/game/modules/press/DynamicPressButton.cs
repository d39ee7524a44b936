namespace Game;

/// <summary>Marks the hold button's trigger: a press that finds it under the pointer begins a hold.</summary>
sealed class DynamicPressButton : Component;
