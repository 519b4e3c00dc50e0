/*
 * Works out the leaders of the match and shows each on a card of his own. Receive stores the
 * report, clears the list and spawns a card for each result of FindTopPerformers, which compares
 * the squads of both sides category by category. This happens only when a report is handed in, so
 * a step back from the next page finds the cards already built.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The fifth report page: the best player of either side in five categories.</summary>
public sealed class TopPerformerPage : ReportChainPage
{
    private const string CardTemplate = "StartedResources/Prefabs/UI/Items/MatchReport/TopPerformer/ItemCol";

    /// <summary>
    /// The order here is the order of the cards, so "Most Runs" becomes Item0. Each Value gives a
    /// float, so that counts and the strike rate can be compared by the same code.
    /// </summary>
    private static readonly (string Title, Color Color, Func<LiveStats.PlayerStats, float> Value)[] Categories =
    [
        ("Most Runs", new(0.874f, 0.705f, 0.388f, 1), stats => stats.RunsScored),
        ("Most Wickets", new(0.356f, 0.737f, 0.152f, 1), stats => stats.WicketsTaken),
        ("Most Sixes", new(0.945f, 0.286f, 0.239f, 1), stats => stats.Scored6),
        ("Most Fours", new(0.325f, 0.708f, 0.913f, 1), stats => stats.Scored4),
        ("Strike Rate", new(0.303f, 0.858f, 0.66f, 1), stats => stats.StrikeRate),
    ];

    public override string Title => "Top Performer";

    protected override string PrefabName => "MatchReport/TopPerformerPage";

    protected override void Receive(object[] message)
    {
        // Must run first: it sets Report, which FindTopPerformers reads.
        base.Receive(message);
        var list = SelfPage.At(ListPath + "/Values");
        list.DestroyChildren();
        foreach (var (index, performer) in FindTopPerformers().Index())
        {
            var card = Template.Load(CardTemplate).Spawn(list);
            card.Name = "Item" + index;
            FillCard(card, performer);
        }

        // Collected after the loop, when all cards and their name labels exist.
        SelfPage.Require<SameSize>(ListPath).Labels = [.. list.Children.Select(card => card.GetLabel("Name/Name/Text_Name"))];
    }

    protected override void PreviousButtonOnClickHandler() => GoBackTo<HighlightsPage>();

    protected override void NextButtonOnClickHandler() => GoOnTo<PerformancePage>();

    private static void FillCard(Node card, TopPerformPlayer performer)
    {
        var title = card.GetLabel("Title/Text_Title");
        (title.Text, title.Color) = (performer.titleTopPerformData, performer.titleColor);
        card.GetPicture("Glow").Color = performer.titleColor;
        card.GetLabel("Title/Text_Runk").Text = performer.topValue.ToString();
        card.Require<SetEmblemTemplate>("TShirtAndEmblem/Emblem/Emblem").SetEmblemPattern(performer.player.clubEmblem);
        card.Require<SetJerseyTemplate>("TShirtAndEmblem/Jersey").SetShirtPattern(performer.player.clubJersey);
        card.GetLabel("TShirtAndEmblem/Text_ShirtNumber").Text = performer.player.playerData.ShirtNumber.ToString();
        card.GetLabel("Name/Name/Text_Name").Text = performer.player.CardName;
    }

    /// <summary>Among equals the earlier player is taken, and the home side comes first.</summary>
    private IEnumerable<TopPerformPlayer> FindTopPerformers()
    {
        // Built once and used for all categories. Home players stand first, and MaxBy keeps the
        // first of equal values, which settles ties.
        TopPlayerStats[] candidates =
            [.. TopPlayerStats.Of(Report.homeTeam, Report.homeStats), .. TopPlayerStats.Of(Report.awayTeam, Report.awayStats)];
        foreach (var (title, color, value) in Categories)
        {
            // With no candidates MaxBy gives null, and the category gets no card.
            if (candidates.MaxBy(candidate => value(candidate.playerStats)) is { } best)
            {
                // The cast cuts off decimals, so a strike rate of 187.5 shows as 187.
                yield return new TopPerformPlayer(best, title, color, (int)value(best.playerStats));
            }
        }
    }

    /// <summary>What one card shows.</summary>
    private sealed record TopPerformPlayer(TopPlayerStats player, string titleTopPerformData, Color titleColor, int topValue);
}
