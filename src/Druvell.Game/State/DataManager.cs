namespace Quorvane.Druvell;

/// <summary>Holds everything the game server configures, and the server clock that every countdown is measured against.</summary>
/// <remarks>What the sign-in reply carries starts as an empty record; what later replies carry is null until it arrives.</remarks>
public sealed partial class DataManager : Singleton<DataManager>
{
    public List<NewTacticData> NewTacticData { get; set; } = [];
    public List<SpecialityData> SpecialityData { get; set; } = [];
    public WeatherType WeatherType { get; set; }
    public float QualityStarPercentIncreasePerLevel { get; set; }
    public float QualityStarPercentRange { get; set; }
    public List<PositionData> Positions { get; set; } = [];
    public Dictionary<int, DailyRewardItem>? DailyRewardConfig { get; set; }
    public HourlyAdsReward? HourlyAdsReward { get; set; }
    public WheelSpin? WheelSpin { get; set; }
    public float BaseCAValue { get; private set; }
    public GameConfig GameSettings { get; set; }
    public LiveMatchConfig LiveMatchSettings { get; set; } = new();

    /// <summary>The server's time in UTC; the zero date until the sign-in reply sets it.</summary>
    public DateTime ServerTime { get; set; }

    public InAppItemConfig InAppItemSettings { get; set; } = new();
    public ManagerXpLevel ManagerXpLevelConfig { get; set; } = new();
    public TrainingConfig TrainingSettings { get; set; } = new();
    public TVRightsConfig TVRightsSettings { get; set; } = new();
    public SponsorshipData SponsorshipDetails { get; set; } = new();
    public List<AchievementData> Achievements { get; set; } = [];
    public ArenaManager.HomeGroundConfig NewGroundConfig { get; set; } = new();
    public HomeGroundConfig GroundConfig { get; set; } = new();
    public Dictionary<int, double> BaseMoneyPerLeagueLevel { get; set; } = [];
    public decimal BaseMoneyMatchReward { get; set; }
    public double WinBonusModifier { get; set; }
    public ClubFameConfig ClubFameSettings { get; set; } = new();
    public PromoterConfig PromoterSettings { get; set; } = new();
    public Dictionary<string, DateTime> FacilityReward { get; set; } = [];
    public SquadConfig SquadSettings { get; set; } = new();
    public TournamentRewardConfig TournamentRewardSettings { get; set; } = new();
    public Dictionary<string, int> AllianceSettings { get; set; } = [];
    public List<AllianceLevelConfig> AllianceLevelSettings { get; set; } = [];
    public AllianceShopConfig AllianceShopSettings { get; set; } = new();
    public AllianceAssignmentConfig AllianceAssignmentSettings { get; set; } = new();
    public AllianceSponsorConfig AllianceSponsorSettings { get; set; } = new();
    public AllianceRewardSummarizedConfig? AllianceRewardSettings { get; set; }
    public VideoAdsConfig VideoAdsSettings { get; set; } = new();
    public SpecialPlayerTransferConfig SpecialPlayerTransferSettings { get; set; } = new();
    public FriendConfig FriendSettings { get; set; } = new();

    /// <summary>The contract that the details page hands to the renewal popup: whose it is, and what it costs.</summary>
    public Guid RenewPlayerId { get; set; }
    public decimal RenewContractCost { get; set; }

    private double ClubBaseMoney => GetBaseMoneyByLevel(UserManager.Instance.ClubData.ClubLevel);

    public void GetWeather() => WeatherType = (WeatherType)Dice.Shared.Range(0, 2);

    public void SetBaseCAValue(float value) => BaseCAValue = value;

    public SpecialityData? GetSpecialityByID(Guid id) => SpecialityData.Find(speciality => speciality.ID == id);

    public SpecialityData? GetSpecialityByName(string? name) => SpecialityData.Find(speciality => speciality.Name == name);

    public bool TryGetNewTacticGuid(string tacticName, out Guid guid)
    {
        var tactic = NewTacticData.Find(candidate => candidate.Name == tacticName);
        guid = tactic?.id ?? Guid.Empty;
        return tactic is not null;
    }

    /// <summary>The unit that a level's prices and prizes are multiples of; levels beyond the table use its last entry.</summary>
    public double GetBaseMoneyByLevel(int clubLevel) => BaseMoneyPerLeagueLevel.Count < clubLevel
        ? BaseMoneyPerLeagueLevel.Values.LastOrDefault()
        : BaseMoneyPerLeagueLevel.GetValueOrDefault(clubLevel);

    public double GetActualCashFromLeagueAndClubLevel(double cashXAmount) =>
        ClubBaseMoney * cashXAmount * InAppItemSettings.BaseCashPerLevel;

    public decimal GetWinBonusValue(int winBonusLevel) => (decimal)(ClubBaseMoney * WinBonusModifier * winBonusLevel);

    /// <summary>The position of that name, else the first whose name begins with it, else the empty position.</summary>
    public PositionData GetPositionDataByName(string name)
    {
        var exact = Positions.FindIndex(position => position.Name == name);
        return exact >= 0
            ? Positions[exact]
            : Positions.Find(position => position.Name?.StartsWith(name, StringComparison.Ordinal) == true);
    }

    public string? GetClubTier(long clubFame) => FindTitle(ClubFameSettings.ClubTier, clubFame);

    public string? GetPlayerFameTitle(int playerFame) => FindTitle(ClubFameSettings.PlayerFameRange, playerFame);

    protected override void OnFrame()
    {
        if (ServerTime != default)
        {
            ServerTime = ServerTime.AddSeconds(Clock.RealDeltaTime);
        }
    }

    private static string? FindTitle(Dictionary<string, Range> titles, long fame) =>
        titles.FirstOrDefault(title => title.Value.Holds(fame)).Key;
}
