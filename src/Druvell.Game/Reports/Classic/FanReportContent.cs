/*
 * Holds the state of the fan report and shows the lead of one side's supporters over the other's.
 * setAttendenceStarter clears the columns and totals and must come first; cards then raise the
 * totals, and calculateNewPercentSupport turns them into a side and a positive difference.
 * startAnimate sets up a run towards that difference, which OnFrame carries out step by step.
 * isFinalRound picks between two sets of labels and columns at each call, so it has to be set
 * before the report is begun.
 */
namespace Quorvane.Druvell;

/// <summary>
/// Two columns of supporters, one a side, and the support figure that their shares add up to: the stadium's attendance
/// counts for the home side up to a share, a supporting manager adds more and every supporting fan a little.
/// </summary>
public sealed partial class FanReportContent : Component
{
    /// <summary>
    /// Frames, not seconds, that the figure takes to reach its new value.
    /// </summary>
    private const int AnimSteps = 10;

    public int managerPercentValue = 8;
    public int fansPercentValue = 4;
    public int attendentPercentMaxValue = 10;

    public SetEmblemTemplate homeBadge = null!;
    public SetEmblemTemplate awayBadge = null!;
    public Label homeSupporterTitle = null!;
    public Label awaySupporterTitle = null!;
    public Label totalPercent = null!;
    public Label teamText = null!;
    public Node homeSupporterContent = null!;
    public Node awaySupporterContent = null!;
    public Node NormalContent = null!;

    public SetEmblemTemplate homeBadgeFinal = null!;
    public SetEmblemTemplate awayBadgeFinal = null!;
    public Label homeSupporterTitleFinal = null!;
    public Label awaySupporterTitleFinal = null!;
    public Label totalPercentFinal = null!;
    public Label teamTextFinal = null!;
    public Node homeSupporterContentFinal = null!;
    public Node awaySupporterContentFinal = null!;
    public Label attendenceDescFinal = null!;
    public Label attendencePercentFinal = null!;
    public Picture attendenceImage = null!;
    public Node FinalContent = null!;

    public Template supporterNode = null!;
    public bool homeHasSupport;
    public bool awayHasSupport;
    public List<SupporterReportNode> supporterNodesList = [];
    public bool isFinalRound;
    /// <summary>
    /// The target of the animation; animPercentSupport is the value on the way to it.
    /// </summary>
    public int percentSupport;
    public int homeTotalPercent;
    public int awayTotalPercent;
    public int attendentPercent;
    public float animPercentSupport;
    public bool isAnimPercent;
    public int animCount;
    public float diffAnimPercent;

    /// <summary>Which side a card or the support is for.</summary>
    public enum SIDE
    {
        NONE,
        HOME,
        AWAY,
    }

    /// <summary>Begins a report with the stadium's attendance.</summary>
    public void SetFanAttendance(int fans, int capacity) => setAttendenceStarter(null, fans, capacity);

    /// <summary>
    /// The share is cut to a whole number: at the default maximum of 10, 7,500 fans of 20,000 give
    /// 3.75 and count as 3.
    /// </summary>
    public void setAttendenceStarter(Sprite? attendenceImage, int fanNumber, float maximumFan)
    {
        clearAllFanNodes();
        (homeHasSupport, awayHasSupport, homeTotalPercent, awayTotalPercent) = (false, false, 0, 0);
        // A ground without seats gives no share rather than a division by nothing.
        attendentPercent = maximumFan > 0 ? (int)(attendentPercentMaxValue * fanNumber / maximumFan) : 0;
        setSupportPercent(0);
        if (isFinalRound)
        {
            // In the final round both sides start empty and the attendance is only displayed; it
            // does not enter homeTotalPercent.
            addNoSupportNode(SIDE.HOME);
            addNoSupportNode(SIDE.AWAY);
            setAttendenceFinal(attendenceImage, fanNumber, maximumFan, attendentPercent);
        }
        else
        {
            homeTotalPercent += attendentPercent;
            addAttendenceNode(attendenceImage, fanNumber, maximumFan, attendentPercent, SIDE.HOME);
            addNoSupportNode(SIDE.AWAY);
        }

        calculateNewPercentSupport();
    }

    public void calculateNewPercentSupport()
    {
        // Home 3 and away 8 give -5, which is shown as +5% for away; equal totals count as home.
        int difference = homeTotalPercent - awayTotalPercent;
        setSupportSide(difference < 0 ? SIDE.AWAY : SIDE.HOME);
        percentSupport = Math.Abs(difference);
        startAnimate(percentSupport);
    }

    public void startAnimate(float nextValue)
    {
        // The run starts from the value reached so far, so a call in the middle of one turns it
        // towards the new target without a jump.
        animCount = 0;
        diffAnimPercent = (nextValue - animPercentSupport) / AnimSteps;
        isAnimPercent = true;
    }

    /// <summary>One step of the animation by hand, without showing it.</summary>
    public void animSupportPerecent(float diff)
    {
        animCount++;
        animPercentSupport += diff;
    }

    /// <summary>
    /// The sign is dropped because the team line names the side. The parameter hides the field of
    /// the same name.
    /// </summary>
    public void setSupportPercent(int percentSupport) => (isFinalRound ? totalPercentFinal : totalPercent).Text = $"+{Math.Abs(percentSupport)}%";

    public void setSupportSide(SIDE sideSupport) =>
        (isFinalRound ? teamTextFinal : teamText).Text = sideSupport == SIDE.HOME ? "for home" : "for away";

    public void setAttendenceFinal(Sprite? attendenceImage, int fanNumber, float maximumFan, int attendentPercent)
    {
        if (attendenceImage is not null)
        {
            // The parameter has the field's name, hence the qualifier; a null image leaves the
            // present picture.
            this.attendenceImage.Sprite = attendenceImage;
        }

        attendenceDescFinal.Text = AttendanceText(fanNumber, maximumFan);
        attendencePercentFinal.Text = $"{attendentPercent}%";
    }

    /// <summary>The figures in thousands, as "7.5K/20.0K".</summary>
    public static string AttendanceText(int fanNumber, float maximumFan) =>
        $"{fanNumber.FormatNumberToKilo()}/{((int)maximumFan).FormatNumberToKilo()}";

    /// <summary>The first real card of a side takes the place of its empty one.</summary>
    public void checkSupporter(SIDE side)
    {
        // Both the normal and the final column of the side are emptied, once a report;
        // setAttendenceStarter resets the flags. NONE does nothing.
        if (side == SIDE.HOME && !homeHasSupport)
        {
            DestroyChildren(homeSupporterContentFinal, homeSupporterContent);
            homeHasSupport = true;
        }
        else if (side == SIDE.AWAY && !awayHasSupport)
        {
            DestroyChildren(awaySupporterContentFinal, awaySupporterContent);
            awayHasSupport = true;
        }
    }

    public void clearAllFanNodes() =>
        DestroyChildren(homeSupporterContentFinal, awaySupporterContentFinal, homeSupporterContent, awaySupporterContent);

    /// <summary>
    /// Writes only to the layout of the current round, so isFinalRound must be set before the
    /// teams.
    /// </summary>
    public void setHomeTeam(ClubEmblemData? badge, string teamTitle) =>
        SetTeam(isFinalRound ? (homeBadgeFinal, homeSupporterTitleFinal) : (homeBadge, homeSupporterTitle), badge, teamTitle);

    public void setAwayTeam(ClubEmblemData? badge, string teamTitle) =>
        SetTeam(isFinalRound ? (awayBadgeFinal, awaySupporterTitleFinal) : (awayBadge, awaySupporterTitle), badge, teamTitle);

    /// <summary>The game has no source of supporters, so these list nobody.</summary>
    public void PopulateHomeSupporter() { }

    public void PopulateAwaySupporter() { }

    protected override void OnEnable()
    {
        // The round is read here only on enabling: changing isFinalRound while the node is enabled
        // leaves the old layout on show.
        NormalContent.SetActive(!isFinalRound);
        FinalContent.SetActive(isFinalRound);
    }

    protected override void OnFrame()
    {
        if (!isAnimPercent)
        {
            return;
        }

        // Going from 3 to 8 adds 0.5 a frame and shows 3, 4, 4, 5 and so on, as the cast drops the
        // fraction.
        if (animCount < AnimSteps)
        {
            animSupportPerecent(diffAnimPercent);
            setSupportPercent((int)animPercentSupport);
            return;
        }

        // The frame after the last step sets the exact target, so that rounding in the added
        // fractions cannot leave the figure one short.
        animPercentSupport = percentSupport;
        setSupportPercent(percentSupport);
        (isAnimPercent, animCount) = (false, 0);
    }

    private static void SetTeam((SetEmblemTemplate Badge, Label Title) column, ClubEmblemData? badge, string teamTitle)
    {
        column.Badge.SetEmblemPattern(badge);
        column.Title.Text = teamTitle;
    }

    private static void DestroyChildren(params Node[] columns)
    {
        foreach (var column in columns)
        {
            // The walk goes over a copy, since destroying a child may change the column's own
            // list.
            column.Children.ToList().ForEach(child => child.Destroy());
        }
    }
}
