/*
 * Holds the fixed tables that turn tactics and options into strings: tactic names, option keys,
 * and the pieces of which text keys and sprite names are built. The tactics row reads them by enum
 * value through the indexer, which throws for a value without an entry. A new enum member
 * therefore needs an entry in each table keyed by its enum before a row can use it.
 */
namespace Quorvane.Druvell;

// The names under which tactics and options are stored and sent, and the keys of their texts.
public sealed partial class TacticOptionRe
{
    /// <summary>The server's names, with their spelling.</summary>
    public static readonly IReadOnlyDictionary<TacticList, string> TacticMapping = new Dictionary<TacticList, string>
    {
        [TacticList.TossDecision] = "Toss Decision",
        [TacticList.BattingMentality] = "Batting Mentalilty",
        [TacticList.BowlingMentality] = "Bowling Mentalilty",
        [TacticList.FieldingMentality] = "Fielding Mentalilty",
    };

    /// <summary>
    /// SetSelectedOption compares these strings exactly, case and spaces included, with a stored
    /// key, and OnValueChange hands them to ChangeTactic. Changing one would stop keys already
    /// stored from matching. TextOf uses them as lookup keys too.
    /// </summary>
    public static readonly IReadOnlyDictionary<TacticOptions, string> OptionKeyMapping = new Dictionary<TacticOptions, string>
    {
        [TacticOptions.Random] = "Random",
        [TacticOptions.Bat] = "Bat",
        [TacticOptions.Bowl] = "Bowl",
        [TacticOptions.VeryOffensive] = "Very Offensive",
        [TacticOptions.Offensive] = "Offensive",
        [TacticOptions.Normal] = "Normal",
        [TacticOptions.Defensive] = "Defensive",
        [TacticOptions.VeryDefensive] = "Very Defensive",
        [TacticOptions.Running] = "Running",
    };

    /// <summary>
    /// Fills the {0} in a tactic's InfoKeyFormat: VeryOffensive under BattingMentality gives
    /// bat_voff_info.
    /// </summary>
    internal static readonly Dictionary<TacticOptions, string> OptionKeyInfoMapping = new()
    {
        [TacticOptions.Random] = "random",
        [TacticOptions.Bat] = "bat",
        [TacticOptions.Bowl] = "bowl",
        [TacticOptions.VeryOffensive] = "voff",
        [TacticOptions.Offensive] = "off",
        [TacticOptions.Normal] = "norm",
        [TacticOptions.Defensive] = "def",
        [TacticOptions.VeryDefensive] = "vdef",
        [TacticOptions.Running] = "run",
    };

    internal static readonly Dictionary<TacticList, (string TitleKey, string InfoKeyFormat, string Icon)> Captions = new()
    {
        [TacticList.TossDecision] = ("toss_decision", "toss_{0}_info", "Toss"),
        [TacticList.BattingMentality] = ("batting_mentality", "bat_{0}_info", "Batting"),
        [TacticList.BowlingMentality] = ("bowling_mentality", "bowl_{0}_info", "Bowling"),
        [TacticList.FieldingMentality] = ("fielding_mentality", "field_{0}_info", "Fielding"),
    };

    public enum TacticList
    {
        TossDecision,
        BattingMentality,
        BowlingMentality,
        FieldingMentality,
    }

    public enum TacticOptions
    {
        Random,
        Bat,
        Bowl,
        VeryOffensive,
        Offensive,
        Normal,
        Defensive,
        VeryDefensive,
        Running,
    }
}
