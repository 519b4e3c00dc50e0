/*
 * Reduces a player's attributes to three ratings, for batting, bowling and fielding, which the
 * constructor fixes for the whole match. The public properties scale them by Health on each read,
 * so an injury noted in Figures during play weakens him from the next read on.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>A player during a match: his skills as they are on the day, and his figures so far.</summary>
internal sealed class Cricketer
{
    private const double InjuredShare = 0.7;
    private const double SpecialistBonus = 1.08;

    private readonly double _batting;
    private readonly double _bowling;
    private readonly double _fielding;

    public Cricketer(SheetPlayer player, PlayerFigures figures, double trainingBonus)
    {
        Player = player;
        Figures = figures;

        // Condition moves this between 0.75 and 1, morale between 0.9 and 1, and the bonus is a
        // percentage. Condition 80, morale 50 and bonus 5 give 0.95 * 0.95 * 1.05, about 0.948.
        double form = (0.75 + (0.25 * Math.Clamp(player.Condition, 0, 100) / 100))
            * (0.9 + (0.1 * Math.Clamp(player.Morale, 0, 100) / 100))
            * (1 + (trainingBonus / 100));
        // Naming a skill twice doubles its weight: Batting counts for two of the six shares.
        _batting = form * Bonus("Power Batsman", "Precision Batsman") * Blend(
            Mean("Batting", "Batting", "Dexterity", "DecisionMaking", "Anticipation", "BattingCreativity"),
            Mean("Strength", "Reaction", "Stamina", "Speed"));
        _bowling = form * Bonus("Fast Bowler", "Spin Bowler") * Blend(
            Mean("Bowling", "Bowling", "BowlCreativity"),
            Mean("Strength", "Speed", "Stamina"));
        _fielding = form * Bonus("Catcher", "Wicket Keeper") * Blend(
            Mean("Catching", "Diving", "Throwing"),
            Mean("Speed", "Reaction", "Communication"));
    }

    public SheetPlayer Player { get; }

    public PlayerFigures Figures { get; }

    public Guid Id => Player.Id;

    public bool IsHurt => Player.IsInjured || Figures.GotInjured;

    public double Batting => _batting * Health;

    public double Bowling => _bowling * Health;

    public double Fielding => _fielding * Health;

    private double Health => IsHurt ? InjuredShare : 1;

    // Skills are divided by one another, so none may be zero.
    private static double Blend(double craft, double physique) => Math.Max(0.01, (craft * 0.8) + (physique * 0.2));

    /// <summary>
    /// A skill missing from the attributes counts as zero and pulls the average down.
    /// </summary>
    private double Mean(params string[] skills) => skills.Average(skill => Player.Attributes.GetValueOrDefault(skill));

    private double Bonus(params string[] specialities) => specialities.Contains(Player.Speciality) ? SpecialistBonus : 1;
}
