/*
 * Turns condition, morale and injuries into two kinds of answer: how many packs would restore a
 * player or squad, and how ready the squad is as a percentage or a share. The private helpers at
 * the end give the packs for one player; the squad totals add them up, and the methods that spend
 * packs use them too. Nothing is stored here, so each figure is worked out afresh from the squad
 * and the pack settings.
 */
namespace Quorvane.Druvell;

// How ready the eleven and the substitutes are for a match, and the packs that would make them wholly so.
public partial class TrainingManager
{
    public const int TargetMoraleValue = 80;

    private const int Full = 100;
    /// <summary>
    /// Together with ConditionShare this makes 100, so full morale and condition reach the top
    /// level only without injuries or missed trainings.
    /// </summary>
    private const float MoraleShare = 20;
    private const float ConditionShare = 80;
    private const float LevelLostPerInjury = 25;
    private const float LevelLostPerMissedTraining = 35;

    public int ConditionIncreasePerRestPack => Packs.RestPackEffect;

    private static DataManager.InAppItemConfig Packs => DataManager.Instance.InAppItemSettings;

    /// <summary>
    /// Rounds up, since a part of a pack can't be spent: at condition 55 with an effect of 20, 45 /
    /// 20 = 2.25 becomes 3. A condition above 100 gives 0 rather than a negative count.
    /// </summary>
    public int RestPackRequiredToFullyRecoverFromCondition(float condition) =>
        Math.Max(0, (int)MathF.Ceiling((Full - condition) / ConditionIncreasePerRestPack));

    public int CalculatePreparationLevelEnergy(SquadData squad) => squad.MatchDayPlayers().Sum(RestPacksFor);

    public int CalculatePreparationLevelMorale(SquadData squad) => squad.MatchDayPlayers().Sum(MoralePacksFor);

    public int CalculatePreparationLevelHealth(SquadData squad) => squad.MatchDayPlayers().Sum(HealthPacksFor);

    public bool IsBowlersNotSet(SquadData squad) => squad.Bolwers.Count < SquadData.MinimumBowlers;

    public bool IsBattersNotSet(SquadData squad) => squad.Batters.Count < SquadData.MinimumBatters;

    /// <summary>The preparation level in percent. The trainings counted are the club's, whichever squad is given.</summary>
    public float CalculatePreparationLevel(SquadData squad) => CalculatePreparationLevel(squad, out _, out _, out _, out _, out _, out _);

    /// <inheritdoc cref="CalculatePreparationLevel(SquadData)"/>
    public float CalculatePreparationLevel(
        SquadData squad,
        out int restPacksNeeded,
        out bool bowlersNotSet,
        out bool battersNotSet,
        out int moralePacksNeeded,
        out int injuryInLineup,
        out int healthPacksNeeded)
    {
        var injured = squad.MatchDayPlayers().FindAll(player => player.IsPlayerInjured);
        bowlersNotSet = IsBowlersNotSet(squad);
        battersNotSet = IsBattersNotSet(squad);
        restPacksNeeded = CalculatePreparationLevelEnergy(squad);
        moralePacksNeeded = CalculatePreparationLevelMorale(squad);
        injuryInLineup = injured.Count;
        healthPacksNeeded = injured.Sum(HealthPacksFor);

        // Two trainings are expected: none counts as two missed, one as one, and further trainings
        // earn nothing extra.
        var missedTrainings = User.SquadData.TrainingCount switch { 0 => 2, 1 => 1, _ => 0 };
        // With both averages at 100, one injury and one missed training, this is 20 + 80 - 25 - 35
        // = 40.
        var level = (squad.AverageMoraleOnLineUpAndSub / Full * MoraleShare)
            + (squad.AverageConditionOnLineUpAndSub / Full * ConditionShare)
            - (injured.Count * LevelLostPerInjury)
            - (missedTrainings * LevelLostPerMissedTraining);
        // Deductions can outrun the shares: two injuries and two missed trainings give 100 - 50 -
        // 70 = -20, which becomes 0.
        return Math.Clamp(level, 0, Full);
    }

    public void CalculatePreparationLevelForPlayer(
        PlayerData player, out int restPacksNeeded, out int moralePacksNeeded, out int healthPacksNeeded)
    {
        restPacksNeeded = RestPacksFor(player);
        moralePacksNeeded = MoralePacksFor(player);
        healthPacksNeeded = player.IsPlayerInjured ? HealthPacksFor(player) : 0;
    }

    /// <summary>One side of the eleven's readiness, from 0 to 1.</summary>
    public float GetPreparation(ePreparationType type)
    {
        var starters = User.SquadData.LineUpPlayers().ToList();
        // Each injured starter takes a quarter off health, so one leaves 0.75 and four or more
        // leave 0 after the clamp. The empty eleven is caught before the morale case because that
        // one divides by the number of starters.
        var share = type switch
        {
            ePreparationType.Health => 1 - (starters.Count(player => player.IsPlayerInjured) * LevelLostPerInjury / Full),
            ePreparationType.Morale when starters.Count == 0 => 0,
            // Whole division: the eleven are either ready in spirit or not at all.
            ePreparationType.Morale => starters.Sum(player => player.Morale) / (starters.Count * TargetMoraleValue),
            _ => 1,
        };
        return Math.Clamp(share, 0, 1);
    }

    /// <summary>
    /// The settings are asked only about a real shortfall: morale 70 asks for 30 points.
    /// </summary>
    private static int MoralePacksFor(PlayerData player) =>
        player.Morale < Full ? Packs.GetRequiredMoralePackToRecover(Full - player.Morale) : 0;

    private static int HealthPacksFor(PlayerData player) => Packs.GetRequiredHealthPackForInjury(player.RecoveryRemain);

    private int RestPacksFor(PlayerData player) => RestPackRequiredToFullyRecoverFromCondition(player.ConditionInt);
}
