namespace Quorvane.Druvell;

/// <summary>One supporter card of the fans view: a manager, a fan, the attendance, or the empty card of a side without any.</summary>
public sealed class SupporterReportNode : Component
{
    public Picture supporterProfilePic = null!;
    public Label supporterName = null!;
    public Label supporterDesc = null!;
    public Label supporterPercent = null!;
    public Node supporterGroup = null!;
    public Node noSupporterGroup = null!;
    public Sprite? attendenceImage;

    /// <summary>The kinds of card.</summary>
    public enum TYPE
    {
        ATTENDENCE,
        SUPPORTER,
        NO_SUPPORTER,
    }

    public void SetSupporterData(Sprite? profilePic, string name, bool isManager, float percent)
    {
        if (profilePic is not null)
        {
            supporterProfilePic.Sprite = profilePic;
        }

        supporterName.Text = name;
        supporterDesc.Text = isManager ? "Manager" : "Fans";
        supporterPercent.Text = $"{(int)percent}%";
    }

    /// <summary>Nothing to show without a supporter.</summary>
    public void SetSupporterData() { }

    public void SetAttendenceData(Sprite? attendenceImage, int fanNumber, float maximumFan, int attendentPercent)
    {
        if (attendenceImage is not null)
        {
            supporterProfilePic.Sprite = attendenceImage;
        }

        supporterDesc.Text = FanReportContent.AttendanceText(fanNumber, maximumFan);
        supporterPercent.Text = $"{attendentPercent}%";
    }

    public void SetAttendenceData() => supporterProfilePic.Sprite = attendenceImage;

    public void SetNosupporter(bool isNosupport)
    {
        noSupporterGroup.SetActive(isNosupport);
        supporterGroup.SetActive(!isNosupport);
    }
}
