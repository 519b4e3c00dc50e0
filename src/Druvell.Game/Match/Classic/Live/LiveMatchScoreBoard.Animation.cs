/*
 * Plays the score board's changes over time instead of writing them at once. A public setter calls
 * Request for a first half that turns a label edge-on or fades it out; the completion callback
 * then writes the value through the plain writers of the same class and requests the way back,
 * whose own completion pins the exact resting state. Showing or hiding the board and greying a
 * batsman run as one stretch with no second half. The board fade and the team swap each hold a
 * flag from start to finish, and a call that finds its flag set is dropped. The turning steps use
 * the nodes collected in OnCreate, so that has to run first.
 */
namespace Quorvane.Druvell;

// The animated changes: each composes a request whose steps turn or fade a label and whose completion writes the new
// value and composes the second half.
public sealed partial class LiveMatchScoreBoard
{
    /// <summary>
    /// Length of each half of the run and wicket flip, so the whole flip takes 0.2; the ball count
    /// also uses it to fade out.
    /// </summary>
    private const float FastHalf = 0.1f;
    /// <summary>
    /// Length of the whole board fade, of each half of the team swap (0.6 together) and of the
    /// first half of a batsman's run flip.
    /// </summary>
    private const float SlowHalf = 0.3f;

    public void ShowScoreBoard() => AnimScoreBoard(isShow: true);

    public void HideScoreBoard() => AnimScoreBoard(isShow: false);

    public void SwitchTeams() => AnimSwitchTeams();

    /// <summary>
    /// Starts three separate animations that overlap rather than follow one another: name and shirt
    /// number turn as a pair, the runs turn alone and the ball count fades out before it turns
    /// back.
    /// </summary>
    public void SetBatsman1(string firstname, string lastname, string shirtNumber, int run, int ball)
    {
        AnimSetBatsman(firstname, lastname, shirtNumber, isBatsman1: true);
        SetRunBatsman1(run);
        SetBallBatsman1(ball);
    }

    public void SetBatsman2(string firstname, string lastname, string shirtNumber, int run, int ball)
    {
        AnimSetBatsman(firstname, lastname, shirtNumber, isBatsman1: false);
        SetRunBatsman2(run);
        SetBallBatsman2(ball);
    }

    public void SetRunBatsman1(int run) => AnimSetRunBatsman(run, isBatsman1: true);

    public void SetRunBatsman2(int run) => AnimSetRunBatsman(run, isBatsman1: false);

    public void SetBallBatsman1(int ball) => AnimSetBallBatsman(ball, isBatsman1: true);

    public void SetBallBatsman2(int ball) => AnimSetBallBatsman(ball, isBatsman1: false);

    /// <summary>
    /// The name with its number and the bowling figures sit on different nodes, so both flips start
    /// together and neither waits for the other.
    /// </summary>
    public void SetBowler(string firstname, string lastname, string shirtNumber, int value1, int value2)
    {
        Request(0, 90, time_change, PlaySetBowler, () => SwitchValueSetBowler(firstname, lastname, shirtNumber));
        SetScoreBowler(value1, value2);
    }

    public void SetScoreBowler(int value1, int value2) =>
        Request(0, 90, time_change, PlaySetScoreBowler, () => SwitchValueSetScoreBowler(value1, value2));

    /// <summary>
    /// Flips even when the figures are unchanged, and leaves alone the remembered pair that
    /// SetBatTeamScore compares with.
    /// </summary>
    public void SetBatTeamScore_runWicket(int run, int wicket) => AnimSetBatsTeamScore_runWicket(run, wicket);

    /// <summary>
    /// The out flag changes at once, while the colours follow over time_change, so a reader of the
    /// flag does not have to wait for the fade.
    /// </summary>
    public void SetBatsmanOut(bool isBatsman1, bool isOut)
    {
        if (isBatsman1)
        {
            batsman1_is_out = isOut;
        }
        else
        {
            batsman2_is_out = isOut;
        }

        AnimBatsmanOut(isBatsman1, isOut);
    }

    /// <summary>
    /// The text is replaced only when the first half completes at 90 degrees, where a flat label is
    /// edge-on and the change cannot be seen.
    /// </summary>
    public void AnimSetBatsTeamScore_overBall(int over, int ball) =>
        Request(0, 90, time_change, PlaySetBatsTeamScore_overBall, () => SwitchSetBatsTeamScore_overBall(over, ball));

    public void AnimScoreBoard(bool isShow)
    {
        // A request made during a running fade is ignored, not queued: a hide asked for while the
        // board is still showing has no effect.
        if (isScoreBoardPlaying)
        {
            return;
        }

        isScoreBoardPlaying = true;
        // Measured before the first step, because PlayScoreBoardFade multiplies by it and
        // EndAnimScoreBoardHide uses it as the final offset.
        scoreBoardSize = scrollBoard.Box.Height;
        if (isShow)
        {
            Request(0, 1, SlowHalf, PlayScoreBoardFade, EndAnimScoreBoardShow);
        }
        else
        {
            Request(1, 0, SlowHalf, PlayScoreBoardFade, EndAnimScoreBoardHide);
        }
    }

    public void AnimSwitchTeams()
    {
        // The guard protects more than the looks: the completion exchanges the stored clubs, so a
        // second run started midway would exchange them back.
        if (isSwicthing)
        {
            return;
        }

        isSwicthing = true;
        Log.Info("AnimSwitchTeamToBat ");
        // Here 1 means badges in place and opaque, 0 means badges at their out positions and
        // invisible; the clubs are exchanged at 0.
        Request(1, 0, SlowHalf, PlaySwitchTeams, SetSwitchTeams);
    }

    public void AnimSetBatsTeamScore_runWicket(int run, int wicket) =>
        Request(0, 90, FastHalf, PlaySetBatsTeamScore_runWicket, () => SwitchSetBatsTeamScore_runWicket(run, wicket));

    /// <summary>
    /// The slot chosen here is captured by the callback too, so the second half writes and turns
    /// the same batsman's labels as the first.
    /// </summary>
    public void AnimSetBatsman(string firstname, string lastname, string shirtNumber, bool isBatsman1) => Request(
        0, 90, time_change, isBatsman1 ? PlaySetBatsman1 : PlaySetBatsman2,
        () => SwitchValueSetBatsman(firstname, lastname, shirtNumber, isBatsman1));

    public void AnimBatsmanOut(bool isBatsman1, bool isOut)
    {
        Action<float> fade = isBatsman1 ? FadeColorBatsman1 : FadeColorBatsman2;
        // The end step is picked by both slot and direction, since it has to pin the final alpha
        // of that batsman's mask: full grey when out, none otherwise.
        Action end = (isBatsman1, isOut) switch
        {
            (true, true) => EndFadeColorBatsman1Gray,
            (true, false) => EndFadeColorBatsman1Green,
            (false, true) => EndFadeColorBatsman2Gray,
            _ => EndFadeColorBatsman2Green,
        };
        // The animated value is the share of grey, so going out runs from 0 to 1 and coming back
        // in runs from 1 to 0.
        Request(isOut ? 0 : 1, isOut ? 1 : 0, time_change, fade, end);
    }

    /// <summary>
    /// Alpha and offset come from one value, so content slides as it fades. With a height of 200, a
    /// value of 0.25 gives alpha 0.25 and Y 150, and a value of 1 gives Y 0.
    /// </summary>
    public void PlayScoreBoardFade(float value)
    {
        scrollBoard_canvas.Alpha = value;
        scrollBoard_content.Box.AnchoredPosition = scrollBoard_content.Box.AnchoredPosition with { Y = (1 - value) * scoreBoardSize };
    }

    public void EndAnimScoreBoardShow() => EndBoard(1, 0);

    public void EndAnimScoreBoardHide() => EndBoard(0, scoreBoardSize);

    /// <summary>
    /// Serves both halves of the swap: run from 1 to 0 it takes the badges and names away, run from
    /// 0 to 1 it brings them back.
    /// </summary>
    public void PlaySwitchTeams(float value)
    {
        batTeamBadge_canvas.Alpha = bowlTeamBadge_canvas.Alpha = value;
        Slide(batTeamBadge.Node, teambatEmblem_out_pos, teambatEmblem_pos, value);
        Slide(bowlTeamBadge.Node, teambowlEmblem_out_pos, teambowlEmblem_pos, value);
        SetAlpha(batTeam_Name_text, value);
        SetAlpha(bowlTeam_Name_text, value);
    }

    public void SetSwitchTeams()
    {
        // The batting pair has to be copied first, because SetBatTeam overwrites both fields and
        // the bowling side would otherwise be given its own club again.
        var (emblem, name) = (emblem_bat, clubname_bat);
        SetBatTeam(emblem_bowl, clubname_bowl);
        SetBowlTeam(emblem, name);
        Request(0, 1, SlowHalf, PlaySwitchTeams, EndSwitchTeams);
    }

    public void EndSwitchTeams()
    {
        // Sets the whole position, whereas the sliding steps move X only.
        batTeamBadge.Node.Position = teambatEmblem_pos.Position;
        bowlTeamBadge.Node.Position = teambowlEmblem_pos.Position;
        batTeamBadge_canvas.Alpha = bowlTeamBadge_canvas.Alpha = 1;
        // Cleared only after the second half, so IsSwitching stays true through both halves and a
        // new swap is refused until then.
        isSwicthing = false;
    }

    public void PlaySetBatsTeamScore_runWicket(float angle) => Turn(angle, batTeam_runAndWicket_rect);

    public void PlaySetBatsTeamScore_overBall(float angle) => Turn(angle, batTeam_overAndBall_rect);

    public void PlaySetRunBatsman1(float angle) => Turn(angle, batsman1_run_rect);

    public void PlaySetRunBatsman2(float angle) => Turn(angle, batsman2_run_rect);

    public void PlaySetBallBatsman1(float angle) => Turn(angle, batsman1_ball_rect);

    public void PlaySetBallBatsman2(float angle) => Turn(angle, batsman2_ball_rect);

    public void PlaySetScoreBowler(float angle) => Turn(angle, bowler_score_rect);

    /// <summary>
    /// Name and shirt number turn by the same angle because SwitchValueSetBatsman replaces both in
    /// one go.
    /// </summary>
    public void PlaySetBatsman1(float angle) => Turn(angle, batsman1_name_rect, batsman1_number_rect);

    public void PlaySetBatsman2(float angle) => Turn(angle, batsman2_name_rect, batsman2_number_rect);

    public void PlaySetBowler(float angle) => Turn(angle, bowler_name_rect, bowler_number_rect);

    /// <summary>
    /// Like the other end steps of a flip, it reuses the turning step with 0, so the label finishes
    /// exactly flat whatever angle the last update gave.
    /// </summary>
    public void EndSetBatsTeamScore_runWicket() => PlaySetBatsTeamScore_runWicket(0);

    public void EndSetBatsTeamScore_overBall() => PlaySetBatsTeamScore_overBall(0);

    public void EndSetRunBatsman1() => PlaySetRunBatsman1(0);

    public void EndSetRunBatsman2() => PlaySetRunBatsman2(0);

    public void EndSetScoreBowler() => PlaySetScoreBowler(0);

    public void EndSetBatsman1() => PlaySetBatsman1(0);

    public void EndSetBatsman2() => PlaySetBatsman2(0);

    public void EndSetBowler() => PlaySetBowler(0);

    public void PlaySetBallBatsman1_alpha(float alpha) => SetAlpha(batsman1_ball_text, alpha);

    public void PlaySetBallBatsman2_alpha(float alpha) => SetAlpha(batsman2_ball_text, alpha);

    /// <summary>
    /// A ball count has two things to restore. The first half took its alpha to 0 and the turning
    /// steps change only the angle, so setting alpha to 1 here is what makes the new count visible
    /// again.
    /// </summary>
    public void EndSetBallBatsman1()
    {
        PlaySetBallBatsman1(0);
        PlaySetBallBatsman1_alpha(1);
    }

    public void EndSetBallBatsman2()
    {
        PlaySetBallBatsman2(0);
        PlaySetBallBatsman2_alpha(1);
    }

    public void SwitchSetBatsTeamScore_runWicket(int run, int wicket)
    {
        SetBatTeamScore_runWicket_UI(run, wicket);
        Request(90, 0, FastHalf, PlaySetBatsTeamScore_runWicket, EndSetBatsTeamScore_runWicket);
    }

    public void SwitchSetBatsTeamScore_overBall(int over, int ball)
    {
        SetBatTeamScore_overBall_UI(over, ball);
        Request(90, 0, time_change, PlaySetBatsTeamScore_overBall, EndSetBatsTeamScore_overBall);
    }

    public void SwitchValueSetBatsman(string firstname, string lastname, string shirtNumber, bool isBatsman1)
    {
        if (isBatsman1)
        {
            SetBatsman1UI(firstname, lastname, shirtNumber);
            Request(90, 0, time_change, PlaySetBatsman1, EndSetBatsman1);
        }
        else
        {
            SetBatsman2UI(firstname, lastname, shirtNumber);
            Request(90, 0, time_change, PlaySetBatsman2, EndSetBatsman2);
        }
    }

    /// <summary>
    /// The first half took SlowHalf and this one takes time_change, so altering time_change alters
    /// only the return of a run flip.
    /// </summary>
    public void SwitchValueSetRunBatsman(int run, bool isBatsman1)
    {
        if (isBatsman1)
        {
            SetRunBatsman1UI(run);
            Request(90, 0, time_change, PlaySetRunBatsman1, EndSetRunBatsman1);
        }
        else
        {
            SetRunBatsman2UI(run);
            Request(90, 0, time_change, PlaySetRunBatsman2, EndSetRunBatsman2);
        }
    }

    /// <summary>The new count shows while its label, faded out, turns back into view.</summary>
    public void SwitchValueSetBallBatsman(int ball, bool isBatsman1)
    {
        WriteBalls(ball, isBatsman1);
        Request(90, 0, time_change, isBatsman1 ? PlaySetBallBatsman1 : PlaySetBallBatsman2,
            isBatsman1 ? EndSetBallBatsman1 : EndSetBallBatsman2);
    }

    /// <summary>The other way to show a new count: it fades back in.</summary>
    public void SwitchValueSetBallBatsman_alpha(int ball, bool isBatsman1)
    {
        WriteBalls(ball, isBatsman1);
        // These steps change alpha alone; the shared end step also sets the angle to 0, so either
        // way of showing a count leaves the label in the same state.
        Request(0, 1, FastHalf, isBatsman1 ? PlaySetBallBatsman1_alpha : PlaySetBallBatsman2_alpha,
            isBatsman1 ? EndSetBallBatsman1 : EndSetBallBatsman2);
    }

    public void SwitchValueSetBowler(string firstname, string lastname, string shirtNumber)
    {
        SetBowlerUI(firstname, lastname, shirtNumber);
        // No duration is named for this half; Request passes the null on and still hands
        // time_change to Play.
        Request(90, 0, null, PlaySetBowler, EndSetBowler);
    }

    public void SwitchValueSetScoreBowler(int value1, int value2)
    {
        SetScoreBowlerUI(value1, value2);
        Request(90, 0, null, PlaySetScoreBowler, EndSetScoreBowler);
    }

    /// <summary>
    /// The strike flag is read at each step, not once at the start, so a change of strike during
    /// the fade moves the icon's fading to the other batsman. Batsman 2 uses the negation, which
    /// leaves exactly one of them on strike.
    /// </summary>
    public void FadeColorBatsman1(float value) => FadeColorBatsman(value, batsman1_is_bat, batsman1mask_canvas, batsman1_run_bg, batsman1_ball_bg);

    public void FadeColorBatsman2(float value) => FadeColorBatsman(value, !batsman1_is_bat, batsman2mask_canvas, batsman2_run_bg, batsman2_ball_bg);

    public void EndFadeColorBatsman1Gray() => EndFade(batsman1_is_bat, batsman1mask_canvas, 1);

    public void EndFadeColorBatsman2Gray() => EndFade(!batsman1_is_bat, batsman2mask_canvas, 1);

    public void EndFadeColorBatsman1Green() => EndFade(batsman1_is_bat, batsman1mask_canvas, 0);

    public void EndFadeColorBatsman2Green() => EndFade(!batsman1_is_bat, batsman2mask_canvas, 0);

    public void FadeBat(float value) => batsmanGrayIcon_canvas.Alpha = value;

    private static void Slide(Node emblem, Node from, Node to, float value)
    {
        var position = emblem.Position;
        // Only X moves; the emblem keeps its other coordinates. From X -200 to X 0, a value of
        // 0.25 puts it at -150.
        emblem.Position = position with { X = EasingFunction.Linear(from.Position.X, to.Position.X, value) };
    }

    private void AnimSetRunBatsman(int run, bool isBatsman1) => Request(
        0, 90, SlowHalf, isBatsman1 ? PlaySetRunBatsman1 : PlaySetRunBatsman2, () => SwitchValueSetRunBatsman(run, isBatsman1));

    /// <summary>
    /// The count leaves by fading over FastHalf, not by turning, and SwitchValueSetBallBatsman then
    /// writes it while it is transparent.
    /// </summary>
    private void AnimSetBallBatsman(int ball, bool isBatsman1) => Request(
        1, 0, FastHalf, isBatsman1 ? PlaySetBallBatsman1_alpha : PlaySetBallBatsman2_alpha, () => SwitchValueSetBallBatsman(ball, isBatsman1));

    private void WriteBalls(int ball, bool isBatsman1)
    {
        if (isBatsman1)
        {
            SetBallBatsman1UI(ball);
        }
        else
        {
            SetBallBatsman2UI(ball);
        }
    }

    private void FadeColorBatsman(float value, bool isOnStrike, Fader mask, Picture runBackground, Picture ballBackground)
    {
        // There is one grey bat icon for both batsmen, so only the one on strike may drive it;
        // otherwise two fades would write the same alpha.
        if (isOnStrike)
        {
            batsmanGrayIcon_canvas.Alpha = value;
        }

        // The mask stops at 0.3, so a batsman who is out is dimmed and still readable. Halfway, at
        // 0.5, the mask is at 0.15 and both backgrounds are midway between green and grey.
        mask.Alpha = value * 0.3f;
        runBackground.Color = ballBackground.Color = Color.Lerp(colorGreen, colorGray, value);
    }

    /// <summary>
    /// Pins the icon and the mask to their end values; the run and ball backgrounds keep the colour
    /// of the last step.
    /// </summary>
    private void EndFade(bool isOnStrike, Fader mask, float grey)
    {
        if (isOnStrike)
        {
            batsmanGrayIcon_canvas.Alpha = grey;
        }

        mask.Alpha = grey * 0.3f;
    }

    private void EndBoard(float alpha, float contentY)
    {
        scrollBoard_canvas.Alpha = alpha;
        scrollBoard_content.Box.AnchoredPosition = scrollBoard_content.Box.AnchoredPosition with { Y = contentY };
        // Both directions end here, and until this line runs AnimScoreBoard turns down further
        // calls.
        isScoreBoardPlaying = false;
    }
}
