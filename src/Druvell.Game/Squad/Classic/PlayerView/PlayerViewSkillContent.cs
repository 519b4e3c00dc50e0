/*
 * Writes a player's skills into three tables of five rows. SetSkillsTable pairs each text key with
 * its value and gives the pairs to Fill, which sets the header and then the rows by position.
 * Every number passes through Number, so the decimal mark is a point in any culture. The heading
 * above the tables is set apart, by PrepareLocalization.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>The player's fifteen skills in three tables, each headed by the group's share and rating.</summary>
public sealed class PlayerViewSkillContent : Component
{
    private const int SkillsPerTable = 5;

    public Label keyAttributesHeader = null!;
    public TableUI battingTable = new();
    public TableUI bowlingTable = new();
    public TableUI fieldingTable = new();

    public void PrepareLocalization() => keyAttributesHeader.Text = Text("key_attributes");

    public void SetSkillsTable(PlayerViewData data)
    {
        Fill(battingTable, Text("batting"), data.BattingCAScore, data.BattingCARating,
            [("batting_skill", data.Batting), ("dexterity", data.Dexterity), ("decision_making", data.DecisionMaking),
                ("anticipation", data.Anticipation), ("batting_creativity", data.BattingCreativity)]);
        Fill(bowlingTable, Text("bowling").ToUpperInvariant(), data.BowlingCAScore, data.BowlingCARating,
            [("bowling", data.Bowling), ("strength", data.Strength), ("speed", data.Speed), ("stamina", data.Stamina),
                ("bowl_creativity", data.BowlCreativity)]);
        Fill(fieldingTable, Text("fielding").ToUpperInvariant(), data.FieldingCAScore, data.FieldingCARating,
            [("catching", data.Catching), ("diving", data.Diving), ("throwing", data.Throwing), ("reaction", data.Reaction),
                ("communication", data.Communication)]);
    }

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);

    private static void Fill(TableUI table, string title, float score, float rating, (string Key, float Value)[] skills)
    {
        // A score of 37.6 and a rating of 4.2 read "38% (4.2)". The header is written before the
        // row check, so it is updated even when the rows are not.
        table.header.Set(title, $"{Number(score, "0")}% ({Number(rating, "0.0")})");
        // Zip stops at the shorter side without complaint, so a wrong row count is logged here and
        // the rows keep their old text.
        if (table.nodes.Count != SkillsPerTable)
        {
            Log.Error($"PlayerViewSkillContent: the {title} table has {table.nodes.Count} rows, not {SkillsPerTable}.");
            return;
        }

        foreach (var (row, (key, value)) in table.nodes.Zip(skills))
        {
            // The sign is appended outside the format, because a percent sign inside it would
            // multiply the value by 100; 12.5 reads "12.50%".
            row.Set(Text(key), Number(value, "0.00") + "%");
        }
    }

    private static string Number(float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}
