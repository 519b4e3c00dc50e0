/*
 * Names the localization keys for the line-up editor, player details, training and drill cards,
 * and maps tactic option names to their keys. The constants of TrainingDrillCard feed the card
 * tables in its other part, which use them by bare name, so renaming or removing one affects those
 * rows as well. Train and TrainingDrillCard have constants of the same name with different
 * strings, so the class a caller picks decides which text appears.
 */
namespace Quorvane.Druvell;

public static partial class LocalizationKeys
{
    /// <summary>The keys of the line-up editor.</summary>
    public static class Sqaud
    {
        public const string in_mode_regular = "in_mode_regular";
        public const string in_mode_powerplay = "in_mode_powerplay";
        public const string cannot_swap = "cannot_swap";
        public const string saved_changes = "saved_changes";
        public const string cannot_wicket_to_bowler = "cannot_wicket_to_bowler";
        public const string save = "save";
        public const string cancel = "cancel";
        public const string bowlers = "bowlers";
        public const string batsmen = "batsmen";
        public const string allrounder = "allrounder";
        public const string injured = "injured";
        public const string exhausted = "exhausted";
        /// <summary>
        /// The name lacks the final d of its key, contract_expired.
        /// </summary>
        public const string contract_expire = "contract_expired";
        public const string contract_warning = "contract_warning";
        public const string assign_bl_warning = "assign_bl_warning";
        public const string toss_decision = "toss_decision";
        public const string batting_tactics = "batting_tactics";
        public const string fielding_tactics = "fielding_tactics";
        public const string wicket_keeper_cannot_be_bowler = "wicket_keeper_cannot_be_bowler";
        public const string bowler_reach_maximum_number_overs = "bowler_reach_maximum_number_overs";
        public const string bowler_cannot_bowl_in_consecutive = "bowler_cannot_bowl_in_consecutive";

        /// <summary>
        /// Translates an option's name into a key, which still has to be looked up to get text.
        /// Matching is exact, including case and spaces: "Very Offensive" gives voffensive, while
        /// "very offensive" is not found. The indexer throws for a missing name, so use TryGetValue
        /// when the name may be unlisted. A name written twice in this initializer would not fail;
        /// the later line would replace the earlier one.
        /// </summary>
        public static readonly IReadOnlyDictionary<string, string> tacticOptionNameToLocalizationKey = new Dictionary<string, string>
        {
            ["Random"] = "random_toss",
            ["Bat"] = "bat_toss",
            ["Bowl"] = "bowl_toss",
            ["Very Offensive"] = "voffensive",
            ["Offensive"] = "offensive",
            ["Normal"] = "normal",
            ["Very Defensive"] = "vdefensive",
            ["Defensive"] = "defensive",
            ["Running"] = "running_tactics",
        };
    }

    /// <summary>The keys of player details.</summary>
    public static class Player
    {
        public const string quality_description = "quality_description";
        public const string pause_role = "pause_role";
        public const string pause_specialty = "pause_specialty";
        public const string resume_training = "resume_training";
        public const string question_text_1 = "question_text_1";
        public const string already_purchased = "already_purchased";
        public const string fit = "fit";
        /// <summary>
        /// Batting, fielding and physic each have a percent and a number key. The form is part of
        /// the key, so a caller selects the constant that suits how it shows the value.
        /// </summary>
        public const string quality_batting_percent = "quality_batting_percent";
        public const string quality_batting_number = "quality_batting_number";
        public const string quality_fielding_percent = "quality_fielding_percent";
        public const string quality_fielding_number = "quality_fielding_number";
        public const string quality_physic_percent = "quality_physic_percent";
        public const string quality_physic_number = "quality_physic_number";
        public const string sell_complete = "sell_complete";
    }

    /// <summary>The keys of training.</summary>
    public static class Train
    {
        public const string select_player_drill_to_train = "select_player_drill_to_train";
        public const string ready_to_train = "ready_to_train";
        public const string select_player_to_train = "select_player_to_train";
        public const string select_drills_to_train = "select_drills_to_train";
        public const string overall_team_cond = "overall_team_cond";
        public const string report_positive = "report_positive";
        public const string report_negative = "report_negative";
        public const string start_training = "start_training";
        /// <summary>
        /// From here most strings carry a training_ prefix that the names leave out, which keeps
        /// plain words such as light apart from other entries. The prefix is added even where the
        /// word is already there: training_point stands for training_training_point.
        /// </summary>
        public const string quick_training = "training_quick_training";
        public const string greeting = "training_greeting";
        /// <summary>
        /// TrainingDrillCard.light is the string light and this one is training_light, so the two
        /// are separate entries; medium and heavy differ in the same way.
        /// </summary>
        public const string light = "training_light";
        public const string medium = "training_medium";
        public const string heavy = "training_heavy";
        public const string select_session = "training_select_session";
        public const string in_progress = "training_in_progress";
        /// <summary>
        /// Besides the prefix, this key has a _header ending that the name does not show.
        /// </summary>
        public const string report = "training_report_header";
        public const string well_done = "training_well_done";
        public const string training_point = "training_training_point";
        public const string repeat_Training = "training_repeat_training";
        /// <summary>
        /// The key begins with a digit and contains a percent sign, neither of which an identifier
        /// allows there, so the name spells them out.
        /// </summary>
        public const string six_percent_cond = "6%_cond";
    }

    /// <summary>The keys of drill cards.</summary>
    public static partial class TrainingDrillCard
    {
        /// <summary>
        /// The level key that the rows of all three card tables pass in.
        /// </summary>
        public const string amateur = "amateur";
        public const string intensity = "intensity";
        public const string attributes = "attributes";
        public const string level = "level";
        /// <summary>
        /// GetKey turns a drill intensity into one of these five strings, and the card tables use
        /// the same constants, so a card set through SetIntensity holds the same kind of value as
        /// one built from a row.
        /// </summary>
        public const string very_light = "very_light";
        public const string light = "light";
        public const string medium = "medium";
        public const string heavy = "heavy";
        public const string very_heavy = "very_heavy";
        public const string batting = "batting";
        public const string fielding = "fielding";
        public const string physical_mental = "physical_mental";
        /// <summary>
        /// These fifteen attribute keys fill the attribute lists of the card tables. They need to
        /// stay const: the tables are static fields in another part of the class, and the order in
        /// which static initializers of different parts run is not defined, so a static readonly
        /// string could still be null when a row is built.
        /// </summary>
        public const string batting_skill = "batting_skill";
        public const string dexterity = "dexterity";
        public const string decision_making = "decision_making";
        public const string anticipation = "anticipation";
        public const string batting_creativity = "batting_creativity";
        public const string bowling = "bowling";
        public const string catching = "catching";
        public const string diving = "diving";
        public const string bowl_creativity = "bowl_creativity";
        public const string throwing = "throwing";
        public const string strength = "strength";
        public const string speed = "speed";
        public const string stamina = "stamina";
        public const string reaction = "reaction";
        public const string communication = "communication";
    }
}
