/*
 * Writes the batsman's name and, below it, the manner of the dismissal. HighlightRow calls SetData
 * and then one SetStatus_ method, which also sets status and wicketdowncase. A run out uses the
 * single text Column00Text; the other manners go through SetStatus, which fills one prefix and
 * name, and a second pair when the bowler is named separately.
 */
using static Quorvane.Druvell.DismissalColors;
using static Quorvane.Druvell.PlayerUtils;

namespace Quorvane.Druvell;

/// <summary>A dismissal: the batsman, and under him how he got out.</summary>
public sealed class HighlightWicketDownEventNode(Node selfObject) : HighlightEventNode(selfObject)
{
    private const string Manner = "Contents/SubEvent/";
    /// <summary>
    /// The colour tag stays open because the prefix has a label to itself; the run-out text closes
    /// its tag, as the name follows in the same label.
    /// </summary>
    private const string Bowled = $"{colorFontTag_blue}b ";

    public void SetData(string firstName, string lastName) => Write("Contents/MainEvent/NameText", FormatName(firstName, lastName));

    /// <summary>
    /// The bowler fills the first pair here, so no separate bowler is passed and the second group
    /// stays hidden.
    /// </summary>
    public void SetStatus_WicketDown_BowledOut(string firstName_bowler, string lastName_bowler) =>
        SetStatus(WICKETDOWNCASE.BOWLED_OUT, Bowled, FormatName(firstName_bowler, lastName_bowler));

    public void SetStatus_WicketDown_Bowler(string firstName_bowler, string lastName_bowler) =>
        SetStatus(WICKETDOWNCASE.BOWLER, Bowled, FormatName(firstName_bowler, lastName_bowler));

    public void SetStatus_WicketDown_CatchOut(string firstName, string lastName, string firstName_bowler, string lastName_bowler) =>
        SetStatus(
            WICKETDOWNCASE.CATCH_OUT, $"{colorFontTag_red}c ", FormatName(firstName, lastName),
            FormatName(firstName_bowler, lastName_bowler));

    /// <summary>
    /// Leg before wicket has no fielder to name, so the first pair holds just the prefix and the
    /// bowler goes into the second.
    /// </summary>
    public void SetStatus_WicketDown_LegBeforeWicket(string firstName_bowler, string lastName_bowler) =>
        SetStatus(WICKETDOWNCASE.LEG_BEFORE_WICKET, $"{colorFontTag_red}lbw", "", FormatName(firstName_bowler, lastName_bowler));

    public void SetStatus_WicketDown_StumpedOut(string firstName, string lastName, string firstName_bowler, string lastName_bowler) =>
        SetStatus(
            WICKETDOWNCASE.STUMPED_OUT, $"{colorFontTag_red}st ", FormatName(firstName, lastName),
            FormatName(firstName_bowler, lastName_bowler));

    public void SetStatus_WicketDown_RunOut(string firstName, string lastName)
    {
        (status, wicketdowncase) = (STATUS.WICKETDOWN, WICKETDOWNCASE.RUN_OUT);
        SetActiveStatusText(true, false, false);
        Write(Manner + "Column00Text", $"{colorFontTag_red}run out </color><b>{FormatName(firstName, lastName)}</b>");
    }

    public void SetActiveStatusText(bool isShowStatusText, bool isShowStatus1Text, bool isShowStatus2Text)
    {
        Part(Manner + "Column00Text").SetActive(isShowStatusText);
        Part(Manner + "status1Group").SetActive(isShowStatus1Text);
        Part(Manner + "status2Group").SetActive(isShowStatus2Text);
    }

    /// <summary>
    /// A null bowler hides the second group. A catch passes one, so it reads c and the catcher,
    /// then b and the bowler. The second group's texts are written even while it is hidden.
    /// </summary>
    private void SetStatus(WICKETDOWNCASE manner, string prefix, string name, string? bowler = null)
    {
        (status, wicketdowncase) = (STATUS.WICKETDOWN, manner);
        SetActiveStatusText(false, true, bowler is not null);
        Write(Manner + "status1Group/prefix01Text", prefix);
        Write(Manner + "status1Group/Column01Text", name);
        Write(Manner + "status2Group/prefix02Text", Bowled);
        Write(Manner + "status2Group/Column02Text", bowler ?? "");
    }
}
