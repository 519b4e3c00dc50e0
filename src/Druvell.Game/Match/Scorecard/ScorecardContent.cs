namespace Quorvane.Druvell;

/// <summary>Marks the scorecard of the classic live screen's detail panel.</summary>
public sealed class ScorecardContent : Component
{
    public ScorecardContentUI? scorecardContentUI;
}

/// <summary>Marks the body of a classic scorecard; it shows nothing by itself.</summary>
public sealed class ScorecardContentUI : Component;
