/*
 * A fixed set of tactics with stable ids, each with its options and a usual one. A squad stores
 * only its choice under the tactic's id, and ChoiceOf reads it back.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>One of a squad's four tactical choices. The client finds each by its name, misspelt as it is.</summary>
internal sealed record Tactic(Guid Id, string Name, string Usual, string[] Options)
{
    /// <summary>
    /// This must stay above the tactics that use it, because static fields are set in the order
    /// written.
    /// </summary>
    private static readonly string[] Mentalities = ["Very Offensive", "Offensive", "Normal", "Defensive", "Very Defensive"];

    public static readonly Tactic Toss = Numbered(1, "Toss Decision", "Random", ["Random", "Bat", "Bowl"]);
    public static readonly Tactic Batting = Numbered(2, "Batting Mentalilty", "Normal", Mentalities);
    public static readonly Tactic Bowling = Numbered(3, "Bowling Mentalilty", "Normal", Mentalities);
    public static readonly Tactic Fielding = Numbered(4, "Fielding Mentalilty", "Normal", ["Running", "Normal", "Defensive"]);

    public static readonly Tactic[] All = [Toss, Batting, Bowling, Fielding];

    /// <summary>
    /// A squad with no entry for this tactic plays the usual option.
    /// </summary>
    public string ChoiceOf(Squad squad) => squad.NewTactics.GetValueOrDefault(Id, Usual);

    /// <summary>
    /// The number is the last digit of the second group and must be a single digit for the Guid to
    /// parse.
    /// </summary>
    private static Tactic Numbered(int number, string name, string usual, string[] options) =>
        new(new Guid($"00000000-000{number}-0000-0000-000000000000"), name, usual, options);
}
