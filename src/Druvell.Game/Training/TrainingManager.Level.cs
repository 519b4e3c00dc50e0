namespace Quorvane.Druvell;

public partial class TrainingManager
{
    /// <summary>How ready the squad is to play, in percent: its condition and morale, less injuries and missed training.</summary>
    public float CalculatePreparationLevel(SquadData squad)
    {
        var level = (squad.AverageMoraleOnLineUpAndSub * 20 / 100) + (squad.AverageConditionOnLineUpAndSub * 80 / 100);
        level -= 25 * squad.MatchDayPlayers().Count(player => player.IsPlayerInjured);
        level -= UserManager.Instance.SquadData.TrainingCount switch
        {
            0 => 70,
            1 => 35,
            _ => 0,
        };
        return Math.Clamp(level, 0, 100);
    }
}
