/*
 * Takes a facility from one level to the next, with a single upgrade at a time recorded on the
 * club. Begin checks, charges and sets the facility and its due date; after that Settle, Rush or
 * Accelerate ends it, all through Finish, which alone raises the level. CurrentFacilityUpgrade
 * decides whether anything is being built, and the due date counts only while it is not None.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>The one upgrade that a club may have under way: paid at its start, and ended by time, gold bars or adverts.</summary>
internal sealed class Construction : Feature
{
    public static readonly TimeSpan SavedByAdvert = TimeSpan.FromMinutes(30);

    public override DateTime? NextDue(Career career) => IsBuilding(career.Club) ? career.Club.FacilityUpgradeDoneDate : null;

    public override void Settle(Career career) => Finish(career);

    [Action("UpgradeFacility", "clubID")]
    private static object Begin(Career career, Request request)
    {
        var (club, facility) = (career.Club, request.Choice<Facility>("FacilityType"));
        // Ground starts with the open facilities only, so None and the closed ones are refused
        // here.
        Refusal.Unless(club.Ground.TryGetValue(facility, out var level), "This facility cannot be built.");
        Refusal.Unless(!IsBuilding(club), "Another upgrade is under way.");
        // Must precede the next check, whose table has no entry for a level above the top.
        Refusal.Unless(level < Facilities.TopLevel, "This facility is at its top level.");
        Refusal.Unless(club.ManagerLevel >= Facilities.ManagerLevelToReach(level + 1), "Your manager level is too low.");
        // Charge refuses when cash is short, so it comes before the upgrade is recorded. A stadium
        // at level 1 costs 1200 and takes 30 minutes.
        career.Wallet.Charge(new Bundle(Cash: Facilities.UpgradeCost(facility, level)), LedgerLine.Ground);
        club.CurrentFacilityUpgrade = facility;
        club.FacilityUpgradeDoneDate = career.Now + Facilities.UpgradeTime(level);
        return new { career.Wallet.CurrentInAppItem, FacilityDoneDate = club.FacilityUpgradeDoneDate };
    }

    [Action("RushFacility")]
    private static object Rush(Career career)
    {
        var club = career.Club;
        if (!IsBuilding(club))
        {
            return new { Success = false };
        }

        // Rounded through single precision, as the client rounds the price it shows.
        var days = (club.FacilityUpgradeDoneDate - career.Now).TotalDays;
        // Each started half hour costs one token: 90 minutes left are 0.0625 days, times 48 is 3,
        // while 100 minutes give 3.33 and cost 4.
        career.Wallet.Charge(new Bundle(Tokens: (int)MathF.Ceiling((float)(days * Facilities.RushTokensPerDay))));
        Finish(career);
        return new
        {
            Success = true,
            FacilityReward = FacilityRewards.DueDates(career),
            club.StadiumCapacity,
            career.Wallet.CurrentInAppItem,
        };
    }

    [Action("AccelerateBuilingTime", "clubID")]
    private static object Accelerate(Career career)
    {
        var club = career.Club;
        if (!IsBuilding(club))
        {
            return new { Success = false };
        }

        club.FacilityUpgradeDoneDate -= SavedByAdvert;
        // Finishing here, rather than at the next settling, lets this reply already show the new
        // level.
        if (club.FacilityUpgradeDoneDate <= career.Now)
        {
            Finish(career);
        }

        return new { Success = true, ClubData = club, FacilityReward = FacilityRewards.DueDates(career), career.Wallet.CurrentInAppItem };
    }

    /// <summary>An upgrade that is due has been settled before any request is answered, with what its level-up paid.</summary>
    [Action("CheckUpgradeFacility")]
    private static object Check(Career career) => new { ClubData = career.Club, career.Wallet.CurrentInAppItem };

    [Action("GetFriendHomeGround")]
    private static object Visit(Career career, Request request)
    {
        var club = career.ClubOf(request.Id("FriendClubId"));
        return new
        {
            club.Ground,
            CurrentFacilityUpgrade = (int)club.CurrentFacilityUpgrade,
            club.FacilityUpgradeDoneDate,
            StadiumName = club.Stadium,
        };
    }

    private static bool IsBuilding(Club club) => club.CurrentFacilityUpgrade != Facility.None;

    private static void Finish(Career career)
    {
        var club = career.Club;
        // The XP is read before the level rises, so going from level 2 to 3 earns 80, the figure
        // that the level 2 row of the config shows. The facility must be cleared last, as both
        // lines above use it as the key.
        ManagerLevels.Gain(career, Facilities.UpgradeXp(club.Ground[club.CurrentFacilityUpgrade]));
        club.Ground[club.CurrentFacilityUpgrade]++;
        club.CurrentFacilityUpgrade = Facility.None;
        club.FacilityUpgradeDoneDate = default;
        career.Count(Activity.UpgradeFacility);
    }
}
