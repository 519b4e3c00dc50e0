/*
 * Holds the board's labels, badges and state, and writes values to them immediately. The UI
 * writers are the lowest layer: the animated setters call them at the midpoint of a flip, while
 * SetBatTeamScore decides for itself whether to write directly or to animate. SetBatTeam and
 * SetBowlTeam also remember the club they were given, which is what a team swap later exchanges.
 * OnCreate collects the labels' nodes and has to run before anything is turned, and Request is the
 * common way to start an animation.
 */
namespace Quorvane.Druvell;

/// <summary>
/// The broadcast-style board of the classic live screen: the batting club with its score and overs, the two batsmen, the
/// bowler and the bowling club. A changed value flips: its label turns away, takes the new value and turns back.
/// </summary>
public sealed partial class LiveMatchScoreBoard : Component
{
    /// <summary>
    /// Limit handed to PlayerUtils.FormatName for the batsmen and the bowler; the scorecard page
    /// has its own, longer one.
    /// </summary>
    private const int NameLength = 12;

    public Node scrollBoard = null!;
    public Node scrollBoard_content = null!;
    public Fader scrollBoard_canvas = null!;
    public SetEmblemTemplate batTeamBadge = null!;
    public Fader batTeamBadge_canvas = null!;
    public Label batTeam_Name_text = null!;
    public Label batTeam_runAndWicket_Text = null!;
    public Label batTeam_overAndBall_Text = null!;
    public Label batsman1_name_text = null!;
    public Label batsman1_number_text = null!;
    public Label batsman1_run_text = null!;
    public Label batsman1_ball_text = null!;
    public Label batsman2_name_text = null!;
    public Label batsman2_number_text = null!;
    public Label batsman2_run_text = null!;
    public Label batsman2_ball_text = null!;
    public Node? batsman1;
    public Node? batsman2;
    public Node? batsmanIcon;
    public Picture batsman1_run_bg = null!;
    public Picture batsman2_run_bg = null!;
    public Picture batsman1_ball_bg = null!;
    public Picture batsman2_ball_bg = null!;
    public Fader batsmanGrayIcon_canvas = null!;
    public Fader batsman1mask_canvas = null!;
    public Fader batsman2mask_canvas = null!;
    public Color colorGray = Color.Grey;
    public Color colorGreen = Color.Green;
    /// <summary>
    /// Tells who is on strike for both batsmen: true means batsman 1, false means batsman 2, so the
    /// two can never disagree.
    /// </summary>
    public bool batsman1_is_bat = true;
    public bool batsman1_is_out;
    public bool batsman2_is_out;
    public SetEmblemTemplate bowlTeamBadge = null!;
    public Fader bowlTeamBadge_canvas = null!;
    public Label bowlTeam_Name_text = null!;
    public Label bowler_name_text = null!;
    public Label bowler_number_text = null!;
    public Label bowler_score_text = null!;
    public Node teambatEmblem_out_pos = null!;
    public Node teambatEmblem_pos = null!;
    public Node teambowlEmblem_out_pos = null!;
    public Node teambowlEmblem_pos = null!;
    /// <summary>
    /// Duration of most flip halves and of the fade to grey. Request also hands it to Play for each
    /// animation, including those that name another time or none.
    /// </summary>
    public float time_change = 0.3f;

    /// <summary>
    /// This node and the ones below are filled in OnCreate and are null until then, so the animated
    /// setters must not run earlier.
    /// </summary>
    private Node batTeamBadge_rect = null!;
    private Node batTeam_Name_rect = null!;
    private Node batTeam_runAndWicket_rect = null!;
    private Node batTeam_overAndBall_rect = null!;
    private Node batsman1_name_rect = null!;
    private Node batsman1_number_rect = null!;
    private Node batsman1_run_rect = null!;
    private Node batsman1_ball_rect = null!;
    private Node batsman2_name_rect = null!;
    private Node batsman2_number_rect = null!;
    private Node batsman2_run_rect = null!;
    private Node batsman2_ball_rect = null!;
    private Node bowler_name_rect = null!;
    private Node bowler_number_rect = null!;
    private Node bowler_score_rect = null!;
    /// <summary>
    /// The emblems and club names last set for each side, kept because SetSwitchTeams needs them to
    /// exchange the teams without being given them again.
    /// </summary>
    private ClubEmblemData? emblem_bat;
    private ClubEmblemData? emblem_bowl;
    private string clubname_bat = "";
    private string clubname_bowl = "";
    /// <summary>
    /// The run and wicket last passed to SetBatTeamScore. Both start at 0, so an opening score of 0
    /// - 0 is written without a flip.
    /// </summary>
    private int batsTeam_run_tmp;
    private int batsTeam_wicket_tmp;
    /// <summary>
    /// True from the start of a show or hide until EndBoard; it blocks another one in between.
    /// </summary>
    private bool isScoreBoardPlaying;
    /// <summary>
    /// Height of the board when the latest show or hide began, which is how far the content is
    /// shifted when hidden.
    /// </summary>
    private float scoreBoardSize;
    private bool isSwicthing;

    public bool IsSwitching => isSwicthing;

    /// <summary>The overs bowled before that ball: "3" at the first ball of over 3, "3.3" at its fourth.</summary>
    public static string GetOverAndBallText(int over, int ball) => ball == 1 ? $"{over}" : $"{over}.{ball - 1}";

    /// <summary>
    /// The overs bowled with that ball: "0.3" for the third, "5" for the last of over 4. A seventh ball, which an umpire
    /// miscounted, also reads as the over's end rather than as a seventh tenth.
    /// </summary>
    public static string GetHilightOverAndBallText(int over, int ball) =>
        ball >= MatchTimeLine.BallsPerOver ? $"{over + 1}" : $"{over}.{ball}";

    public void SetBatTeam(ClubEmblemData? emblem, string clubName)
    {
        // Name first, emblem second: a missing emblem or emblem manager ends the method below, and
        // by then the name is already stored and shown while the previous badge and stored emblem
        // stay.
        clubname_bat = clubName;
        batTeam_Name_text.ShowLiteral(clubName);
        if (emblem is null || EmblemManager.inst is null)
        {
            Log.Error("BatTeam emblem == null");
            return;
        }

        emblem_bat = emblem;
        batTeamBadge.SetEmblemPattern(emblem);
    }

    /// <summary>
    /// Mirrors SetBatTeam for the bowling side, with the same order and the same early exit when
    /// the emblem cannot be drawn.
    /// </summary>
    public void SetBowlTeam(ClubEmblemData? emblem, string clubName)
    {
        clubname_bowl = clubName;
        bowlTeam_Name_text.ShowLiteral(clubName);
        if (emblem is null || EmblemManager.inst is null)
        {
            Log.Error("bowlTeam emblem == null");
            return;
        }

        emblem_bowl = emblem;
        bowlTeamBadge.SetEmblemPattern(emblem);
    }

    /// <summary>
    /// Puts a dash in the labels of the batsmen and the bowler only; club names, team score, overs,
    /// out flags and colours keep their state.
    /// </summary>
    public void ResetScoreBoard()
    {
        Label[] labels =
        [
            batsman1_name_text, batsman1_number_text, batsman1_run_text, batsman1_ball_text,
            batsman2_name_text, batsman2_number_text, batsman2_run_text, batsman2_ball_text,
            bowler_name_text, bowler_number_text, bowler_score_text,
        ];
        foreach (var label in labels)
        {
            label.Text = "-";
        }
    }

    public void SetBatTeamScore(int run, int wicket, int over, int ball, bool setOverAndBallText)
    {
        // An unchanged score is rewritten in place, so the label does not flip after a ball that
        // brought neither run nor wicket. Going from 45 - 2 to 45 - 2 writes directly, going to 46
        // - 2 flips.
        if (run == batsTeam_run_tmp && wicket == batsTeam_wicket_tmp)
        {
            SetBatTeamScore_runWicket_UI(run, wicket);
        }
        else
        {
            AnimSetBatsTeamScore_runWicket(run, wicket);
        }

        (batsTeam_run_tmp, batsTeam_wicket_tmp) = (run, wicket);
        if (setOverAndBallText)
        {
            string overs = GetOverAndBallText(over, ball);
            // Before the first ball, over 0 and ball 1 give "0" and the label is left empty. Over
            // 3 and ball 4 give "Over 3.3", because the ball still to come is not counted.
            batTeam_overAndBall_Text.Text = overs == "0" ? "" : "Over " + overs;
        }
    }

    public void SetBatTeamScore_overBall(int over, int ball) => SetBatTeamScore_overBall_UI(over, ball);

    /// <summary>
    /// Writes the ball number as given, without the subtraction GetOverAndBallText makes: over 3
    /// and ball 4 read "Over 3.4" here.
    /// </summary>
    public void SetBatTeamScore_overBall_UI(int over, int ball) => batTeam_overAndBall_Text.Text = $"Over {over}.{ball}";

    public void SetBatTeamScore_runWicket_UI(int run, int wicket) => batTeam_runAndWicket_Text.Text = $"{run} - {wicket}";

    public void SetBatsman1UI(string firstname, string lastname, string shirtNumber) =>
        SetPlayer(batsman1_name_text, batsman1_number_text, firstname, lastname, shirtNumber);

    public void SetBatsman2UI(string firstname, string lastname, string shirtNumber) =>
        SetPlayer(batsman2_name_text, batsman2_number_text, firstname, lastname, shirtNumber);

    public void SetBowlerUI(string firstname, string lastname, string shirtNumber) =>
        SetPlayer(bowler_name_text, bowler_number_text, firstname, lastname, shirtNumber);

    public void SetRunBatsman1UI(int run) => batsman1_run_text.Text = $"{run}";

    public void SetRunBatsman2UI(int run) => batsman2_run_text.Text = $"{run}";

    public void SetBallBatsman1UI(int ball) => batsman1_ball_text.Text = $"{ball}";

    public void SetBallBatsman2UI(int ball) => batsman2_ball_text.Text = $"{ball}";

    public void SetScoreBowlerUI(int value1, int value2) => bowler_score_text.Text = $"{value1} - {value2}";

    /// <summary>
    /// Changes the flag alone. Icon, mask and backgrounds stay as they are until the next fade
    /// reads it.
    /// </summary>
    public void SwitchToBatsman1_bat() => batsman1_is_bat = true;

    public void SwitchToBatsman2_bat() => batsman1_is_bat = false;

    public bool IsBatsman1Bat() => batsman1_is_bat;

    public void AnimSwitchBatsman()
    {
    }

    /// <summary>Taken as soon as the board is made, so that a change asked for before its first frame can turn them.</summary>
    protected override void OnCreate()
    {
        (batTeamBadge_rect, batTeam_Name_rect, batTeam_runAndWicket_rect, batTeam_overAndBall_rect) =
            (batTeamBadge.Node, batTeam_Name_text.Node, batTeam_runAndWicket_Text.Node, batTeam_overAndBall_Text.Node);
        (batsman1_name_rect, batsman1_number_rect, batsman1_run_rect, batsman1_ball_rect) =
            (batsman1_name_text.Node, batsman1_number_text.Node, batsman1_run_text.Node, batsman1_ball_text.Node);
        (batsman2_name_rect, batsman2_number_rect, batsman2_run_rect, batsman2_ball_rect) =
            (batsman2_name_text.Node, batsman2_number_text.Node, batsman2_run_text.Node, batsman2_ball_text.Node);
        (bowler_name_rect, bowler_number_rect, bowler_score_rect) = (bowler_name_text.Node, bowler_number_text.Node, bowler_score_text.Node);
    }

    /// <summary>
    /// Shared by both batsmen and the bowler, so the three names are formatted to the same limit;
    /// the shirt number is shown as received.
    /// </summary>
    private static void SetPlayer(Label name, Label number, string firstname, string lastname, string shirtNumber)
    {
        name.Text = PlayerUtils.FormatName(firstname, lastname, NameLength);
        number.Text = shirtNumber;
    }

    private static void Turn(float angle, params Node[] rects)
    {
        foreach (var rect in rects)
        {
            // Replaces all three angles, so any tilt about Y or Z is reset to 0. At 0 the label
            // faces the viewer and at 90 it is edge-on.
            rect.LocalAngles = new Vector3(angle, 0, 0);
        }
    }

    /// <summary>
    /// Only the alpha changes, so a label keeps its tint through a fade.
    /// </summary>
    private static void SetAlpha(Label label, float alpha) => label.Color = label.Color.WithAlpha(alpha);

    /// <summary>
    /// The board itself is the target passed to Play for each of its animations, whichever label
    /// the steps touch. The completion callback is where a caller chains a second half.
    /// </summary>
    private void Request(float from, float to, float? time, Action<float> onUpdate, Action onComplete) =>
        new AnimationRequest(from, to, time, onUpdate, onComplete).Play(this, time_change);
}
