/*
 * Holds the placement strings that the game hands to Nuvex, which passes them on to the service as
 * plain text. NuvexAdsManager takes the interstitial ones for its launch methods, while the
 * rewarded ones fit calls such as Nuvex.showRewarded. Nothing here checks a string against the
 * service, so a changed value still compiles but asks for a different placement.
 */
namespace Ads;

/// <summary>The placements that name where in the game an advert is asked for.</summary>
public static class NuvexAdsType
{
    /// <summary>
    /// Used for two occasions: NuvexAdsManager asks for it both for the menu and for the opening of
    /// the shop.
    /// </summary>
    public static readonly string InterstitialMenu = "ad_interstitial_menu";
    public static readonly string InterstitialClickMaterial = "ad_interstitial_click_material";
    public static readonly string InterstitialGirlCollection = "ad_interstitial_girl_collection";
    public static readonly string InterstitialSwitchMarkCustom = "ad_interstitial_switch_mark_custom";
    public static readonly string InterstitialSwitchElementCollection = "ad_interstitial_switch_element_collection";
    public static readonly string InterstitialSwitchElementCustom = "ad_interstitial_switch_element_custom";
    public static readonly string InterstitialSwitchModule = "ad_interstitial_switch_module";
    /// <summary>
    /// Separate from InterstitialSelectPhotoInstagram, so the two can be ready at different times.
    /// </summary>
    public static readonly string InterstitialInstagram = "ad_interstitial_instagram";
    public static readonly string InterstitialRank = "ad_interstitial_rank";
    public static readonly string InterstitialPoseCustom = "ad_interstitial_pose_custom";
    public static readonly string InterstitialSelectPhotoInstagram = "ad_interstitial_select_photo_instagram";
    public static readonly string InterstitialReplayLevel = "ad_interstitial_replay_level";
    /// <summary>
    /// Rewarded placements start with ad_rewarded and interstitials with ad_interstitial, the same
    /// prefixes as in NuvexApp. The two kinds are mixed in this list, so go by the prefix and not
    /// by the position.
    /// </summary>
    public static readonly string RewardCustomization = "ad_rewarded_customization";
    public static readonly string RewardPoses = "ad_rewarded_poses";
    /// <summary>
    /// Differs from the next value only by "in"; the two are distinct placements and cannot stand
    /// in for each other.
    /// </summary>
    public static readonly string RewardGirlCollection = "ad_rewarded_girl_collection";
    public static readonly string RewardGirlInCollection = "ad_rewarded_girl_in_collection";
    public static readonly string RewardSelectBra = "ad_rewarded_select_bra";
    public static readonly string InterstitialClickButtonPress = "ad_interstitial_click_button_press";
    public static readonly string InterstitialSelectVariantLevel = "ad_interstitial_select_variant_level";
    public static readonly string InterstitialSwitchElementShop = "ad_interstitial_switch_element_shop";
    public static readonly string InterstitialSwitchMarkShop = "ad_interstitial_switch_mark_shop";
    public static readonly string RewardShopElementClothes = "ad_rewarded_shop_element_clothes";
    public static readonly string RewardShopComplexClothes = "ad_rewarded_shop_complex_clothes";
    public static readonly string RewardShopComplexGirl = "ad_rewarded_shop_complex_girl";
    public static readonly string RewardCustomBackground = "ad_rewarded_custom_background";
    public static readonly string RewardBonusLevel = "ad_rewarded_bonus_level";
    public static readonly string RewardReloadBonusLevel = "ad_rewarded_reload_bonus_level";
    public static readonly string InterstitialSwitchElementBonusLevel = "ad_interstitial_switch_element_bonus_level";
    public static readonly string InterstitialSwitchMarkBonusLevel = "ad_interstitial_switch_mark_bonus_level";
    public static readonly string RewardCustomColor = "ad_rewarded_custom_color";
    /// <summary>
    /// The value has no "get" although the field's name does, so a placement string cannot be
    /// worked out from its field name.
    /// </summary>
    public static readonly string RewardScreenGetCustomElements = "ad_rewarded_screen_custom_elements";
}
