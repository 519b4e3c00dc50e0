/*
 * Runs the manager's tasks from a fixed catalogue, keeping one open task for each shape in the
 * career's state. Begin replaces the tasks of a period, Advance raises their counts as activities
 * and league matches are reported, and Claim pays a finished one. Level and building tasks are not
 * counted: NumOf compares the club with the Goal set when the task was made. Claiming and the
 * count of unclaimed rewards both rest on IsClaimable.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>
/// The manager's assistant tasks: daily and weekly ones that begin anew with their period, and repeatable ones that come back
/// at once when claimed. A claim pays the task's items and experience; a claim that raises the level also pays the level's own
/// reward, and then the reply lists both together as the level-up reward.
/// </summary>
internal sealed class ManagerTasks : Feature
{
    /// <summary>
    /// These names are the keys of the reward dictionaries in the replies, so a changed name
    /// changes what the client receives.
    /// </summary>
    private const string TokenName = "Token", HealthName = "HealthPacks", RestName = "RecoveryPacks", MoraleName = "MoralePacks";
    private const string CashName = "Cash", XpName = "Xp";

    /// <summary>The client's numbers for the kinds of task.</summary>
    internal enum Kind
    {
        LevelUp = 0,
        HoldTrainingSession2Time = 3,
        HoldTrainingSession4Time = 5,
        WatchLeagueMatch = 7,
        ClaimCupReward1Time = 8,
        ClaimCupReward3Time = 10,
        UpgradeBuilding = 12,
    }

    /// <summary>
    /// ToWire sends these as the numbers 0, 1 and 2, so their order is part of the reply.
    /// </summary>
    internal enum Period
    {
        Daily,
        Weekly,
        Repeatable,
    }

    /// <summary>
    /// The arguments are kind, period, required count, experience and reward. Each kind must appear
    /// exactly once, since Find looks a shape up by kind alone. The level task gives no experience,
    /// so claiming it cannot raise the level again.
    /// </summary>
    private static readonly Shape[] Catalogue =
    [
        new(Kind.WatchLeagueMatch, Period.Daily, 1, 30, new(Cash: 100)),
        new(Kind.HoldTrainingSession2Time, Period.Daily, 2, 40, new(RestPacks: 2)),
        new(Kind.ClaimCupReward1Time, Period.Daily, 1, 30, new(Tokens: 1)),
        new(Kind.HoldTrainingSession4Time, Period.Weekly, 4, 100, new(HealthPacks: 2, MoralePacks: 2)),
        new(Kind.ClaimCupReward3Time, Period.Weekly, 3, 100, new(Tokens: 3)),
        new(Kind.UpgradeBuilding, Period.Repeatable, 1, 60, new(Cash: 250)),
        new(Kind.LevelUp, Period.Repeatable, 1, 0, new(Tokens: 2)),
    ];

    public override void OnFounded(Career career) => Begin(career, Period.Daily, Period.Weekly, Period.Repeatable);

    /// <summary>
    /// Repeatable tasks are left alone here; only a claim renews them.
    /// </summary>
    public override void OnNewDay(Career career)
    {
        Begin(career, Period.Daily);
        if (career.Now.DayOfWeek == DayOfWeek.Monday)
        {
            Begin(career, Period.Weekly);
        }
    }

    public override void OnActivity(Career career, Activity activity, int amount)
    {
        // One activity feeds both its daily and its weekly task: two training sessions finish the
        // daily one and bring the weekly one to 2 of 4. Other activities give an empty list and
        // advance nothing.
        Kind[] kinds = activity switch
        {
            Activity.Training => [Kind.HoldTrainingSession2Time, Kind.HoldTrainingSession4Time],
            Activity.ClaimCupReward => [Kind.ClaimCupReward1Time, Kind.ClaimCupReward3Time],
            _ => [],
        };
        Advance(career, kinds, amount);
    }

    public override void OnMatchPlayed(Career career, OwnMatch match)
    {
        // Any league match of the user's club counts, won or lost; cup matches and friendlies do
        // not.
        if (match.Competition == Competition.League)
        {
            Advance(career, [Kind.WatchLeagueMatch], 1);
        }
    }

    /// <summary>The tasks that have become claimable since the last reply that told of them, for "ManagerLevelProgressResult".</summary>
    public static object[] TakeNewlyClaimable(Career career)
    {
        var state = StateOf(career);
        var found = state.Tasks.Where(task => state.Announced.Add(task.RewardId) && IsClaimable(career, task)).ToList();
        return [.. found.Select(task => new { rewardId = task.RewardId, reward = RewardOf(Find(task.Kind)) })];
    }

    /// <summary>What a match's result tells of the tasks, the same however often it is asked for.</summary>
    public static RawJson ProgressOfMatch(Career career, Guid matchId)
    {
        const string Kind = "ManagerProgress";
        if (career.FindArchived(Kind, matchId) is { } told)
        {
            return told;
        }

        // TakeNewlyClaimable changes its own state, so asking again could give another answer. The
        // first answer is therefore archived under the match, even when it is empty.
        var progress = RawJson.Of(TakeNewlyClaimable(career));
        career.Archive(Kind, matchId, progress);
        return progress;
    }

    [Action("GetManagerLevelContent", "clubId")]
    private static object Get(Career career) => new
    {
        ManagerLevelContent = StateOf(career).Tasks.Select(task => ToWire(career, task)),
        AllianceName = "",
    };

    [Action("GetManagerLevelUnclaimedRewardNum", "clubId")]
    private static object CountUnclaimed(Career career) =>
        new { UnclaimedRewardNum = StateOf(career).Tasks.Count(task => IsClaimable(career, task)) };

    [Action("ClaimManagerLevelReward", "clubId")]
    private static object Claim(Career career, Request request)
    {
        var state = StateOf(career);
        var rewardId = request.Id("rewardId");
        var task = state.Tasks.Find(task => task.RewardId == rewardId);
        // Checked before anything is changed or paid. A claimed task fails IsClaimable, so the
        // same reward id cannot pay twice.
        Refusal.Unless(task is not null && IsClaimable(career, task), "This task is not finished.");
        var club = career.Club;
        var shape = Find(task!.Kind);
        // Read before Gain, which may raise the level, so that the comparison below can tell.
        var levelBefore = club.ManagerLevel;
        task.Claimed = true;
        career.Wallet.Grant(shape.Reward, LedgerLine.ManagerLevel);
        var levelUp = ManagerLevels.Gain(career, shape.Xp);
        // The replacement is made after Gain, so a new level task aims one above the level just
        // reached. It also gets a new reward id.
        if (shape.Period == Period.Repeatable)
        {
            state.Tasks.Remove(task);
            state.Tasks.Add(New(career, shape));
        }

        // At level 1 with 130 experience, claiming the daily match task adds 30 and passes 150.
        // The club is then at level 2 with 10 left, and the reply lists Cash 300 (100 for the
        // task, 200 for the level) and Token 5.
        var isLevelUp = club.ManagerLevel > levelBefore;
        return new
        {
            ManagerLevelClaimResult = new
            {
                level = club.ManagerLevel,
                xp = club.ManagerXp,
                xpRange = club.ManagerXpRange,
                isLevelUp,
                levelUpReward = isLevelUp ? Named(shape.Reward + levelUp) : [],
                currentInAppItem = career.Wallet.CurrentInAppItem,
                referralProgress = new Dictionary<string, int>(),
            },
        };
    }

    private static ManagerTaskList StateOf(Career career)
    {
        var state = career.State<ManagerTaskList>();
        // An empty list is filled from the whole catalogue, so callers always find a task for each
        // shape.
        if (state.Tasks.Count == 0)
        {
            state.Tasks.AddRange(Catalogue.Select(shape => New(career, shape)));
        }

        return state;
    }

    private static void Begin(Career career, params Period[] periods)
    {
        var state = StateOf(career);
        // Unclaimed tasks of the period go too, finished or not, and their rewards with them.
        state.Tasks.RemoveAll(task => periods.Contains(Find(task.Kind).Period));
        state.Tasks.AddRange(Catalogue.Where(shape => periods.Contains(shape.Period)).Select(shape => New(career, shape)));
        // Drops the ids of removed tasks, so the set does not grow with each period.
        state.Announced.IntersectWith(state.Tasks.Select(task => task.RewardId));
    }

    private static void Advance(Career career, Kind[] kinds, int amount)
    {
        foreach (var task in StateOf(career).Tasks.Where(task => kinds.Contains(task.Kind) && !task.Claimed))
        {
            // The cap matters because IsClaimable tests for equality: a count of 1 raised by 3
            // with 2 required stays at 2 instead of passing it.
            task.Num = Math.Min(Find(task.Kind).Required, task.Num + amount);
        }
    }

    /// <summary>
    /// Goal fixes the starting point. At level 3 a level task aims for 4; with building levels
    /// adding up to 12, a building task is finished once the sum exceeds 12.
    /// </summary>
    private static OpenTask New(Career career, Shape shape) => new()
    {
        Kind = shape.Kind,
        RewardId = career.FreshChance().NextId(),
        Goal = shape.Kind switch
        {
            Kind.LevelUp => career.Club.ManagerLevel + 1,
            Kind.UpgradeBuilding => career.Club.Ground.Values.Sum(),
            _ => 0,
        },
    };

    private static Shape Find(Kind kind) => Array.Find(Catalogue, shape => shape.Kind == kind)!;

    /// <summary>The level and building tasks read the club as it stands; the others count what was done.</summary>
    private static int NumOf(Career career, OpenTask task) => task.Kind switch
    {
        Kind.LevelUp => career.Club.ManagerLevel >= task.Goal ? 1 : 0,
        Kind.UpgradeBuilding => career.Club.Ground.Values.Sum() > task.Goal ? 1 : 0,
        _ => task.Num,
    };

    private static bool IsClaimable(Career career, OpenTask task) => !task.Claimed && NumOf(career, task) == Find(task.Kind).Required;

    private static object ToWire(Career career, OpenTask task)
    {
        // Only level and building tasks carry a description. If the lowest building is at level 2,
        // the text names it with Level3.
        var shape = Find(task.Kind);
        return new
        {
            Type = (int)task.Kind,
            Reset = (int)shape.Period,
            Desc = task.Kind switch
            {
                Kind.LevelUp => $"Level{task.Goal}",
                Kind.UpgradeBuilding => $"{NextUpgrade(career.Club)} Level{career.Club.Ground[NextUpgrade(career.Club)] + 1}",
                _ => "",
            },
            Num = NumOf(career, task),
            RequiredNum = shape.Required,
            Reward = RewardOf(shape),
            task.RewardId,
            ClaimedReward = task.Claimed,
        };
    }

    /// <summary>The lowest building, which the task suggests to upgrade next.</summary>
    private static Facility NextUpgrade(Club club) => club.Ground.MinBy(pair => pair.Value).Key;

    /// <summary>
    /// Experience is added only when there is some, so the daily match task gives Cash 100 and Xp
    /// 30, but the level task just Token 2.
    /// </summary>
    private static Dictionary<string, double> RewardOf(Shape shape)
    {
        var named = Named(shape.Reward);
        if (shape.Xp > 0)
        {
            named[XpName] = shape.Xp;
        }

        return named;
    }

    private static Dictionary<string, double> Named(Bundle bundle)
    {
        (string Name, int Amount)[] parts =
        [
            (TokenName, bundle.Tokens), (HealthName, bundle.HealthPacks), (RestName, bundle.RestPacks),
            (MoraleName, bundle.MoralePacks), (CashName, bundle.Cash),
        ];
        // Amounts of zero are left out, so an empty bundle gives an empty dictionary.
        return parts.Where(part => part.Amount > 0).ToDictionary(part => part.Name, part => (double)part.Amount);
    }

    internal sealed record Shape(Kind Kind, Period Period, int Required, int Xp, Bundle Reward);

    /// <summary>One task of the present period.</summary>
    internal sealed class OpenTask
    {
        public Kind Kind { get; set; }

        public Guid RewardId { get; set; }

        /// <summary>
        /// Stays 0 for level and building tasks, whose progress NumOf reads from the club.
        /// </summary>
        public int Num { get; set; }

        /// <summary>
        /// A claimed daily or weekly task stays listed until its period begins anew; a repeatable
        /// one is replaced within the claim.
        /// </summary>
        public bool Claimed { get; set; }

        /// <summary>The level to reach, or the sum of the building levels when the task began.</summary>
        public int Goal { get; set; }
    }

    /// <summary>The user's tasks, and the reward ids of those already told of as claimable.</summary>
    internal sealed class ManagerTaskList
    {
        public List<OpenTask> Tasks { get; set; } = [];

        public HashSet<Guid> Announced { get; set; } = [];
    }
}
