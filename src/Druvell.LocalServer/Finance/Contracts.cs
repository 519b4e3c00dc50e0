namespace Quorvane.Druvell.LocalServer;

/// <summary>
/// The sponsor that pays the club its whole fee when it signs, and the television deal that pays gold bars when it is signed and
/// costs gold bars to leave. A request that the rules do not allow is answered with "Success" false and the state unchanged.
/// </summary>
internal sealed class Contracts : Feature
{
    public const int TokensToCancelTVRights = 30;

    /// <summary>The last day of the season on which the gamble may be signed.</summary>
    public const int LastGambleDay = 25;

    /// <summary>The sponsors' terms: days, cash a day as a share of the base money, and the club level that each needs.</summary>
    private static readonly (int Days, int ShareOfBase, int Level)[] Sponsors = [(28, 10, 1), (14, 8, 1), (7, 7, 2), (1, 5, 3)];

    private static readonly string[] SponsorNames = ["Seasonal", "Biweekly", "Weekly", "Daily"];

    /// <summary>The television deals' terms: the club level that each needs and the gold bars it pays.</summary>
    private static readonly (int Level, int Tokens)[] TVDeals = [(1, 10), (1, 15), (2, 25), (3, 5)];

    public static int SponsorDays(int option) => Sponsors[option - 1].Days;

    /// <summary>The cash, in thousands, that a sponsor pays each day at a league level.</summary>
    public static int SponsorCashPerDay(int option, int leagueLevel) => Finances.BaseMoney(leagueLevel) / Sponsors[option - 1].ShareOfBase;

    public static int TVTokens(int option) => TVDeals[option - 1].Tokens;

    public override void Configure(Career career, Dictionary<string, object> reply)
    {
        var level = career.Club.Level;
        reply["TVRightsConfig"] = new
        {
            TokenForUnregister = TokensToCancelTVRights,
            Stability = Terms(1),
            Dedication = Terms(2),
            Gamble = Terms(3),
            Quick = Terms(4),
        };
        reply["SponsorshipDetails"] = new
        {
            SponsorshipName = ByOption(option => SponsorNames[option - 1]),
            LeadDay = ByOption(SponsorDays),
            Money = ByOption(option => SponsorCashPerDay(option, level)),
            UnlockLv = ByOption(option => Sponsors[option - 1].Level),
            isLock = false,
        };

        static Dictionary<string, int> Terms(int option) =>
            new() { ["UnlockLv"] = TVDeals[option - 1].Level, ["DefaultToken"] = TVDeals[option - 1].Tokens };
    }

    public override DateTime? NextDue(Career career) => career.Club.SponsorshipSigned != 0 ? career.Club.SponsorshipEndDate : null;

    public override void Settle(Career career) => career.Club.SponsorshipSigned = 0;

    [Action("RegisterSponsorship", "clubID")]
    private static object SignSponsor(Career career, Request request)
    {
        var (club, option) = (career.Club, request.Int("option"));
        var allowed = club.SponsorshipSigned == 0 && option is >= 1 and <= 4 && club.Level >= Sponsors[option - 1].Level;
        if (allowed)
        {
            club.SponsorshipSigned = option;
            club.SponsorshipEndDate = career.Now.AddDays(SponsorDays(option));
            career.Wallet.Grant(new Bundle(Cash: SponsorCashPerDay(option, club.Level) * SponsorDays(option)), LedgerLine.Sponsorship);
        }

        return new
        {
            Success = allowed,
            SignedOption = club.SponsorshipSigned,
            EndDate = club.SponsorshipEndDate,
            career.Wallet.CurrentInAppItem,
        };
    }

    [Action("RegisterTVRights", "clubID")]
    private static object SignTVRights(Career career, Request request)
    {
        var (club, option) = (career.Club, request.Int("option"));
        var allowed = club.TVRights.Option == 0 && option is >= 1 and <= 4 && club.Level >= TVDeals[option - 1].Level
            && (option != 3 || SeasonDay(career) <= LastGambleDay);
        if (allowed)
        {
            club.TVRights = new TVRights(option, career.Now, career.Now, Season.Days);
            career.Wallet.Grant(new Bundle(Tokens: TVTokens(option)), LedgerLine.Sponsorship);
        }

        return new { Success = allowed, club.TVRights, career.Wallet.CurrentInAppItem };
    }

    [Action("CancelTVRights", "clubID")]
    private static object CancelTVRights(Career career)
    {
        var (club, user) = (career.Club, career.User);
        var allowed = club.TVRights.Option != 0 && user.Tokens >= TokensToCancelTVRights;
        if (allowed)
        {
            career.Wallet.Charge(new Bundle(Tokens: TokensToCancelTVRights), LedgerLine.ContractFee);
            club.TVRights = new TVRights();
        }

        return new { Success = allowed, club.TVRights, career.Wallet.CurrentInAppItem };
    }

    private static int SeasonDay(Career career) => Math.Max(1, (career.Now.Date - career.Season.Start.Date).Days + 1);

    private static Dictionary<int, T> ByOption<T>(Func<int, T> value) => Enumerable.Range(1, 4).ToDictionary(option => option, value);
}
