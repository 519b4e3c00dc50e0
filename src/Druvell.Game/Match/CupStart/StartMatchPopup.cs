/*
 * Searches for an opponent, announces the match and hands over to the next screen, moving from
 * Finding through Starting to Ending. The first countdown only delays the search; at its end
 * CupOpponent asks the server once, and further countdowns run until the reply. For a watched
 * match PreStarting follows at once and CoinTossPopup requests the match later; otherwise the
 * match is requested here and PreStarting waits for its result. A failure of either request closes
 * the popup through GiveUp.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>Finds a cup opponent and counts down to the coin toss or to the result. Its message is [cup, whether to watch].</summary>
public sealed class StartMatchPopup : CupMatchPopup
{
    public const string LoadingMatch = "Loading match";
    public const char Dot = '.';

    private const int FirstSearchSeconds = 4;
    private const int FurtherSearchSeconds = 6;
    private const int StartSeconds = 5;

    private readonly Label _titleText;
    private readonly Label _mainText;
    private readonly Label _textOpponent;
    private readonly Animator _emblemAnimator;
    private readonly SetEmblemTemplate _enemyEmblem;
    private bool _isViewLiveMatch;
    private StartMatchState _curentState;

    /// <summary>The opponent has not been asked for yet.</summary>
    private bool _isStartCup;

    public StartMatchPopup()
    {
        _titleText = Self.GetLabel("Container/Panel_Top/Text_Title");
        _textOpponent = Self.GetLabel("Container/Panel_Top/Text_TextOpponent");
        _mainText = Self.GetLabel("Container/Panel_Main/LightPanel/TextMainText");
        _emblemAnimator = Self.GetComponentByType<Animator>("Container/Panel_Main/LightPanel/EmblemAnimation");
        _enemyEmblem = Self.GetComponentByType<SetEmblemTemplate>("Container/Panel_Main/AwayTeamEmblem");
    }

    public enum StartMatchState
    {
        Finding,
        Starting,
        Ending,
    }

    /// <summary>Kept until the next showing, for the coin toss.</summary>
    public CupMatchingData MatchingData => _matchingData;

    protected override string PrefabName => "StartMatchPopup";

    public override void Show(object data)
    {
        // A message of any other shape is ignored, and the popup is not opened.
        if (data is object[] and [CupLobbyProcessedData cup, bool isViewLiveMatch])
        {
            (_cupData, _isViewLiveMatch) = (cup, isViewLiveMatch);
            Show();
        }
    }

    public override void Show()
    {
        _matchingData = default;
        _textOpponent.Text = _mainText.Text = "";
        Open();
        (_curentState, _isStartCup) = (StartMatchState.Finding, true);
        StartTimer(FirstSearchSeconds);
        SetOpponentShown(false);
        CacheManager.Instance.CupMatchData.OnCupMatchStarted();
    }

    protected override void Timer(int seconds)
    {
        if (_curentState == StartMatchState.Finding)
        {
            Finding(seconds);
        }
        else if (_curentState == StartMatchState.Starting)
        {
            Starting(seconds);
        }
    }

    private void Finding(int seconds)
    {
        if (seconds < 1)
        {
            // The clock restarts before the request goes out, so that the reply can still stop or
            // replace it. While the reply is awaited, each further end of the countdown comes here
            // again, and _isStartCup keeps it from asking twice.
            StartTimer(FurtherSearchSeconds);
            if (_isStartCup)
            {
                _isStartCup = false;
                CupOpponent();
            }
        }
        else if (seconds <= FirstSearchSeconds)
        {
            // One more dot each second: 4 gives none, 1 gives three. The further countdown starts
            // at 6, where the number of dots would be negative and the string constructor would
            // throw, so 6 and 5 leave the text alone.
            _mainText.Text = LoadingMatch + new string(Dot, FirstSearchSeconds - seconds);
        }
    }

    private void CupOpponent() => NetworkController.Instance.RequestCupOpponent(_cupData.cupId, (success, reply) =>
    {
        var matching = success ? NetworkResponseHelper.GetData<CupMatchingData>(NetworkKeys.cupMatchingData, reply) : default;
        // A failed request gives the default struct, whose ID is Guid.Empty, so it is caught here
        // together with a reply that names no match.
        if (matching.MatchInfo.ID == Guid.Empty)
        {
            GiveUp("cup_opponent_not_found");
            return;
        }

        _matchingData = matching;
        _textOpponent.ShowLiteral(matching.MatchInfo.AwayClub.Name ?? "");
        SetOpponentShown(true);
        _enemyEmblem.SetEmblemPattern(matching.MatchInfo.AwayClub.EmblemData);
        if (_isViewLiveMatch)
        {
            PreStarting();
        }
        else
        {
            // The state stays Finding until the match has been played, so the loading text keeps
            // moving meanwhile.
            RequestMatch(PreStarting);
        }
    });

    private void SetOpponentShown(bool isShown)
    {
        _titleText.Node.SetActive(!isShown);
        _emblemAnimator.Node.SetActive(!isShown);
        _textOpponent.Node.SetActive(isShown);
        _enemyEmblem.Node.SetActive(isShown);
    }

    private void PreStarting()
    {
        _curentState = StartMatchState.Starting;
        StartTimer(StartSeconds);
        if (_isViewLiveMatch && UiManager.GetPopup<CoinTossPopup>() is { } toss)
        {
            // The toss follows: its pictures are built now, while only the countdown moves, rather than as it opens.
            Picture.PrepareSprites(toss.Self);
        }
    }

    private void Starting(int seconds)
    {
        if (seconds >= 1)
        {
            _mainText.Text = _isViewLiveMatch ? $"Starting coin toss in <size=80>\n{seconds}" : $"Simulate live match <size=80>\n{seconds}";
            return;
        }

        // Set first, so that Timer ignores any further tick.
        _curentState = StartMatchState.Ending;
        if (_isViewLiveMatch)
        {
            UiManager.DrawPopup<CoinTossPopup>(_cupData);
        }
        else
        {
            UiManager.SwipePage<LiveGamePage>(true, new object[] { _matchReportData, _matchRecord, _cupData });
        }

        // Stops the countdown but leaves MatchingData in place, which the toss reads when a face
        // is called.
        Hide();
    }
}
