namespace Velmora.Core;

/// <summary>The bootstrap's slot for configuration.</summary>
sealed class ConfigManager() : BaseManager(Constants.CONFIG_MANAGER)
{
    public override void Init() { }
}

/// <summary>The bootstrap's slot for data.</summary>
sealed class DataManager() : BaseManager(Constants.DATA_MANAGER)
{
    public override void Init() { }
}

/// <summary>The bootstrap's slot for events.</summary>
sealed class EventManager() : BaseManager(Constants.EVENT_MANAGER)
{
    public override void Init() { }
}

/// <summary>The bootstrap's slot for play.</summary>
sealed class GamePlayManager() : BaseManager(Constants.GAME_PLAY_MANAGER)
{
    public override void Init() { }
}

/// <summary>The bootstrap's slot for progression.</summary>
sealed class MetaManager() : BaseManager(Constants.META_MANAGER)
{
    public override void Init() { }
}

/// <summary>The bootstrap's slot for the interface. Panels are opened by <see cref="Ui.UiManager"/>, not by this.</summary>
sealed class UiManager() : BaseManager(Constants.UI_MANAGER)
{
    public override void Init() { }
}
