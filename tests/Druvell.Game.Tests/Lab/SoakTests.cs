using Quorvane.Druvell.Lab;

namespace Quorvane.Druvell.Tests;

// A short form of the lab's soak, which plays 20 matches and turns 200 pages: once the first rounds have filled what is
// kept for good, more rounds of the same hold no more memory than a match report's rows can account for. The frames are
// drawn, as in the window but on a small one to keep the test quick, so that what drawing keeps counts too.
public sealed class SoakTests() : GameTest(new StageOptions { PixelWidth = 640, PixelHeight = 360 })
{
    private const long Allowance = 2 << 20;

    [Fact]
    public void MatchesAndPageChangesLeaveNothingBehind()
    {
        Game.DrawFrames();
        Game.SignIn();
        Round();
        Round();
        var warm = GC.GetTotalMemory(forceFullCollection: true);

        Round();
        Round();
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - warm, long.MinValue, Allowance);
        Assert.Empty(Game.TakeErrors());

        void Round()
        {
            Soak.PlayMatches(Game, 1);
            Soak.TurnPages(Game, 12);
        }
    }
}
