/*
 * Lets the user call heads or tail, has the server play the match, and lands the coin to suit the
 * answer. Show opens the call for ten seconds; a tap or the end of the countdown in Timer switches
 * a toggle on, which leads to OnToggleValueChanged. That closes the call, takes the opponent from
 * StartMatchPopup and sends the request. Once the match has been played, LandCoin starts the
 * coin's animation, whose events write the result and open the live page through LoadMatch.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The toss of a watched cup match; its message is the cup. The server decides it, and the call only picks the face shown.</summary>
public sealed class CoinTossPopup : CupMatchPopup
{
    public const string GenericTossTopText = "You are <b><color=#EABC38>home</color></b> team pick";
    public const string GenericTossBottomText = "Pick <b><color=#ffffffff>heads</color></b> or <b><color=#ffffffff>tail</color></b>";
    public const string LooseTossTopText = "You <b><color=#EABC38>loose</color></b>";
    public const string LooseTossBottomText = "Opponent starts to <b><color=#ffffffff>bat</color></b>";
    public const string WinTossTopText = "You <b><color=#EABC38>win</color></b>";
    public const string WinTossBottomText = "You start to <b><color=#ffffffff>bat</color></b>";
    public const string WinBowlTossBottomText = "You start to <b><color=#ffffffff>bowl</color></b>";
    public const string LooseBowlTossBottomText = "Opponent starts to <b><color=#ffffffff>bowl</color></b>";

    private const int AutoPickSeconds = 10;

    private readonly Template _coinTossConfettiPrefab = Template.Load("VFX/Confetti_6");
    private readonly CoinTossToggle _headToggle;
    private readonly CoinTossToggle _tailToggle;
    private readonly Label _topTitleText;
    private readonly Label _bottomTitleText;
    private readonly Label _timerTitleText;
    private readonly Label _timer;
    private readonly ToggleGroup _toggleGroup;
    private readonly Animator _coinAnimator;
    private readonly Animator _flareAnimator;
    private readonly Animator _pulsingLightAnimator;
    private readonly WeatherCondition _weatherCondition;
    private Node? _instantiatedCoinTossConfetti;

    /// <summary>The face that was called.</summary>
    private CoinTossSelection _randomToss;

    /// <summary>A face has been called in this showing.</summary>
    private bool _onToggleValueChanged;

    public CoinTossPopup()
    {
        var (content, bottom) = (Self.At("Body/Panel_Content"), Self.At("Body/BottomContainer"));
        _topTitleText = content.GetLabel("Content/TopTitle_Text");
        _bottomTitleText = content.GetLabel("Content/BottomTitle_Text");
        _timerTitleText = bottom.GetLabel("TimerContainer/TimerTitle_Text");
        _timer = bottom.GetLabel("TimerContainer/Timer_Text");
        _toggleGroup = bottom.Require<ToggleGroup>("Panel_BottomMenu");
        _pulsingLightAnimator = bottom.Require<Animator>("Panel_BottomMenu");
        _headToggle = bottom.Require<CoinTossToggle>("Panel_BottomMenu/Toggle_Heads");
        _tailToggle = bottom.Require<CoinTossToggle>("Panel_BottomMenu/Toggle_Tail");
        _coinAnimator = Self.Require<Animator>("Body/CoinContainer/Coin_3D");
        _flareAnimator = Self.Require<Animator>("Body/CoinContainer/Shine_Image");
        _weatherCondition = new WeatherCondition(Self.At("Body/WeatherCondition"));

        // Subscribed here and not in Show, so that repeated showings do not stack handlers. The
        // animation decides when the result is written and when the page changes.
        var coinEvents = _coinAnimator.Require<OnAnimationFinishedHandler>();
        coinEvents.UpdatePanelEvent += OnCoinAnimFinishedEventHandler;
        coinEvents.AnimationEvent += LoadMatch;
        _headToggle.SetData(CoinTossSelection.Heads, OnToggleValueChanged);
        _tailToggle.SetData(CoinTossSelection.Tail, OnToggleValueChanged);
    }

    protected override string PrefabName => "CoinTossPopup";

    /// <summary>In a cup match the user is always at home.</summary>
    private bool IsTossWon => _matchReportData.clubWinCoinToss == _matchRecord.HomeTeam.Club.ID;

    public override void Show(object data)
    {
        _cupData = (CupLobbyProcessedData)data;
        Show();
    }

    public override void Show()
    {
        Open();
        // Switched off without notifying, because CoinTossToggle reports any change as a call,
        // whichever way the toggle moved.
        _toggleGroup.SetAllOff(notify: false);
        SetCallOpen(true);
        _timerTitleText.Text = "Auto Picking in...";
        StartTimer(AutoPickSeconds);
        // A lost toss leaves the flare's node inactive, and Hide disables both animators, so all
        // of this is brought back before Play.
        _flareAnimator.Node.SetActive(true);
        _coinAnimator.Enabled = _flareAnimator.Enabled = true;
        _coinAnimator.Play("Idle");
        _flareAnimator.Play("Idle");
        _weatherCondition.SetWeather(DataManager.Instance.WeatherType);
        (_topTitleText.Text, _bottomTitleText.Text) = (GenericTossTopText, GenericTossBottomText);
    }

    public override void Hide()
    {
        base.Hide();
        _coinAnimator.Enabled = _flareAnimator.Enabled = false;
        // The confetti is spawned on the canvas and not inside this popup, so it has to be
        // destroyed separately.
        _instantiatedCoinTossConfetti.IfAlive()?.Destroy();
    }

    protected override void Timer(int seconds)
    {
        // Update rounds to whole seconds, so this is reached with about half a second left.
        // Switching the toggle on takes the same path as a tap, and that path stops the countdown.
        if (seconds < 1)
        {
            Dice.Shared.Pick([_headToggle, _tailToggle]).IsOn = true;
        }
        else
        {
            _timer.Text = $"{seconds}";
        }
    }

    /// <summary>
    /// Opens or closes the call as a whole: the guard flag, the pulsing light and both toggles have
    /// to change together. The flag is the inverse of isOpen.
    /// </summary>
    private void SetCallOpen(bool isOpen)
    {
        _onToggleValueChanged = !isOpen;
        _pulsingLightAnimator.Enabled = isOpen;
        foreach (var toggle in new[] { _headToggle, _tailToggle })
        {
            toggle.Interactable = isOpen;
            toggle.Node.At("Filled_Image").SetActive(isOpen);
        }
    }

    private void OnToggleValueChanged(CoinTossSelection face)
    {
        // Only the first call of a showing counts; a later change of a toggle would otherwise send
        // a second request for the match.
        if (_onToggleValueChanged)
        {
            return;
        }

        _randomToss = face;
        SetCallOpen(false);
        StopTimer();
        (_timerTitleText.Text, _timer.Text) = ("Picking...", "");
        // Must be set before RequestMatch, which reads MatchInfo from it. StartMatchPopup still
        // holds it after hiding and clears it at its next showing.
        _matchingData = UiManager.GetPopup<StartMatchPopup>().MatchingData;
        RequestMatch(LandCoin);
    }

    /// <summary>
    /// Runs after RequestMatch has filled the record and the report, both of which IsTossWon reads.
    /// </summary>
    private void LandCoin()
    {
        // The coin shows the called face exactly when the toss is won. Tail called and won: true
        // == false gives tail. Tail called and lost: false == false gives heads.
        bool isHeads = IsTossWon == (_randomToss == CoinTossSelection.Heads);
        _coinAnimator.SetTrigger(isHeads ? nameof(CoinTossSelection.Heads) : nameof(CoinTossSelection.Tail));
        if (IsTossWon)
        {
            _flareAnimator.SetTrigger("StopShining");
        }
        else
        {
            _flareAnimator.Node.SetActive(false);
            _flareAnimator.Enabled = false;
        }
    }

    /// <summary>
    /// The flag tells what the winner chose, so the texts turn it to the user's side: a lost toss
    /// with clubWinChoseBatFirst true says that the opponent bats.
    /// </summary>
    private void OnCoinAnimFinishedEventHandler()
    {
        (_topTitleText.Text, _bottomTitleText.Text) = (IsTossWon, _matchReportData.clubWinChoseBatFirst) switch
        {
            (true, true) => (WinTossTopText, WinTossBottomText),
            (true, false) => (WinTossTopText, WinBowlTossBottomText),
            (false, true) => (LooseTossTopText, LooseTossBottomText),
            (false, false) => (LooseTossTopText, LooseBowlTossBottomText),
        };
        _timerTitleText.Text = "";
        if (IsTossWon)
        {
            _instantiatedCoinTossConfetti = _coinTossConfettiPrefab.Spawn(UiManager.Canvas);
        }
    }

    private void LoadMatch()
    {
        // Hiding keeps the match fields, so they can still be handed on. The page gets four values
        // here, in another order than the three that StartMatchPopup sends it.
        Hide();
        UiManager.SwipePage<LiveGamePage>(true, new object[] { _cupData, _matchingData, _matchRecord, _matchReportData });
    }
}
