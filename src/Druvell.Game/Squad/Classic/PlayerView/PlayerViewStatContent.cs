/*
 * Shows the same statistics and card display for three competitions, each with its own labels and
 * images. The public setters only choose the group: the statistics go to SetStats, which matches
 * values to labels by position, and the cards go to SetCard, which picks the sprite and the
 * visibility. The groups share just the two card sprites. OnStart dims two groups, but their
 * setters still write to them.
 */
namespace Quorvane.Druvell;

/// <summary>The player's record in the league, the champion league and the cup, with the cards he was shown in each.</summary>
public sealed class PlayerViewStatContent : Component
{
    /// <summary>
    /// Has to match the number of values that each public statistics setter passes to SetStats.
    /// </summary>
    private const int StatCount = 8;

    public Fader leagueGroup = null!;
    public Fader championLeagueGroup = null!;
    public Fader cupGroup = null!;
    public List<Label> leagueTextList = [];
    public List<Label> championLeagueTextList = [];
    public List<Label> cupTextList = [];
    public Picture leagueCardImage = null!;
    public Picture championLeagueCardImage = null!;
    public Picture cupCardImage = null!;
    public Label leagueCardAmountText = null!;
    public Label championLeagueCardAmountText = null!;
    public Label cupCardAmountText = null!;
    public Sprite? yellowCard;
    public Sprite? redCard;

    /// <summary>The kinds of card a player may have been shown.</summary>
    public enum CardType
    {
        /// <summary>
        /// As the first member this is the enum's default value, so a caller with no card to show
        /// has to pass None explicitly.
        /// </summary>
        YellowCard,
        RedCard,
        None,
    }

    /// <summary>
    /// The order of the arguments is the order of the labels: the first label gets manOfTheMatch,
    /// the sixth form and the eighth clubMatches.
    /// </summary>
    public void SetLeagueStatValue(int manOfTheMatch, int matchesPlayed, int runs, int centuries, int wickets, string form, int clubRuns, int clubMatches) =>
        SetStats(leagueTextList, manOfTheMatch, matchesPlayed, runs, centuries, wickets, form, clubRuns, clubMatches);

    public void SetChampionLeagueStatValue(int manOfTheMatch, int matchesPlayed, int runs, int centuries, int wickets, string form, int clubRuns, int clubMatches) =>
        SetStats(championLeagueTextList, manOfTheMatch, matchesPlayed, runs, centuries, wickets, form, clubRuns, clubMatches);

    public void SetCupStatValue(int manOfTheMatch, int matchesPlayed, int runs, int centuries, int wickets, string form, int clubRuns, int clubMatches) =>
        SetStats(cupTextList, manOfTheMatch, matchesPlayed, runs, centuries, wickets, form, clubRuns, clubMatches);

    public void SetLeagueCard(int amount, CardType type) => SetCard(leagueCardImage, leagueCardAmountText, amount, type);

    public void SetChampionLeagueCard(int amount, CardType type) => SetCard(championLeagueCardImage, championLeagueCardAmountText, amount, type);

    public void SetCupCard(int amount, CardType type) => SetCard(cupCardImage, cupCardAmountText, amount, type);

    /// <summary>Only the league counts yet, so the other two groups stay dimmed.</summary>
    protected override void OnStart()
    {
        foreach (var group in new[] { championLeagueGroup, cupGroup })
        {
            group.Alpha = 0.5f;
            group.Interactable = false;
        }
    }

    /// <summary>
    /// Taking objects lets the whole numbers and the form text travel in one list.
    /// </summary>
    private static void SetStats(List<Label> labels, params object[] values)
    {
        // Too few labels throw before any text changes. Extra labels are allowed and keep their
        // text, because Zip ends with the eighth value.
        if (labels.Count < StatCount)
        {
            throw new ArgumentException($"A statistics group needs {StatCount} labels, not {labels.Count}.", nameof(labels));
        }

        foreach (var (label, value) in labels.Zip(values))
        {
            label.Text = value.ToString() ?? "";
        }
    }

    private void SetCard(Picture icon, Label amountText, int amount, CardType type)
    {
        // The sprite is chosen before anything is shown, so an undefined type throws and leaves
        // the icon and amount as they were.
        var sprite = type switch
        {
            CardType.None => null,
            CardType.YellowCard => yellowCard,
            CardType.RedCard => redCard,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        icon.Sprite = sprite;
        icon.Node.SetActive(type != CardType.None);
        amountText.Node.SetActive(type != CardType.None);
        // Written even for None, when the label is hidden; an amount of 2 reads "(2)".
        amountText.Text = $"({amount})";
    }
}
