namespace Quorvane.Druvell;

/// <summary>
/// The ticker line of the classic live screen, "1 0 W 4 | 2 ", whose newest entry is drawn larger and whose new balls appear
/// character by character, and a broadcast line that cross-fades to each new message.
/// </summary>
public sealed class LiveMatchScoreBar : Component
{
    private const float RevealTime = 0.3f;
    private const float BroadcastFade = 0.1f;

    public Label boardcastText = null!;
    public Fader boardcastCanvas = null!;
    public Label scoreText = null!;
    public Label lastScoreText = null!;

    private string nextScoreText = "";
    private string currentBoardcastText = "";
    private string scoreTmp = "";
    private string scoreInput = "";
    private bool isUpdateText;
    private int iDiffText;
    private int iCountText;

    public bool IsUpdateText => isUpdateText;

    /// <summary>The ticker text shown in full so far.</summary>
    public string ShownScore => scoreTmp;

    public static string IncreateSize(string s) => BallTicker.Larger + s;

    public static string EndOverSymbol() => " ｜";

    /// <summary>Only the end of a long ticker fits, with its newest entry enlarged.</summary>
    public static string MarkNewest(string s) => BallTicker.ToResultLine(s, BallTicker.FullWidthBar);

    public void SetScoreBarText(string scoreText)
    {
        scoreInput = scoreText;
        if (scoreTmp.Length < scoreText.Length)
        {
            AnimScoreRun();
        }
        else
        {
            scoreTmp = scoreText;
            SetScoreBarShotText(scoreText);
        }
    }

    public void AnimScoreRun()
    {
        (iDiffText, iCountText, isUpdateText) = (scoreInput.Length - scoreTmp.Length, 0, true);
        Tween.Kill(this);
        new AnimationRequest(1, 0, RevealTime, UpdateScoreRun, EndAnimScoreRun).Play(this, RevealTime);
    }

    /// <param name="value">The share of the new characters still hidden.</param>
    public void UpdateScoreRun(float value)
    {
        iCountText = (int)(iDiffText * value);
        if (scoreInput.Length - iCountText > 0)
        {
            SetScoreBarShotText(scoreInput[..(scoreInput.Length - iCountText)]);
        }
    }

    public void EndAnimScoreRun()
    {
        scoreTmp = scoreInput;
        isUpdateText = false;
    }

    public void SetScoreBarShotText(string scoreText) => SetScoreBar_logic2(BallTicker.Tail(scoreText));

    public void SetScoreBar_logic2(string s)
    {
        scoreText.Text = MarkNewest(s);
        lastScoreText.Text = "";
    }

    /// <summary>The other way to show the ticker: the newest entry stands apart in its own label.</summary>
    public void SetScoreBar_logic1(string s)
    {
        (var rest, nextScoreText) = SplitNewest(s);
        lastScoreText.Text = nextScoreText;
        scoreText.Text = rest.Replace("| ", BallTicker.FullWidthBar);
    }

    public static (string Earlier, string Newest) SplitNewest(string s)
    {
        foreach (var mark in new[] { "WD", "W", "NB" })
        {
            if (s.EndsWith(mark + " ", StringComparison.Ordinal) && s.Length > mark.Length)
            {
                return (s[..^(mark.Length + 1)], mark);
            }
        }

        return s.EndsWith("| ", StringComparison.Ordinal) || s.Length <= 1 ? (s, "") : (s[..^2], s[^2..^1]);
    }

    public void AnimShowNextScore()
    {
    }

    public void ResetScrollbarAndBoardcast()
    {
        scoreText.Text = lastScoreText.Text = boardcastText.Text = "";
        nextScoreText = "";
    }

    public void SetBoardCast(string message) => boardcastText.Text = currentBoardcastText = message;

    /// <summary>Fades the line out, writes the message set last and fades it back in.</summary>
    public void AnimShowBoardcast()
    {
        boardcastCanvas.Alpha = 1;
        new AnimationRequest(1, 0, BroadcastFade, UpdateBoardcast, AnimSwitchTextBoardcast).Play(boardcastCanvas, BroadcastFade);
    }

    public void ShowBoardcast(string message)
    {
        currentBoardcastText = message;
        AnimShowBoardcast();
    }

    public void AnimSwitchTextBoardcast()
    {
        boardcastText.Text = currentBoardcastText;
        boardcastCanvas.Alpha = 0;
        new AnimationRequest(0, 1, BroadcastFade, UpdateBoardcast, EndAnimShowBoardcast).Play(boardcastCanvas, BroadcastFade);
    }

    public void UpdateBoardcast(float value) => boardcastCanvas.Alpha = value;

    public void EndAnimShowBoardcast() => boardcastCanvas.Alpha = 1;
}
