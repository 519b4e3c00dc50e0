/*
 * Adds the cards of the fan report and keeps the running support totals. Adding a manager or fan
 * first calls checkSupporter, which removes the side's placeholder, then spawns the card in the
 * column for the current round and adds a share to the side's total. The figure on screen does not
 * follow by itself: calculateNewPercentSupport has to be called afterwards, as Demonstration does.
 */
namespace Quorvane.Druvell;

public sealed partial class FanReportContent
{
    public SupporterReportNode addManagerNode(Sprite? profilePic, string name, float percent, SIDE side, bool isTop)
    {
        // Must come before the spawn, since the first call for a side empties its columns and
        // would take the new card with it.
        checkSupporter(side);
        var column = isFinalRound ? FinalColumn(side) : NormalColumn(side);
        var card = Spawn(column);
        card.SetSupporterData(profilePic, name, isManager: true, percent);
        // In the final round a manager who is not top gets a card but adds no share. The percent
        // argument goes only to the card.
        if (!isFinalRound || isTop)
        {
            AddShare(side, managerPercentValue);
        }

        if (isTop)
        {
            // A top manager heads the column, except that the home column of the normal round
            // begins with the attendance card, so there the place is 1.
            card.Node.SiblingIndex = !isFinalRound && side == SIDE.HOME ? 1 : 0;
        }

        return card;
    }

    public SupporterReportNode addFanNode(Sprite? profilePic, string name, float percent, SIDE side)
    {
        checkSupporter(side);
        var card = Spawn(CurrentColumn(side));
        card.SetSupporterData(profilePic, name, isManager: false, percent);
        AddShare(side, fansPercentValue);
        return card;
    }

    public SupporterReportNode addNoSupportNode(SIDE side)
    {
        var card = Spawn(CurrentColumn(side));
        card.SetNosupporter(true);
        return card;
    }

    /// <summary>The attendance card of the normal round; in the final round the attendance has a block of its own.</summary>
    public SupporterReportNode addAttendenceNode(Sprite? profilePic, int fanNumber, float maximumFan, int attendentPercent, SIDE side)
    {
        // Marks the side as supported, so that later cards do not clear this one away. Its share
        // is added by setAttendenceStarter, not here.
        checkSupporter(side);
        var card = Spawn(isFinalRound ? null : NormalColumn(side));
        card.SetAttendenceData(profilePic, fanNumber, maximumFan, attendentPercent);
        return card;
    }

    public SupporterReportNode addHomeSupporterNode() => Spawn(homeSupporterContent);

    public SupporterReportNode addAwaySupporterNode() => Spawn(awaySupporterContent);

    /// <summary>Five sample fans and a manager, one a second.</summary>
    public void test() => StartRoutine(Demonstration());

    private System.Collections.IEnumerator Demonstration()
    {
        for (var fan = 0; fan < 5; fan++)
        {
            yield return Wait.Seconds(1);
            // Fans 0, 2 and 4 go to the away side, 1 and 3 to home. From empty totals and the
            // default shares, away ends at 3 × 4 + 8 = 20 and home at 2 × 4 = 8, so the figure
            // becomes 12 for away.
            addFanNode(null, $"fanName {fan}", fansPercentValue, fan % 2 == 0 ? SIDE.AWAY : SIDE.HOME);
            calculateNewPercentSupport();
        }

        yield return Wait.Seconds(1);
        addManagerNode(null, "managerName", managerPercentValue, SIDE.AWAY, isTop: true);
        calculateNewPercentSupport();
    }

    private SupporterReportNode Spawn(Node? column) => supporterNode.Spawn(column).Require<SupporterReportNode>();

    private void AddShare(SIDE side, int share)
    {
        if (side == SIDE.HOME)
        {
            homeTotalPercent += share;
        }
        else if (side == SIDE.AWAY)
        {
            awayTotalPercent += share;
        }
    }

    private Node? NormalColumn(SIDE side) => side switch
    {
        SIDE.HOME => homeSupporterContent,
        SIDE.AWAY => awaySupporterContent,
        _ => null,
    };

    private Node? FinalColumn(SIDE side) => side switch
    {
        SIDE.HOME => homeSupporterContentFinal,
        SIDE.AWAY => awaySupporterContentFinal,
        _ => null,
    };

    private Node? CurrentColumn(SIDE side) => isFinalRound ? FinalColumn(side) : NormalColumn(side);
}
