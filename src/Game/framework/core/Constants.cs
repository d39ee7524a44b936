/*
 * Manager and config classes pass several of these strings to their base constructor as their own
 * name, and the bootstrap loads its asset by one of them.
 */
namespace Velmora.Core;

/// <summary>The names of the framework's assets and of their groups.</summary>
static class Constants
{
    public const string MANAGERS = "Managers";
    public const string UI_MANAGER = "UiManager";
    public const string DATA_MANAGER = "DataManager";
    public const string CONFIG_MANAGER = "ConfigManager";
    public const string EVENT_MANAGER = "EventManager";
    public const string GAME_PLAY_MANAGER = "GamePlayManager";
    public const string MANAGERS_CONFIG = "ManagersConfig";
    /// <summary>
    /// InitHelper also loads the AppManager resource by this string; when nothing is found under
    /// it, an error is logged and no manager is initialised.
    /// </summary>
    public const string APP_MANAGER = "AppManager";
    public const string META_MANAGER = "MetaManager";
    public const string SLASH = "/";
    public const int ZERO = 0;
    public const int ONE = 1;
    public const string REWARD = "Reward";
    public const string REWARD_ITEM_BASE = "RewardItemBase";
    public const string REWARD_ITEM_CONFIG = "RewardItemConfig";
    public const string REWARD_CONFIG = "RewardConfig";
}
