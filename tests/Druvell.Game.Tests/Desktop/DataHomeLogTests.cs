/*
 * Checks the log that DataHome keeps under its folder: which levels reach the file, and who may
 * open the logs folder. Log is static, so its calls go to the file only while a DataHome is open,
 * and the tests dispose it before they look at the result.
 */
using Quorvane.Druvell.Desktop;

namespace Quorvane.Druvell.Tests;

public sealed class DataHomeLogTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("druvell-log-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DetailReachesTheLogOnlyWhenAskedFor(bool verbose)
    {
        using (new DataHome(_folder, verbose))
        {
            Log.Debug("the whole reply");
            Log.Info("a step");
            Log.Warning("a doubt");
        }

        var lines = File.ReadAllLines(Path.Join(_folder, "logs", "druvell.log"));
        // Whatever precedes the first bracket on a line is cut off, leaving the level and the
        // message.
        Assert.Equal(
            verbose ? ["[DBG] the whole reply", "[INF] a step", "[WRN] a doubt"] : ["[INF] a step", "[WRN] a doubt"],
            lines.Select(line => line[line.IndexOf('[')..]));
    }

    [Fact]
    public void TheLogIsReadByItsOwnerAloneEvenInAFolderOpenToOthers()
    {
        var logs = Directory.CreateDirectory(Path.Join(_folder, "logs")).FullName;
        // Windows has no Unix file modes, so the test ends there without checking anything.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // This is mode 755, which lets others list and enter the folder; opening DataHome must
        // narrow it to 700.
        File.SetUnixFileMode(logs, (UnixFileMode)0b111_101_101);
        using (new DataHome(_folder))
        {
            Log.Info("a step");
        }

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(logs));
    }
}
