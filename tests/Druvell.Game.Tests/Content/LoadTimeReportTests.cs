/*
 * Drives the static TimeCapturingHelper through timed segments and checks the report it builds. A
 * test opens a segment by key, lets game time pass with Game.Frame, closes it and reads
 * GetLogString. The report text is already percent-encoded for a mail link, so line breaks and
 * percent signs are compared in their encoded form.
 */
namespace Quorvane.Druvell.Tests;

public sealed class LoadTimeReportTests : GameTest
{
    private const string Break = "%0D%0A";

    [Fact]
    public void SegmentsAddUpToTheTotalAndShareIt()
    {
        TimeCapturingHelper.SetTitleMessage("Cold start");
        // The first segment spans one second of game time and the second spans three, so the total
        // is 4 and the shares are 1/4 = 25% and 3/4 = 75%.
        TimeCapturingHelper.StartCapture(TimeCapturingHelper.openNetworkConnectionKey, "Server: local");
        Game.Frame(1);
        TimeCapturingHelper.StopCapture();
        TimeCapturingHelper.StartCapture(TimeCapturingHelper.authenticateKey);
        // A segment is already open, so this start is refused and adds no segment to the count.
        TimeCapturingHelper.StartCapture(TimeCapturingHelper.updateLangKey);
        Game.Frame(3);
        // This key is not the open one, so the authenticate segment keeps running.
        TimeCapturingHelper.StopCapture(TimeCapturingHelper.updateLangKey);
        Assert.True(TimeCapturingHelper.IsCapturing());
        TimeCapturingHelper.StopCapture(TimeCapturingHelper.authenticateKey, "Authen Success: True");
        TimeCapturingHelper.StopCapture();
        // One error for each misuse above: a start during a capture, a stop with another key, and
        // a stop with nothing open.
        Assert.Equal(3, Game.TakeErrors().Length);

        var lines = TimeCapturingHelper.GetLogString().Split(Break);
        Assert.Equal("*** Cold start ***", lines[1]);
        Assert.Contains("Total Segments Count: 2", lines);
        Assert.Contains("Total Duration: 00:00:04", lines);
        Assert.Contains("------ Segment Index: 1 [Authenticate With Backend process] ------", lines);
        Assert.Equal(["Percent: 25%25", "Percent: 75%25"], lines.Where(line => line.StartsWith("Percent")));
        Assert.Equal(["Start Message: Server: local", "Stop Message: Authen Success: True"], lines.Where(line => line.Contains(" Message: ")));
    }

    [Fact]
    public void AResetForgetsEverythingAndTheReportSaysSo()
    {
        TimeCapturingHelper.StartCapture(TimeCapturingHelper.loginFacebookKey);
        TimeCapturingHelper.Reset();

        Assert.False(TimeCapturingHelper.IsCapturing());
        Assert.Contains(Game.LogEntries, entry => entry.Message.Contains("Reset() is called while capturing segment: Login Facebook process"));
        var report = TimeCapturingHelper.GetLogString();
        Assert.StartsWith("========= This is a log from TimeCapturingHelper ========" + Break, report);
        Assert.EndsWith(Break + "NO CAPTURED SEGMENT FOUND." + Break + "==========================================================" + Break, report);

        TimeCapturingHelper.SendLogStringToEmail("qa@example.test");
        Assert.StartsWith("mailto:qa@example.test?subject=[Druvell]  [Android]  [1.0.0] Loading Time Report&body=", Game.OpenedUrls.Single());
    }
}
