/*
 * Shows a bracket match by passing each side on to its PlayoffsBracketTeamUI. A side can be known
 * but undecided, a winner, a loser, or blank while it waits for a semi-final. The whole match can
 * be set in one call, or each side alone through the team A and team B methods, as one semi-final
 * may be decided before the other.
 */
namespace Quorvane.Druvell;

/// <summary>One match of the four-alliance playoff bracket: its name and its two sides.</summary>
public sealed class PlayoffsBracketMatchUI : Component
{
    public Label matchNameText = null!;
    public PlayoffsBracketTeamUI team1 = null!, team2 = null!;

    public void SetMatchName(string matchName) => matchNameText.Text = matchName;

    public void SetMatchTeams(
        string matchName, Guid team1ID, string team1Name, Guid team2ID, string team2Name, bool team1IsSemifinalA, bool team2IsSemifinalA)
    {
        SetMatchName(matchName);
        team1.SetTeam(team1ID, team1Name, team1IsSemifinalA);
        team2.SetTeam(team2ID, team2Name, team2IsSemifinalA);
    }

    /// <summary>
    /// The winner flag is set for both sides, so SetSide ignores the semi-final colours passed here
    /// and uses the win and lose looks.
    /// </summary>
    public void SetResult(string matchName, Guid team1ID, string team1Name, Guid team2ID, string team2Name, bool isTeam1Win)
    {
        SetMatchName(matchName);
        SetSide(team1, team1ID, team1Name, isSemifinalAColor: true, isTeam1Win);
        SetSide(team2, team2ID, team2Name, isSemifinalAColor: false, !isTeam1Win);
    }

    /// <summary>
    /// Leaving isWinnerTeam null shows the alliance as undecided, in its semi-final colour.
    /// </summary>
    public void SetTeamA(Guid allianceID, string teamName, bool isSemifinalAColor, bool? isWinnerTeam = null) =>
        SetSide(team1, allianceID, teamName, isSemifinalAColor, isWinnerTeam);

    public void SetTeamB(Guid allianceID, string teamName, bool isSemifinalAColor, bool? isWinnerTeam = null) =>
        SetSide(team2, allianceID, teamName, isSemifinalAColor, isWinnerTeam);

    /// <summary>The final waits for both semi-finals' winners, the match for third place for their losers.</summary>
    public void SetWaitingTeams(string matchName, bool isWaitWinner)
    {
        SetWaitingTeamA(isWaitWinner);
        SetWaitingTeamB(isWaitWinner);
        SetMatchName(matchName);
    }

    /// <summary>
    /// Side A waits for semi-final A and side B for semi-final B; the flag passed to SetBlank picks
    /// the matching blank background.
    /// </summary>
    public void SetWaitingTeamA(bool isWinnerBracket) => team1.SetBlank(true,
        LocalizationManager.Instance.GetText(isWinnerBracket ? "wait_winner_from_semifinal_a" : "wait_loser_from_semifinal_a"));

    public void SetWaitingTeamB(bool isWinnerBracket) => team2.SetBlank(false,
        LocalizationManager.Instance.GetText(isWinnerBracket ? "wait_winner_from_semifinal_b" : "wait_loser_from_semifinal_b"));

    /// <summary>
    /// Three cases from one nullable flag: true wins, false loses, null is not decided yet. The
    /// semi-final colour counts only in the last.
    /// </summary>
    private static void SetSide(PlayoffsBracketTeamUI side, Guid id, string name, bool isSemifinalAColor, bool? isWinnerTeam)
    {
        switch (isWinnerTeam)
        {
            case true:
                side.SetTeamWin(id, name);
                break;
            case false:
                side.SetTeamLose(id, name);
                break;
            default:
                side.SetTeam(id, name, isSemifinalAColor);
                break;
        }
    }
}
