using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>The fans of a home match: how many came against the seats, and a notice when the car park turned some away.</summary>
public sealed class FanContent : Component
{
    public Label attendanceDescriptionText = null!;
    public Picture? attendanceImage;
    public Label venueTitle = null!, attendanceTitle = null!;
    public Label noticeText = null!;

    /// <summary>The ground's name under the venue title; the fans are shown for the user's home matches only.</summary>
    public Label? venueNameText;

    public void SetAttendenceFinal(Sprite? image, int fans, int maxFans)
    {
        if (image is not null && attendanceImage is not null)
        {
            attendanceImage.Sprite = image;
        }

        attendanceDescriptionText.Text = string.Create(CultureInfo.InvariantCulture, $"{fans}/{maxFans}");
        venueNameText?.Text = UserManager.Instance.clubData.StadiumName ?? "";
        var config = DataManager.Instance.GroundConfig;
        var seats = config.StadiumFacility.LastOrDefault(row => row.Level == HomeGroundHelper.GetFacilityLevel(FacilityType.Stadium));
        var cars = config.ParkingLotFacility.LastOrDefault(row => row.Level == HomeGroundHelper.GetFacilityLevel(FacilityType.ParkingLot));
        if (seats is null || cars is null)
        {
            Log.Warning(
                "FanContent: unable to find stadiumCapacity or parkingLotCapacity. Cannot show capacity warning limitation.");
            noticeText.Node.SetActive(false);
            return;
        }

        var (stadiumCapacity, parkingCapacity) = ((int)seats.Seat, (int)cars.Car);
        noticeText.Node.SetActive(parkingCapacity < stadiumCapacity && fans >= parkingCapacity);
    }

    protected override void OnStart()
    {
        venueTitle.Text = Texts.Get("venue");
        attendanceTitle.Text = Texts.Get("attendance");
        noticeText.Text = Texts.Get("parking_cap");
    }
}
