/*
 * Holds the fixed table of drills that training sessions choose from. Trainings finds its drills
 * through Named, takes condition and adds skill in proportion to Difficulty, and raises the bonus
 * of the drill's Group, while ToWire shapes a drill for the client's list. Each group has one
 * drill of each difficulty from 1 to 5, and each drill names two skills.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>One drill: the bonus group that it feeds, how hard it is from 1 to 5, and the skills that it improves.</summary>
internal sealed record Drill(string Name, string IconId, string Group, int Difficulty, string[] Skills, string Description)
{
    /// <summary>
    /// Trainings uses these group names as keys into the squad's TrainingBonus, so a changed name
    /// must also match the keys held there.
    /// </summary>
    private const string Batting = "Batting";
    private const string Fielding = "Fielding";
    private const string Physical = "Physical";
    /// <summary>
    /// Sent alike for all drills, whatever their difficulty.
    /// </summary>
    private const int AnimationSeconds = 3;

    /// <summary>Five to a group, which is what the client's page has cards for.</summary>
    public static readonly Drill[] All =
    [
        new("Defence Batting", "DefenceBatting", Batting, 1, ["Batting", "DecisionMaking"],
            "Soft hands and a straight bat: keep the good ball out."),
        new("Playing with Variety", "PlayingWithVariety", Batting, 3, ["BattingCreativity", "Dexterity"],
            "Face every kind of delivery and find a shot for each."),
        new("Run and Throw", "RunAndThrow", Batting, 4, ["Anticipation", "Dexterity"],
            "Batters race for the crease while fielders go for the run-out."),
        new("Video Analysis", "VideoAnalysis", Batting, 2, ["DecisionMaking", "Anticipation"],
            "Study the footage and learn what the opposition does next."),
        new("Batting Survival", "BattingSurvival", Batting, 5, ["Batting", "BattingCreativity"],
            "Stay in as long as you can. One mistake and you're out."),
        new("Bowling Relay", "BowlingRelay", Fielding, 4, ["Bowling", "Throwing"],
            "Bowl in quick turns to build rhythm and pace."),
        new("High Catching", "HighCatching", Fielding, 2, ["Catching", "Throwing"],
            "Judge the high ball, get under it and hold on."),
        new("Reflex Catching", "ReflexCatching", Fielding, 3, ["Catching", "Diving"],
            "Sharp chances from close range to quicken the hands."),
        new("Wicket-keeper Shadowing", "WicketKeeperShadowing", Fielding, 1, ["Diving", "Catching"],
            "Follow the keeper's footwork and learn to read the ball."),
        new("Partner Bowling", "PartnerBowling", Fielding, 5, ["Bowling", "BowlCreativity"],
            "Bowl in pairs, trading tips and return catches."),
        new("Warm Up", "WarmUp", Physical, 1, ["Stamina", "Communication"],
            "Loosen up with a jog and some stretches."),
        new("Chase Balls", "ChaseBalls", Physical, 3, ["Speed", "Communication"],
            "Chase the ball to the rope and fire it back in."),
        new("Shuttle Runs", "ShuttleRuns", Physical, 4, ["Speed", "Stamina"],
            "Sprint between the creases until the legs burn."),
        new("Gym", "Gym", Physical, 5, ["Strength", "Stamina"],
            "Lift weights for bigger hits and faster deliveries."),
        new("Shy at Stumps", "ShyAtStumps", Physical, 2, ["Reaction", "Strength"],
            "Pick up, take aim and hit the stumps in one movement."),
    ];

    /// <summary>
    /// Matches the display name exactly, capitals and spaces included: "Run and Throw" is found,
    /// but its icon id "RunAndThrow" is refused. Renaming a drill therefore also changes what a
    /// training request must send.
    /// </summary>
    public static Drill Named(string name) => Array.Find(All, drill => drill.Name == name) ?? throw new Refusal("There is no such drill.");

    /// <summary>
    /// The skills are left out of the reply. Only the Physical group is renamed here, to
    /// "PhysicalMentality"; the Group property keeps "Physical", which is the key that the bonus is
    /// counted under. Id repeats the icon id, although Named looks drills up by Name.
    /// </summary>
    public object ToWire() => new
    {
        Id = IconId,
        IconId,
        Name,
        GroupName = Group == Physical ? "PhysicalMentality" : Group,
        Difficulty,
        Description,
        AnimationDuration = AnimationSeconds,
    };
}
