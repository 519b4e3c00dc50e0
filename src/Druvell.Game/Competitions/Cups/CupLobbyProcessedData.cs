namespace Quorvane.Druvell;

/// <summary>The phase of a cup; it can be played only while <see cref="OnGoing"/>.</summary>
public enum CupMatchState
{
    Undefined = -1,
    Wait,
    OnGoing,
    Calculating,
    ClaimRewards,
    Finished,
}

/// <summary>The animation of a cup's item, which grows more urgent towards the end.</summary>
public enum CupAnimationScenario
{
    Scenario_1,
    Scenario_2,
    Scenario_3,
    None,
}

/// <summary>One cup as the screens see it, with its phase and countdown by the server clock.</summary>
public sealed class CupLobbyProcessedData(CupData data)
{
    /// <summary>The last minutes of a cup, in which the server works out the winners.</summary>
    public const int CALCULATION_TIME = 5;

    /// <summary>The minutes before the end from which the second animation plays.</summary>
    public const int SCENARIO_2_TIME = 15;

    public readonly string cupName = data.Name;
    public readonly int prize = data.TopPrice;
    public readonly int playerScore = data.MyPoints;
    public readonly int type = data.Type;
    public readonly Guid cupId = data.id;
    public readonly DateTime startTime = data.StartTime;
    public readonly DateTime endTime = data.EndTime;

    public CupMatchState GetState => MinutesLeft switch
    {
        _ when Now < startTime => CupMatchState.Wait,
        > CALCULATION_TIME => CupMatchState.OnGoing,
        > 0 => CupMatchState.Calculating,
        _ => CupMatchState.ClaimRewards,
    };

    public CupAnimationScenario GetScenario => MinutesLeft switch
    {
        >= SCENARIO_2_TIME => CupAnimationScenario.Scenario_1,
        > CALCULATION_TIME => CupAnimationScenario.Scenario_2,
        > 0 => CupAnimationScenario.Scenario_3,
        _ => CupAnimationScenario.None,
    };

    /// <summary>The time to the start, then to the end, then zero.</summary>
    public TimeSpan RemainingTime
    {
        get
        {
            var next = Now < startTime ? startTime : endTime;
            return Now < next ? next - Now : TimeSpan.Zero;
        }
    }

    public TimeSpan CupTime => endTime - startTime;

    private static DateTime Now => DataManager.Instance.ServerTime;

    private double MinutesLeft => (endTime - Now).TotalMinutes;
}
