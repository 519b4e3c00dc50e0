using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>A countdown to the start or the end of a match, which closes itself at zero.</summary>
public abstract class BaseMatchPopup : CustomPopup
{
    private readonly Label TimerText;
    private readonly TimeSpan _afterStart;
    private long? _secondsShown;

    /// <param name="secondsAfterStart">Where the countdown ends, from the match's start.</param>
    protected BaseMatchPopup(string title, string content, int secondsAfterStart)
    {
        _afterStart = TimeSpan.FromSeconds(secondsAfterStart);
        Self.Name = GetType().Name;
        Self.GetLabel("Container/Panel_Top/TextTitle").Text = title;
        Self.GetLabel("Container/Panel_Main/TextContent").Text = content;
        TimerText = Self.GetLabel("Container/Panel_Main/TextTimer");
        CloseButton = Self.GetButton("Container/Close", Hide);
    }

    protected override string PrefabName => "BaseMatchPopup";

    /// <summary>The match's start; the default value while nothing is counted down.</summary>
    protected DateTime MatchScheduleTime { get; private set; }

    public override void Show(object data) => Show();

    public override void Show()
    {
        UpdateTimer();
        Open();
    }

    public override void Update() => OnTimer();

    public override void Dispose()
    {
        base.Dispose();
        Self.Destroy();
    }

    public void SetMatchScheduleTime(DateTime time) => (MatchScheduleTime, _secondsShown) = (time, null);

    /// <summary>Is offered each upcoming match in the schedule's order, until it has set a time.</summary>
    protected virtual void SetTimeValue(int sequenceNumber, List<CricketMatchScheduleResponse> matchScheduleData) { }

    private void UpdateTimer() => CacheManager.Instance.GetCachedMatchSheduleData(OnApplyMatchData);

    private void OnApplyMatchData(MatchSheduleData data)
    {
        var matches = data.MyMatchShedule ?? [];
        for (int i = 0; i < matches.Count && MatchScheduleTime == default; i++)
        {
            if (MatchTimeController.IsUpcoming(matches[i]))
            {
                SetTimeValue(i, matches);
            }
        }
    }

    private void OnTimer()
    {
        if (MatchScheduleTime == default)
        {
            return;
        }

        var remainingTime = MatchScheduleTime + _afterStart - MatchTimeController.ServerNow;
        if (remainingTime <= TimeSpan.Zero)
        {
            // Hidden also when its close button closed it earlier: closing an inactive popup shows nothing.
            MatchScheduleTime = default;
            Hide();
        }
        else if (_secondsShown != (long)remainingTime.TotalSeconds)
        {
            _secondsShown = (long)remainingTime.TotalSeconds;
            TimerText.Text = remainingTime.ToString(@"hh\:mm\:ss");
        }
    }
}
