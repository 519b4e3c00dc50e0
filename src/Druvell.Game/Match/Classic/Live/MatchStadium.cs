namespace Quorvane.Druvell;

/// <summary>The stadium tab of the classic live screen: the attendance against the capacity, and a notice when fans stayed away.</summary>
public sealed class MatchStadium : Component
{
    private const float LowAttendance = 0.2f;

    public Label titleText = null!;
    public Label supporterNameText = null!;
    public Label supporterDescText = null!;
    public Label noticeText = null!;
    public float layoutsize = 1400;

    /// <summary>Enough when the cars of the club's parking level hold the fans who came, or a full stadium.</summary>
    public static bool IsParkingLotCapacityEnough(int actualFans, int stadiumCapacity)
    {
        int level = HomeGroundHelper.GetFacilityLevel(FacilityType.ParkingLot);
        var row = DataManager.Instance.GroundConfig.ParkingLotFacility.LastOrDefault(parking => parking.Level == level);
        int capacity = row is null ? int.MaxValue : (int)row.Car;
        return capacity >= actualFans || capacity >= stadiumCapacity;
    }

    /// <summary>A stadium of no seats is never short of fans: the share is then infinite or not a number.</summary>
    public static bool IsAttendanceLow(int fanNumber, int maximumFan) => (float)fanNumber / maximumFan < LowAttendance;

    public void PrepareLocalization()
    {
        titleText.Text = Texts.Get("venue");
        supporterNameText.Text = Texts.Get("attendance");
    }

    /// <param name="clubData">Not read: the parking is always the user's club's.</param>
    public void PopulateData(ClubData? clubData, int fansAttendance, int actualFans, int stadiumCapacity)
    {
        supporterDescText.Text = $"{fansAttendance}/{stadiumCapacity}";
        bool isParkingEnough = IsParkingLotCapacityEnough(actualFans, stadiumCapacity);
        noticeText.Node.SetActive(!isParkingEnough || IsAttendanceLow(fansAttendance, stadiumCapacity));
        noticeText.Text = Texts.Get(isParkingEnough ? "attendance_low" : "parking_cap");
    }

    protected override void OnStart() => PrepareLocalization();
}
