/*
 * Shows the first and second places of one card in prepared widgets. Both Set forms end in
 * Place.Show, which turns on one of three groups by the number of players: none, one or several.
 * First and Second bundle the st_ and nd_ widgets so that the same Show serves both. A card can be
 * filled again for a later report, so Show sets the state of its groups on each call instead of
 * relying on what was there.
 */
using Info = Quorvane.Druvell.MatchReportTopPerformer.DisplayedPerformerInfo;

namespace Quorvane.Druvell;

/// <summary>One top-performer card: the first place, and below it the second; one player, several, or none.</summary>
public sealed class MatchReportTopPerformerNode : Component
{
    public Picture background = null!;
    public Label headerText = null!;

    public Node st_onePlayerGroup = null!;
    public Label st_onePlayerScoreText = null!;
    public TopPerformerPlayer st_onePlayer = null!;
    public Node st_multiPlayerGroup = null!;
    public Label st_multiPlayerScoreText = null!;
    /// <summary>
    /// Its length is how many tied players can be shown by name; the rest are only counted in
    /// st_morePlayerText.
    /// </summary>
    public TopPerformerPlayer[] st_multiPlayer = [];
    public Label st_morePlayerText = null!;
    public Node st_nonePlayerGroup = null!;
    public Label st_noneText = null!;

    public Node secondGroup = null!;
    public Node nd_onePlayerGroup = null!;
    public Label nd_onePlayerScoreText = null!;
    public TopPerformerPlayer nd_onePlayer = null!;
    public Node nd_multiPlayerGroup = null!;
    public Label nd_multiPlayerScoreText = null!;
    public TopPerformerPlayer[] nd_multiPlayer = [];
    public Label nd_morePlayerText = null!;
    public Node nd_nonePlayerGroup = null!;
    public Label nd_noneText = null!;

    /// <summary>
    /// Built anew on each access from the current fields, so it keeps no state of its own.
    /// </summary>
    private Place First => new(st_onePlayerGroup, st_onePlayerScoreText, st_onePlayer, st_multiPlayerGroup, st_multiPlayerScoreText,
        st_multiPlayer, st_morePlayerText, st_nonePlayerGroup, st_noneText);

    private Place Second => new(nd_onePlayerGroup, nd_onePlayerScoreText, nd_onePlayer, nd_multiPlayerGroup, nd_multiPlayerScoreText,
        nd_multiPlayer, nd_morePlayerText, nd_nonePlayerGroup, nd_noneText);

    public void SetHeader(string header, Color nodeColor, Color headerTextColor)
    {
        headerText.Text = header;
        headerText.Color = headerTextColor;
        background.Color = nodeColor;
    }

    /// <summary>Fills a card of one first and one second player, coloured as its kind.</summary>
    public void Set(MatchReportTopPerformer.CARDTYPE type, Info first, Info second)
    {
        // The present header text is passed back in, so only the colours change.
        SetHeader(headerText.Text, ColorPalette.Node.TopPerformerBackgroundCard.GetImageColor(type),
            ColorPalette.Node.TopPerformerBackgroundCard.GetTextColor(type));
        Set(first.score, [first], second.score, [second]);
    }

    public void Set(string? firstScore, List<Info>? firstPlayers, string? secondScore, List<Info>? secondPlayers)
    {
        First.Show(firstScore, firstPlayers ?? []);
        bool hasFirst = firstPlayers is { Count: > 0 };
        // A second place means nothing without a first, so its whole group is hidden and left
        // unfilled. A null list counts as empty.
        secondGroup.SetActive(hasFirst);
        if (hasFirst)
        {
            Second.Show(secondScore, secondPlayers ?? []);
        }
    }

    /// <summary>The widgets of one place.</summary>
    private readonly record struct Place(
        Node OneGroup, Label OneScore, TopPerformerPlayer One, Node MultiGroup, Label MultiScore, TopPerformerPlayer[] Slots,
        Label More, Node NoneGroup, Label NoneText)
    {
        public void Show(string? score, List<Info> players)
        {
            // The three conditions exclude one another, so exactly one group is active for any
            // count.
            OneGroup.SetActive(players.Count == 1);
            MultiGroup.SetActive(players.Count > 1);
            NoneGroup.SetActive(players.Count == 0);
            if (players.Count == 0)
            {
                NoneText.Text = Texts.Get("none");
            }
            else if (players.Count == 1)
            {
                OneScore.Text = score ?? "";
                Fill(One, players[0]);
            }
            else
            {
                MultiScore.Text = score ?? "";
                foreach (var (index, slot) in Slots.Index())
                {
                    // Slots past the last player are switched off, or a card that showed more
                    // before would keep old names: two players in three slots leave the third
                    // hidden.
                    slot.Node.SetActive(index < players.Count);
                    if (index < players.Count)
                    {
                        Fill(slot, players[index]);
                    }
                }

                // With five players and three slots, the text is given 2.
                More.Node.SetActive(players.Count > Slots.Length);
                if (players.Count > Slots.Length)
                {
                    More.Text = Texts.Get("and_x_more", players.Count - Slots.Length);
                }
            }
        }

        /// <summary>
        /// The name must not be null, as ToUpperInvariant is called on it.
        /// </summary>
        private static void Fill(TopPerformerPlayer slot, Info player) =>
            slot.Set(player.name.ToUpperInvariant(), $"{player.shirtNumber}", player.EmblemData, player.jerseyData);
    }
}
