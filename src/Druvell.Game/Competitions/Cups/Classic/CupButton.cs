/*
 * Shows one cup on the classic cup page and keeps its clock running. SetRefs finds the child
 * widgets by name and must run before Init or UpdateData. Init fills the tile for a new cup, while
 * UpdateData takes newer data for the cup already shown. Both replace matchData, which OnFrame
 * reads on each frame to update the timer.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>A cup's tile on the classic cup page: its name, prize, the user's score and the time to its start or end.</summary>
public sealed class CupButton : Component
{
    public Node scoreParent = null!;
    public Label cupName = null!;
    public Label cupReward = null!;
    public Label currentPlayerScore = null!;
    public Label cupTimer = null!;
    public Button cupButton = null!;
    public Button leaderboardButton = null!;
    public Picture highlight = null!;
    public CupLobbyProcessedData? matchData;

    private CupCountdown? _countdown;

    public void SetRefs()
    {
        cupName = Node.GetNamedInChildren<Label>("Title");
        cupReward = Node.GetNamedInChildren<Label>("Reward");
        currentPlayerScore = Node.GetNamedInChildren<Label>("Score");
        cupTimer = Node.GetNamedInChildren<Label>("Timer");
        highlight = Node.GetNamedInChildren<Picture>("Highlight");
        leaderboardButton = Node.GetNamedInChildren<Button>("Leaderboard");
        // The score label's parent is what gets hidden, so anything placed beside the label goes
        // with it.
        scoreParent = currentPlayerScore.Node.Parent!;
        cupButton = Require<Button>();
        _countdown = new CupCountdown(cupTimer, CupCountdown.AsClock);
    }

    public void Init(CupData data)
    {
        matchData = new CupLobbyProcessedData(data);
        cupName.Text = matchData.cupName;
        cupReward.Text = string.Format("WIN {0} COINS", matchData.prize);
        ShowScore();
        // Listeners are cleared first because Init can run again on the same tile; without this,
        // each run would add another click sound.
        cupButton.OnClick.RemoveAllListeners();
        cupButton.OnClick.AddListener(() => SoundManager.Play("click"));
        leaderboardButton.OnClick.RemoveAllListeners();

        // Nothing opens a table from here, so no busy indicator is put up: nothing would ever take it down again.
        leaderboardButton.OnClick.AddListener(() => SoundManager.Play("click"));
    }

    /// <summary>
    /// Name, prize and listeners stay as Init left them, so the data must belong to the same cup.
    /// The score is redrawn only while the cup is going on.
    /// </summary>
    public void UpdateData(CupData data)
    {
        matchData = new CupLobbyProcessedData(data);
        if (matchData.GetState == CupMatchState.OnGoing)
        {
            ShowScore();
        }
    }

    public void UpdateTimer()
    {
        // A tile without a cup leaves its timer text alone.
        if (matchData is null)
        {
            return;
        }

        switch (matchData.GetState)
        {
            case CupMatchState.Wait or CupMatchState.OnGoing or CupMatchState.Calculating:
                // Normally made in SetRefs; this covers a tile whose countdown does not exist yet.
                _countdown ??= new CupCountdown(cupTimer, CupCountdown.AsClock);
                _countdown.Show(matchData.RemainingTime);
                break;
            case CupMatchState.Finished:
                cupTimer.Text = "cup finished";
                break;
        }
    }

    protected override void OnFrame() => UpdateTimer();

    private void ShowScore()
    {
        // A score of 0 counts as not having scored, which hides both the score and the highlight.
        var scored = matchData!.playerScore != 0;
        scoreParent.SetActive(scored);
        highlight.Node.SetActive(scored);
        if (scored)
        {
            currentPlayerScore.Text = string.Format("Your Score {0}", matchData.playerScore);
        }
    }
}
