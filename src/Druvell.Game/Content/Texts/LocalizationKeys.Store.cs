/*
 * Names the string keys by which reward, purchase and offer-pack texts are found through Texts.Get
 * and LocalizationManager.GetText. The nested classes only sort the constants: a language's texts
 * sit in one flat dictionary, so the group's name is no part of a key, and two constants with the
 * same value share one text. A value that the dictionary lacks is shown as the key itself in angle
 * brackets, with a warning in the log.
 */
namespace Quorvane.Druvell;

public static partial class LocalizationKeys
{
    /// <summary>The keys of rewards.</summary>
    public static class Reward
    {
        /// <summary>
        /// The value differs from the constant's name, so searching a language file for "congrats"
        /// will not find this text.
        /// </summary>
        public const string congrats = "congratulations";
        public const string first_place = "first_place";
        /// <summary>
        /// Name and value are spelled alike, but only the value is looked up. It has to match the
        /// language table letter for letter, so respelling it here alone would put the bare key on
        /// screen.
        /// </summary>
        public const string qualitfied_place = "qualitfied_place";
        public const string try_again = "try_again";
        public const string disqualified_place = "disqualified_place";
        public const string daily_reward_title = "daily_reward_title";
        public const string cup_daily_info = "cup_daily_info";
        public const string cup_daily_title = "cup_daily_title";
        public const string cup_your_win = "cup_your_win";
        public const string sponsor_reward_free_sponsor_reward_today = "sponsor_reward_free_sponsor_reward_today";
        /// <summary>
        /// Separate from SpecialPack.claim, whose value is plain "claim"; the prefix in the value,
        /// not the class around it, keeps the two texts apart.
        /// </summary>
        public const string sponsor_reward_claim = "sponsor_reward_claim";
        public const string sponsor_reward_sponsor_reward = "sponsor_reward_sponsor_reward";
        public const string sponsor_reward_free_sponsor_reward_in = "sponsor_reward_free_sponsor_reward_in";
        public const string sponsor_reward_restock_in = "sponsor_reward_restock_in";
    }

    /// <summary>The keys of purchases.</summary>
    public static class InAppPurchase
    {
        /// <summary>
        /// Each outcome of a purchase has its own title and message, with "_failed" before the last
        /// word for a refusal; the special packs below follow the same pattern.
        /// </summary>
        public const string tokens_purchased_title = "tokens_purchased_title";
        public const string tokens_purchased_message = "tokens_purchased_message";
        public const string tokens_purchased_failed_title = "tokens_purchased_failed_title";
        public const string tokens_purchased_failed_message = "tokens_purchased_failed_message";
        public const string specialpack_purchased_title = "specialpack_purchased_title";
        public const string specialpack_purchased_message = "specialpack_purchased_message";
        public const string specialpack_purchased_failed_title = "specialpack_purchased_failed_title";
        public const string specialpack_purchased_failed_message = "specialpack_purchased_failed_message";
        public const string purchaser_failed_initialize = "purchaser_failed_initialize";
        public const string not_enough_tokens = "not_enough_tokens";
        public const string not_enough_tokens_sign = "not_enough_tokens_sign";
    }

    /// <summary>The keys of offer packs.</summary>
    public static class SpecialPack
    {
        /// <summary>
        /// The capital E belongs to the key, and a dictionary with the default comparer tells
        /// "Ends_in" from "ends_in".
        /// </summary>
        public const string ends_in = "Ends_in";
        public const string avaliable_x_per_y = "avaliable_x_per_y";
        public const string buy = "buy";
        public const string claim = "claim";
        /// <summary>
        /// The matching detail key is starter_pack_detail, so adding "_detail" to a pack's key
        /// works for the others here, as weekend_pack gives weekend_pack_detail, but gives
        /// "start_pack_detail" for this one, which is not among these keys.
        /// </summary>
        public const string start_pack = "start_pack";
        public const string weekend_pack = "weekend_pack";
        public const string halloween_pack = "halloween_pack";
        public const string thanksgiving_pack = "thanksgiving_pack";
        public const string blackfriday_pack = "blackfriday_pack";
        public const string blackfridayencore_pack = "blackfridayencore_pack";
        public const string christmas_pack = "christmas_pack";
        public const string boxingday_pack = "boxingday_pack";
        public const string newyear_pack = "newyear_pack";
        public const string starter_pack_detail = "starter_pack_detail";
        public const string weekend_pack_detail = "weekend_pack_detail";
        public const string halloween_pack_detail = "halloween_pack_detail";
        public const string thanksgiving_pack_detail = "thanksgiving_pack_detail";
        public const string blackfriday_pack_detail = "blackfriday_pack_detail";
        public const string blackfridayencore_pack_detail = "blackfridayencore_pack_detail";
        public const string christmas_pack_detail = "christmas_pack_detail";
        public const string boxingday_pack_detail = "boxingday_pack_detail";
        public const string newyear_pack_detail = "newyear_pack_detail";
        public const string halloween_pack_detail_dayleft = "halloween_pack_detail_dayleft";
        public const string get_the_deal = "get_the_deal";
        public const string more_details = "more_details";
    }
}
