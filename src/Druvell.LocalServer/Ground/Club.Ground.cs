/*
 * Holds the level of each open facility, starting at 1, and the one upgrade that may be under way.
 */
namespace Quorvane.Druvell.LocalServer;

internal sealed partial class Club
{
    public Dictionary<Facility, int> Ground { get; set; } = Facilities.Open.ToDictionary(facility => facility, _ => 1);

    public Facility CurrentFacilityUpgrade { get; set; }

    public DateTime FacilityUpgradeDoneDate { get; set; }

    public int StadiumCapacity => (int)Facilities.Effect(this, Facility.Stadium);
}
