/*
 * Shows a batter's figures and his standing: yet to bat, not out, or out in a certain manner. The
 * public status methods build the texts and end in SetStanding or SetOut, which set the two status
 * properties and switch the labels together. One label serves a batter who is not out; two others
 * share a dismissal, the first for the fielder or the manner, the second for the bowler.
 * DismissalLine writes the same wording as a single string, without a row.
 */
using static Quorvane.Druvell.DismissalColors;

namespace Quorvane.Druvell;

/// <summary>A batter's row: his figures, and whether and how he is out.</summary>
public sealed class ScoreboardPlayerNode(Node parent) : ScoreboardNode("ScoreboardPlayerNode", parent)
{
    /// <summary>
    /// Applies to the fielder and bowler named in a dismissal, through Name; the batter's own name
    /// is formatted by SetPlayer without it.
    /// </summary>
    private const int LongestOpponentName = 30;

    public enum STATUS
    {
        WICKETDOWN,
        NOT_OUT,
        NOT_PLAY,
    }

    public enum WICKETDOWNCASE
    {
        NONE,
        BOWLED_OUT,
        BOWLER,
        CATCH_OUT,
        RUN_OUT,
        LEG_BEFORE_WICKET,
        STUMPED_OUT,
    }

    /// <summary>
    /// A new row reads WICKETDOWN, the enum's zero value, until a status method runs;
    /// InningDisplayContent therefore sets NOT_PLAY right after creating a batter's row.
    /// </summary>
    public STATUS status { get; private set; }

    /// <summary>
    /// NONE unless the status is WICKETDOWN; SetStanding and SetOut set both together to keep this
    /// so.
    /// </summary>
    public WICKETDOWNCASE wicketdowncase { get; private set; }

    private Label StatusNotText => LabelAt("StatusGroup/StatusNotText");

    private Label Status1Text => LabelAt("StatusGroup/Status1Text");

    private Label Status2Text => LabelAt("StatusGroup/Status2Text");

    /// <summary>
    /// Leaves the status alone, so a caller sets that separately.
    /// </summary>
    public void SetData(string firstName, string lastName, int CA, int runs, int balls, int fours, int sixes)
    {
        SetPlayer(firstName, lastName, CA);
        LabelAt("NumberGroup/RunsText").Text = runs.ToString();
        LabelAt("NumberGroup/BallsText").Text = balls.ToString();
        LabelAt("NumberGroup/FoursText").Text = fours.ToString();
        LabelAt("NumberGroup/SixsText").Text = sixes.ToString();
    }

    /// <summary>
    /// The flag changes only the wording: "yet to bat" while the match may still bring him in, "did
    /// not bat" otherwise.
    /// </summary>
    public void SetStatus_NotPlay(bool isLiveScoreboard) =>
        SetStanding(STATUS.NOT_PLAY, isLiveScoreboard ? "scoreboard_yet_to_bat" : "scoreboard_not_bat");

    public void SetStatus_NotOut() => SetStanding(STATUS.NOT_OUT, "scoreboard_not_out");

    public void SetStatus_WicketDown_BowledOut(string firstName, string lastName) =>
        SetOut(WICKETDOWNCASE.BOWLED_OUT, null, Bowled(firstName, lastName));

    public void SetStatus_WicketDown_Bowler(string firstName, string lastName) =>
        SetOut(WICKETDOWNCASE.BOWLER, null, Bowled(firstName, lastName));

    public void SetStatus_WicketDown_CatchOut(string firstName, string lastName, string firstName_bowler, string lastName_bowler) =>
        SetOut(
            WICKETDOWNCASE.CATCH_OUT, Credit(colorFontTag_red, "c", Name(firstName, lastName)), Bowled(firstName_bowler, lastName_bowler));

    /// <summary>
    /// The bowler gets no credit for a run out, so the second label is hidden and the fielder
    /// stands in brackets.
    /// </summary>
    public void SetStatus_WicketDown_RunOut(string firstName, string lastName) =>
        SetOut(WICKETDOWNCASE.RUN_OUT, Credit(colorFontTag_red, "run out", $"({Name(firstName, lastName)})"), null);

    /// <summary>
    /// No fielder takes part, so the first label carries the bare manner.
    /// </summary>
    public void SetStatus_WicketDown_LegBeforeWicket(string firstName, string lastName) =>
        SetOut(WICKETDOWNCASE.LEG_BEFORE_WICKET, $"{colorFontTag_red}lbw", Bowled(firstName, lastName));

    public void SetStatus_WicketDown_StumpedOut(string firstName, string lastName, string firstName_bowler, string lastName_bowler) =>
        SetOut(
            WICKETDOWNCASE.STUMPED_OUT, Credit(colorFontTag_red, "st", Name(firstName, lastName)),
            Bowled(firstName_bowler, lastName_bowler));

    public void SetActiveStatusText(bool isShowStatusText, bool isShowStatus1Text, bool isShowStatus2Text)
    {
        StatusNotText.Node.SetActive(isShowStatusText);
        Status1Text.Node.SetActive(isShowStatus1Text);
        Status2Text.Node.SetActive(isShowStatus2Text);
    }

    /// <summary>How a batter is out, on one line as the scorecard writes it ("c FIELDER b BOWLER"); null for a manner it does not know.</summary>
    public static string? DismissalLine(MatchRecordEvent.Event outReason, PlayerData? fielder, PlayerData? bowler)
    {
        // A null player becomes two empty names, so the line is still built.
        var (by, off) = (PlayerName.Of(fielder), PlayerName.Of(bowler));
        // The wording repeats that of the SetStatus_WicketDown methods, so a change to one manner
        // belongs in both places.
        return outReason switch
        {
            MatchRecordEvent.Event.BATSMAN_OUT_STUMPED => $"{Credit(colorFontTag_red, "st", Name(by.First, by.Last))} {Bowled(off.First, off.Last)}",
            MatchRecordEvent.Event.BATSMAN_OUT_RUN => Credit(colorFontTag_red, "run out", $"({Name(by.First, by.Last)})"),
            MatchRecordEvent.Event.BATSMAN_OUT_CAUGHT => $"{Credit(colorFontTag_red, "c", Name(by.First, by.Last))} {Bowled(off.First, off.Last)}",
            MatchRecordEvent.Event.BATSMAN_OUT_BOWL => Bowled(off.First, off.Last),
            MatchRecordEvent.Event.BATSMAN_OUT_LBW => $"{colorFontTag_red}lbw {Bowled(off.First, off.Last)}",
            _ => null,
        };
    }

    private static string Name(string firstName, string lastName) => PlayerUtils.FormatName(firstName, lastName, LongestOpponentName);

    /// <summary>
    /// The manner takes the given colour and the name is dark and bold: "c" and a fielder give "c
    /// FIELDER" with FIELDER in bold. Each credit opens with its own colour tag, so two of them can
    /// be joined on one line without the second taking the first one's colour.
    /// </summary>
    private static string Credit(string colorTag, string manner, string name) =>
        $"{colorTag}{manner} {colorFontTag_darkblack}<b>{name}</b>";

    private static string Bowled(string firstName, string lastName) => Credit(colorFontTag_blue, "b", Name(firstName, lastName));

    private void SetStanding(STATUS standing, string textKey)
    {
        (status, wicketdowncase) = (standing, WICKETDOWNCASE.NONE);
        SetActiveStatusText(true, false, false);
        StatusNotText.Text = Texts.Get(textKey);
    }

    /// <summary>
    /// A null part hides its label: lbw passes both, bowled only the second, a run out only the
    /// first.
    /// </summary>
    private void SetOut(WICKETDOWNCASE manner, string? fielder, string? bowler)
    {
        (status, wicketdowncase) = (STATUS.WICKETDOWN, manner);
        SetActiveStatusText(false, fielder is not null, bowler is not null);
        // Emptied as well as hidden, so that no text of an earlier status remains.
        Status1Text.Text = fielder ?? "";
        Status2Text.Text = bowler ?? "";
    }
}
