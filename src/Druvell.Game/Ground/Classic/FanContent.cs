/*
 * Writes the attendance of a match and decides whether to show the parking notice, by finding the
 * rows for the club's current stadium and parking levels in the ground tables. OnStart sets the
 * fixed texts; SetAttendenceFinal only switches the notice on or off.
 */
namespace Quorvane.Druvell;

/// <summary>The attendance of a home match, with a notice when the car park filled up before the stands did.</summary>
public sealed class FanContent : Component
{
    public Label attendenceDescText = null!;
    public Picture? attendenceImage;
    public Label venueTitleText = null!;
    public Label attendenceTitleText = null!;
    public Label noticeText = null!;

    public void SetAttendenceFinal(Sprite? image, int fans, int maximum)
    {
        if (image is not null)
        {
            attendenceImage?.Sprite = image;
        }

        attendenceDescText.Text = $"{fans}/{maximum}";
        var config = DataManager.Instance.GroundConfig;
        // When a level has more than one row, the last one counts.
        var stadium = config.StadiumFacility.LastOrDefault(row => row.Level == LevelOf(FacilityType.Stadium));
        var parking = config.ParkingLotFacility.LastOrDefault(row => row.Level == LevelOf(FacilityType.ParkingLot));
        if (stadium is null || parking is null)
        {
            Log.Warning("FanContent: unable to find stadiumCapacity or parkingLotCapacity. Cannot show capacity warning limitation.");
            noticeText.Node.SetActive(false);
            return;
        }

        var (seats, cars) = ((int)stadium.Seat, (int)parking.Car);
        // With 5000 seats and 3000 cars, 3000 fans show the notice and 2999 don't; with as many
        // cars as seats it stays hidden.
        noticeText.Node.SetActive(cars < seats && fans >= cars);
    }

    protected override void OnStart()
    {
        venueTitleText.Text = Texts.Get("venue");
        attendenceTitleText.Text = Texts.Get("attendance");
        noticeText.Text = Texts.Get("parking_cap");
    }

    /// <summary>
    /// A facility missing from the club's record counts as level 0.
    /// </summary>
    private static int LevelOf(FacilityType facility) => UserManager.Instance.clubData.Ground.GetValueOrDefault(facility);
}
