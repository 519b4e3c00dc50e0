/*
 * Switches one bracket side between two groups, a named team and a blank with a waiting text. The
 * three team setters differ only in background and winner tab and go through Show, while SetBlank
 * does the opposite switch. Either way both groups are set, so a side can change state in any
 * order.
 */
namespace Quorvane.Druvell;

/// <summary>One side of a playoff match: a known alliance, a winner, a loser, or a blank that says whose result it waits for.</summary>
public sealed class PlayoffsBracketTeamUI : Component
{
    public Node teamGroup = null!;
    public Label teamNameText = null!;
    public Picture teamBackgroundImage = null!;
    public Node tabWinner = null!;
    public Node blankTeamGroup = null!;
    public Picture blankTeamBackgroundImage = null!;
    public Label blankTeamText = null!;

    public void SetTeam(Guid allianceID, string teamName, bool isSemiFinalA) =>
        Show(teamName, isSemiFinalA ? ColorPalette.PlayoffsBracket.semifinalA_background : ColorPalette.PlayoffsBracket.semifinalB_background, won: false);

    public void SetTeamWin(Guid allianceID, string teamName) => Show(teamName, ColorPalette.PlayoffsBracket.team_win_background, won: true);

    public void SetTeamLose(Guid allianceID, string teamName) => Show(teamName, ColorPalette.PlayoffsBracket.team_lose_background, won: false);

    public void SetBlank(bool isSemiFinalA, string detail)
    {
        teamGroup.SetActive(false);
        blankTeamGroup.SetActive(true);
        blankTeamBackgroundImage.Color = isSemiFinalA
            ? ColorPalette.PlayoffsBracket.semifinalA_Blank_background
            : ColorPalette.PlayoffsBracket.semifinalB_Blank_background;
        blankTeamText.Text = detail;
    }

    /// <summary>
    /// Sets the winner tab on each call, so a side once shown as the winner loses the tab when it
    /// is reused for an undecided or beaten team.
    /// </summary>
    private void Show(string teamName, Color background, bool won)
    {
        teamGroup.SetActive(true);
        blankTeamGroup.SetActive(false);
        teamBackgroundImage.Color = background;
        tabWinner.SetActive(won);
        teamNameText.ShowLiteral(teamName);
    }
}
