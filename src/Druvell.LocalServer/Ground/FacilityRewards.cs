/*
 * Grants the daily health and rest packs once their shared timer has run out. Founding sets the
 * timer a day ahead, and both signing in and CheckFacilityReward go through Collect, which pays
 * and restarts it, or does nothing when it is early.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>The packs that health care and therapy make each day; one day's output waits to be collected.</summary>
internal sealed class FacilityRewards : Feature
{
    public override void Configure(Career career, Dictionary<string, object> reply)
    {
        reply["GroundConfig"] = Facilities.Config();
        reply["FacilityReward"] = DueDates(career);
    }

    public override void OnFounded(Career career) => career.State<FacilityOutput>().Ready = career.Now.AddDays(1);

    public override void OnSignIn(Career career) => Collect(career);

    [Action("CheckFacilityReward")]
    private static object Check(Career career)
    {
        Collect(career);
        return new { career.Wallet.CurrentInAppItem, FacilityReward = DueDates(career) };
    }

    private static void Collect(Career career)
    {
        var output = career.State<FacilityOutput>();
        if (output.Ready <= career.Now)
        {
            // Counts from now and not from the old due time, so a club away for three days
            // collects one output, and the next is due a full day later.
            output.Ready = career.Now.AddDays(1);
            // Levels are read at collection: both facilities at level 1 give 1 health pack and 2
            // rest packs.
            career.Wallet.Grant(new Bundle(
                HealthPacks: (int)Facilities.Effect(career.Club, Facility.HealthCare),
                RestPacks: (int)Facilities.Effect(career.Club, Facility.Therapy)));
        }
    }

    /// <summary>
    /// Both entries carry the same date, as one timer serves both facilities.
    /// </summary>
    public static object DueDates(Career career)
    {
        var ready = career.State<FacilityOutput>().Ready;
        return new { HealthCare = ready, Therapy = ready };
    }

    private sealed class FacilityOutput
    {
        public DateTime Ready { get; set; }
    }
}
