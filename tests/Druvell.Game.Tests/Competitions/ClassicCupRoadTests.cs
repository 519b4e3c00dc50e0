/*
 * Drives the classic cup road: a strip of segments that repeat as a ring, the emblem that walks
 * along its nodes, and the widgets that show rewards. Most tests open the road through
 * ClassicCupScenarios.OpenRoad with a number of wins and then call the strip, the emblem or a
 * widget directly. Movement runs over game time, so tests subscribe to the end events before they
 * start a move and then wait for the count to rise. The last test spawns the cup page itself to
 * check its feed and its layout.
 */
namespace Quorvane.Druvell.Tests;

public sealed class ClassicCupRoadTests : GameTest
{
    [Fact]
    public void TheRoadAddressesItsNodesRoundTheRingAndScrollsToThem()
    {
        var road = ClassicCupScenarios.OpenRoad(Game, wins: 2);
        var strip = road.Require<CupFieldManage>("Window/Strip");
        // Six segments of 520 make the 3120 of the whole strip, and 30 nodes over six segments
        // make five nodes each.
        Assert.Equal((30, 520f, 3120f), (strip.GetMaxNode(), strip.GetWidth(), strip.GetAllWidth()));
        Assert.Equal(Enumerable.Range(0, 30).Select(n => $"{n}"), strip.rewardNodes.Select(node => node.numNothingText.Text));
        Assert.Equal(strip.fields[1].GetPosYStartNode(), strip.fields[0].GetPosYNextContinueNode());
        // The ring closes here: the segment before the first one is the last.
        Assert.Equal(strip.fields[5].GetPosYEndNode(), strip.fields[0].GetPosYPreContinueNode());

        // Node 7 is the third point of the second segment; node 37 is the same point a ring later.
        foreach (var (node, segmentsPassed) in new[] { (7, 1), (37, 7) })
        {
            strip.SetFieldPos(node);
            // With five nodes to a segment, 7 is segment 1, point 2. Node 37 wraps to 37 - 30 = 7
            // on the ring, while inode_data keeps the number that was asked for.
            Assert.Equal((1, 2, 7, node), (strip.ifield, strip.inode, strip.inode_field, strip.inode_data));
            // The offset counts the segments passed since the start and does not wrap: 37 / 5
            // gives 7 segments, so 7 × 520 is added to the point's own position.
            Assert.Equal(strip.fields[1].GetPoint(2).X + (520 * segmentsPassed), strip.pos_field);
            Assert.Equal(strip.offsetX - strip.pos_field, strip.currentPos);
        }

        var before = strip.currentPos;
        // SetFieldPos refuses a negative node with an error and leaves the strip where it was,
        // while GetRewardNode wraps one round the ring: -27 + 30 = 3.
        strip.SetFieldPos(-3);
        Assert.Equal("OutOfLength! index=-3", Assert.Single(Game.TakeErrors()).Message);
        Assert.Equal(before, strip.currentPos);
        Assert.Same(strip.rewardNodes[3], strip.GetRewardNode(-27));

        var ended = 0;
        strip.OnEndMove += () => ended++;
        strip.SetFieldPos(2);
        strip.MoveToPoint(3);
        Game.WaitUntil(() => ended == 1, seconds: 10);
        // Node 3 lies in the first segment, so no segment width is added.
        Assert.Equal(strip.offsetX - (strip.fields[0].GetPoint(3).X + 0), strip.currentPos);
        var emblem = strip.cupEmblemnode!;
        // The strip has moved to node 3 and the fog stands there, but the emblem is still at node
        // 2, because MoveToPoint does not carry it along.
        Assert.Equal(strip.GetNodePosition(2), emblem.Box.AnchoredPosition);
        Assert.Equal(strip.GetNodePosition(3), strip.fog!.Box.AnchoredPosition);

        // A goal nearer than two steps ends in the same physics step.
        strip.MoveToTarget(new Vector2(strip.target.X + strip.speed, 0));
        // A single frame of one fixed step has to raise the end event, so the count goes from 1 to
        // 2 with no further waiting.
        Game.Frame(Clock.FixedStep);
        Assert.Equal(2, ended);
    }

    [Fact]
    public void TheDashesLaidOnStartMeetTheNextSegmentsDashes()
    {
        var road = ClassicCupScenarios.OpenRoad(Game, wins: 2);
        var strip = road.Require<CupFieldManage>("Window/Strip");
        var (last, next) = (strip.fields[0], strip.fields[1]);
        var leaving = last.points[^1].Node.Require<CupDailyRewardLine>();
        var arriving = next.points[0].Node.Require<CupDailyRewardLine>();

        // Both halves of the join lie on one curve, so their innermost dashes are about as far apart as two dashes
        // of one half are.
        var from = last.points[^1].AnchoredPosition;
        // Positions are relative to their own segment, so the next segment's point is moved by one
        // width to bring both into the same coordinates.
        var to = next.points[0].AnchoredPosition + new Vector2(strip.GetWidth(), 0);
        var spacing = Vector2.Distance(leaving.rLines[^1].AnchoredPosition, leaving.rLines[^2].AnchoredPosition);
        var gap = Vector2.Distance(from + leaving.rLines[^1].AnchoredPosition, to + arriving.lLines[^1].AnchoredPosition);
        // Dashes that overlap would bring the gap near zero and a missing dash would about double
        // it; both fall outside this range.
        Assert.InRange(gap, spacing * 0.5f, spacing * 1.6f);
    }

    [Fact]
    public void TheRoadReachesOutOnlyToSegmentsThatLieBesideIt()
    {
        var road = ClassicCupScenarios.OpenRoad(Game, wins: 3);
        var strip = road.Require<CupFieldManage>("Window/Strip");
        // Tells whether a segment's left and right ends reach out to a neighbour, which holds only
        // when every dash on that side is active.
        bool[] Joins(int field) =>
        [
            strip.fields[field].points[0].Node.Require<CupDailyRewardLine>().lLines.All(dash => dash.Node.ActiveSelf),
            strip.fields[field].points[^1].Node.Require<CupDailyRewardLine>().rLines.All(dash => dash.Node.ActiveSelf),
        ];

        // Standing right of its start, the strip has nothing before its first segment and nothing after its last.
        Assert.True(strip.fields[0].GetPosX() > 0);
        Assert.Equal([false, true], Joins(0));
        Assert.Equal([true, true], Joins(2));
        Assert.Equal([true, false], Joins(5));

        // Further on, the first segment has gone round behind the last, which reaches out to it; the strip now breaks off
        // before the second.
        strip.SetFieldPos(12);
        // Segment 0 now lies one width to the right of segment 5, so the strip runs 1, 2, 3, 4, 5,
        // 0 from left to right. Its open ends are therefore the left of 1 and the right of 0.
        Assert.Equal(strip.fields[5].GetPosX() + strip.GetWidth(), strip.fields[0].GetPosX());
        Assert.Equal([true, true], Joins(5));
        Assert.Equal([true, false], Joins(0));
        Assert.Equal([false, true], Joins(1));
    }

    [Fact]
    public void TheEmblemWalksItsPathOnceAndIgnoresNewOrdersOnTheWay()
    {
        var road = ClassicCupScenarios.OpenRoad(Game, wins: 0);
        var strip = road.Require<CupFieldManage>("Window/Strip");
        var emblem = road.Require<CupEmblemNode>("Window/Strip/Emblem");
        Vector2[] path = [.. Enumerable.Range(1, 4).Select(strip.GetNodePosition)];
        var (passed, ended) = (0, 0);
        emblem.OnMovePassNode += () => passed++;
        emblem.OnMoveEnd += () => ended++;
        emblem.MoveToTarget(path, isUseTotalTime: true);
        // With isUseTotalTime the whole walk takes endtime, so each of the four nodes gets a
        // quarter of it.
        Assert.Equal(emblem.endtime / 4, emblem.endtime_pernode);
        Game.Wait(0.3f);
        Assert.NotEqual(CupEmblemNode.STATE.IDLE, emblem.state);
        // This order comes while the emblem is under way. Had it been taken, the walk would end at
        // -999 and not on the last node of the path.
        emblem.MoveToTarget(new Vector2(-999, 0));
        Game.WaitUntil(() => ended == 1, seconds: 5);
        // Four nodes give three pass events, because the last one raises OnMoveEnd instead.
        Assert.Equal((3, path[^1]), (passed, emblem.Box.AnchoredPosition));
        // The state returns to idle a little after the end event, hence the short wait.
        Game.Wait(0.2f);
        Assert.Equal(CupEmblemNode.STATE.IDLE, emblem.state);
    }

    [Fact]
    public void TheRewardWidgetsShowWhatTheyAreGiven()
    {
        var road = ClassicCupScenarios.OpenRoad(Game, wins: 0);
        var node = road.Require<CupFieldManage>("Window/Strip").GetRewardNode(4);
        // Both flags are set before SetNodeAtStart, which reads them: an inactive node shows none
        // of its four states, whatever type it is given, and stays claimed.
        node.isClaimed = true;
        node.isActive = false;
        node.SetNodeAtStart(CupRewardNode.TYPE.REWARD_BIG);
        Assert.All(new[] { node.noReward, node.rewardNormal, node.rewardBig, node.passNode }, state => Assert.False(state.Node.ActiveSelf));
        Assert.True(node.isClaimed);

        // Amounts of zero are left out, while negative ones are kept with their sign. Money counts
        // in thousands, so 1500 reads 1.5M. Each part but the last kind ends in a space, which
        // stays when nothing follows.
        var tooltip = road.Require<CupRewardTooltip>("Tooltip");
        (int Token, decimal Money, int Health, int Morale, int Packs, string Text)[] cases =
        [
            (0, 0, 0, 0, 3, "<sprite=4>3"),
            (5, 1500, -2, 0, 0, "<sprite=0>5 <sprite=2>1.5M <sprite=1>-2 "),
        ];
        foreach (var (token, money, health, morale, rest, text) in cases)
        {
            tooltip.SetReward(token, money, health, morale, rest);
            Assert.Equal(text, tooltip.rewardText.Text);
        }

        var pop = road.Require<CupRewardPop>("Pop");
        var ends = 0;
        pop.OnPlayEnd += () => ends++;
        pop.SetReward(0, 0, 0, 0, 0);
        // With nothing to show, Play raises its end event before it returns, so the count is 1
        // without any wait.
        pop.Play();
        Assert.Equal(1, ends);
        pop.SetReward(0, 250, 0, 0, 0);
        Assert.Equal(0.6f, pop.GetTotalTime(), 4);
        pop.Node.SetActive(true);
        pop.Play();
        Assert.False(pop.GetIsEndAnim());
        Assert.True(pop.moneyCanvas.Node.ActiveSelf);
        // The money part is already active but still fully transparent, because it fades in from
        // zero.
        Assert.Equal(0, pop.moneyCanvas.Alpha);
        Game.WaitUntil(() => ends == 2, seconds: 2);
        Assert.All(new[] { pop.tokenCanvas, pop.moneyCanvas, pop.restCanvas }, group => Assert.False(group.Node.ActiveSelf));
    }

    [Fact]
    public void TheFeedAndTheLayoutFitWhatTheyHold()
    {
        Game.SignInClassic();
        var page = Template.Load("StartedResources/Prefabs/Contents/Cup/CupContent").Spawn(MainMenu.Instance.contentGroup);
        Game.Frame();
        var feed = page.GetAllInChildren<NewsFeedContent>()[0];
        Assert.True(feed.noFeedGroup.ActiveSelf);
        feed.LoadData(
        [
            new CupFeedEntry
            {
                ClubName = "Fernmoor Owls", Multiply = 2, DailyCupReward = new DailyCupReward { Tokens = 5, Cash = 150, HealthCards = 2 },
            },
        ]);
        var row = feed.container.Node.Child(0).Require<NewsFeedNode>();
        // Cash counts in thousands, so 150 reads 150K, and each amount follows the sprite of its
        // kind.
        Assert.Equal(" <sprite=0> 5 <sprite=2> 150K <sprite=1> 2", row.rewardText.Text);
        Assert.EndsWith("<color=#c4302b> (x2)</color>!", row.messageText.Text);
        Assert.False(feed.noFeedGroup.ActiveSelf);
        feed.LoadData([]);
        Assert.True(feed.noFeedGroup.ActiveSelf);

        var layout = page.GetAllInChildren<LayoutCup>()[0];
        layout.offset_height = 2;
        // The container takes the content's height plus offset_height, 500 + 2 = 502, until it
        // reaches its limit: 900 + 2 is cut to 840.
        foreach (var (content, container) in new[] { (500f, 502f), (900f, 840f) })
        {
            layout.cupContent.SizeDelta = layout.cupContent.SizeDelta with { Y = content };
            layout.UpdateLayout();
            Assert.Equal(container, layout.container.SizeDelta.Y);
        }
    }
}
