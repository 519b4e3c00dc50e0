/*
 * Gives clubs names with formatting tags and compares what labels show with the name as typed. The
 * first test renames the player's own club and follows the name from the confirmation to the
 * server and other pages. The second renames the rivals and the third all the clubs, both in the
 * career at sign-in, so that the names arrive as server data. A label that took the tags as
 * formatting would show a shorter text and fail.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>Names that players chose are shown exactly as they were typed, however much they look like text formatting.</summary>
public sealed class ChosenNameTests : GameTest
{
    /// <summary>
    /// The tag is never closed, so the name is also malformed as formatting.
    /// </summary>
    private const string Tagged = "<color=red>Hawks";

    private static HomePage Home => UIManager.Instance.GetPage<HomePage>();

    [Fact]
    public void ARenameWithTagsIsAskedStoredAndShownAsTyped()
    {
        Game.SignIn(ClubScenarios.Established);
        // Kept from before the rename, because the question quotes both the old and the new name.
        var before = UserManager.Instance.clubData.Name;
        Game.Open<ClubPage>();
        Game.Tap("Overview");
        Game.Settle();
        Game.Tap("Button_RenameClub");
        Game.Tap("InputField");
        Game.Type(Tagged);
        Game.Tap("Button_Confirm");
        Assert.Contains($"Confirm Club name change from {before} to {Tagged}?", Game.Texts());

        Game.Tap("Button_Yes");
        Game.WaitUntil(() => !UIManager.Instance.IsAnyPopupOpen());
        Assert.Equal(Tagged, UserManager.Instance.clubData.Name);
        // Edit is used only to look at the server's copy, which shows that the name was stored
        // there and not just on the client.
        Game.Server.Edit(career => Assert.Equal(Tagged, career.Club.Name));
        Assert.Equal(Tagged, Game.TextOf("Overview_Panel/Club/Name"));

        Game.Open<HomePage>();
        Game.Settle();
        var match = Home.CurrentLeagueMatch;
        // The home club stands on the left, so the panel depends on whether the player's club is
        // at home.
        var side = match.HomeClub.ClubID == UserManager.Instance.clubData.ID ? "Panel_Left" : "Panel_Right";
        Assert.Equal(Tagged, Game.TextOf(side + "/Text_Name"));

        Game.Tap("Panel_NextMatchInfo");
        Game.Wait(1);
        Assert.IsType<AwayTeamLeaguePage>(Game.CurrentPage);
        Assert.Contains(Tagged, Game.Texts());
    }

    [Fact]
    public void OtherClubsNamesFromTheServerAreShownAsTheyStand()
    {
        Game.SignIn(career =>
        {
            var rivals = career.Clubs.Where(club => club.ID != career.Club.ID).ToList();
            for (var i = 0; i < rivals.Count; i++)
            {
                // The number keeps the names distinct, so that one certain rival can be looked for
                // in the table.
                rivals[i].Name = $"<size=300><b>Rival</b> {i}";
            }
        });
        var match = Home.CurrentLeagueMatch;
        // The opponent is on the side that the player's club is not.
        var (side, opponent) = match.HomeClub.ClubID == UserManager.Instance.clubData.ID
            ? ("Panel_Right", match.AwayClub.Name)
            : ("Panel_Left", match.HomeClub.Name);
        Assert.StartsWith("<size=300><b>Rival</b> ", opponent);
        Assert.Equal(opponent, Game.TextOf(side + "/Text_Name"));

        Game.Tap("Panel_NextMatchInfo");
        Game.Wait(1);
        Assert.Contains(opponent, Game.Texts());

        Game.Open<LeagueTablePage>();
        Game.Settle();
        Assert.Contains("<size=300><b>Rival</b> 0", Game.Texts());
    }

    [Fact]
    public void ThePlayedMatchsResultLinesShowTaggedNamesAsTheyStand()
    {
        Game.SignInClassic(career =>
        {
            foreach (var (index, club) in career.Clubs.Index())
            {
                club.Name = $"<b>Club</b> {index}";
            }
        });
        // Moves two hours past the kick-off so that the match is over; the restart then loads its
        // result.
        Game.Date.Advance(MatchDataManager.Instance.NextMatch.TimeUntilMatch + TimeSpan.FromHours(2));
        Game.RestartClassic();
        var card = Game.Find("HomeContent_New").GetInChildren<HomeMatchReportContent>(includeInactive: true)!;
        // The card fills in step by step, so the test waits for the cash value as well as for the
        // match itself.
        Game.WaitUntil(() => card.matchExistContent.ActiveSelf && card.cashValueText.Node.ActiveSelf);

        var last = card.MatchData;
        var winner = last.WinningTeam.Name;
        // The rival is the club that is not the player's, whether it won or lost, so it may be the
        // same club as the winner.
        var rival = last.HomeClub.ID == UserManager.Instance.clubData.ID ? last.AwayClub.Name : last.HomeClub.Name;
        Assert.StartsWith("<b>Club</b> ", winner);
        Assert.StartsWith(winner + " won by ", card.matchStatusText.PlainText);
        // The commentary has two wordings, one starting with the rival's name and one with the
        // name inside the sentence; either will do.
        Assert.Contains(card.commentTextList, line => line.PlainText.StartsWith(rival + " made ", StringComparison.Ordinal)
            || line.PlainText.StartsWith($"We held {rival} to ", StringComparison.Ordinal));

        var fixtures = ClassicLeagueScenarios.OpenOwnFixtures(Game);
        // Rows and matches share their order, so the match's index in the list finds its row.
        var row = fixtures.MatchRows[fixtures.MatchList.FindIndex(match => match.ID == last.ID)];
        Assert.Equal(card.matchStatusText.PlainText, row.resultDetailText.PlainText);

        var highlights = ClassicReportScenarios.Open(Game, last).hilightReport!;
        Assert.Equal((last.HomeClub.Name, last.AwayClub.Name), (highlights.homeTeamNameText.PlainText, highlights.awayTeamNameText.PlainText));
        Assert.StartsWith(winner + " won by ", highlights.statusText.PlainText);
    }
}
