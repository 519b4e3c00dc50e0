using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>The signed-in user's state for the whole run: account, wallet, club and squads.</summary>
public sealed partial class UserManager : Component
{
    // The three records are absent until the sign-in reply is mapped; no feature runs before that.
    public UserData userData = null!;
    public ClubData clubData = null!;

    /// <summary>The club's squad; setting <see cref="SquadData"/> instead also rebuilds its editing copy.</summary>
    public SquadData squadData = null!;

    public bool IsLogin;

    private SpecialTransferPlayer _specialTransferPlayers = new();

    public static UserManager Instance { get; private set; } = null!;

    /// <summary>Raised after the periodic refresh of the squad.</summary>
    public Signal OnUpdateSquadData { get; } = new();

    public Signal OnUpdateSpecialTransferPlayers { get; } = new();

    public UserData UserData
    {
        get => userData;
        set => userData = value;
    }

    public ClubData ClubData
    {
        get => clubData;
        set => clubData = value;
    }

    public SquadData SquadData
    {
        get => squadData;
        set
        {
            squadData = value;
            SquadManager.UpdateSquadData();
        }
    }

    public SquadData? AllianceSquadData
    {
        get;
        set
        {
            field = value;
            AllianceSquadManager.UpdateSquadData();
        }
    }

    public SquadManager SquadManager { get; } = new(CompetitiveType.League);

    public SquadManager AllianceSquadManager { get; } = new(CompetitiveType.AllianceLeague);

    /// <summary>The manager of the squad that is being edited.</summary>
    public SquadManager CurrentSquadManager =>
        Frontend.Current.LastSelectedPage == "alliance" ? AllianceSquadManager : SquadManager;

    /// <summary>For each alliance player, the club that he came from.</summary>
    public Dictionary<Guid, Guid> AllianceOriginalPlayerClub { get; set; } = [];

    public bool WaitingLeagueReady { get; set; }

    public string? FacebookID { get; set; }

    public string GetUniqueID => App.DeviceId;

    public SpecialTransferPlayer SpecialTransferPlayers
    {
        get => _specialTransferPlayers;
        set
        {
            if (value == _specialTransferPlayers)
            {
                Log.Error("UserManager: trying to set the same specialTransferPlayers. This must not happened.");
                return;
            }

            _specialTransferPlayers = value;
            OnUpdateSpecialTransferPlayers.Invoke();
        }
    }

    public void Init()
    {
        Instance = this;
        RegisterWalletUpdaters();
    }

    public bool IsAllianceSquadActive() => CurrentSquadManager == AllianceSquadManager;

    public void SetSponsorshipReward(JObject data) =>
        userData.SponsorReward = NetworkResponseHelper.GetData<SponsorRewardData>(NetworkKeys.sponsorshipReward, data);

    public TimeSpan GetTimeToWaitToResetSpecialTransferPlayers() =>
        _specialTransferPlayers.LastResetDate.AddDays(DataManager.Instance.SpecialPlayerTransferSettings.DayToResetPool)
        - DataManager.Instance.ServerTime;
}
