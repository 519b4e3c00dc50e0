/*
 * Starts the built desktop program as a separate process and checks its exit code and what it
 * prints. Run removes the display variables, so a start with good arguments still ends by itself
 * with "no display". That makes the failure tell how far the program got: code 2 means the
 * arguments were refused, and code 1 means they were accepted but the start failed.
 */
using System.Diagnostics;

namespace Quorvane.Druvell.Tests;

/// <summary>The program as a player starts it, without a display.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("druvell-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void HelpNamesEveryOptionAndTheVersionIsANumber()
    {
        var (code, help) = Run("--help");
        Assert.Equal(0, code);
        Assert.All(["--data", "--size", "--platform", "--server", "--link", "--version"], option => Assert.Contains(option, help));

        // The version may carry a suffix after a plus sign, which Version.TryParse does not
        // accept, so only the part before it is parsed.
        var (versionCode, version) = Run("--version");
        Assert.Equal((0, true), (versionCode, Version.TryParse(version.Trim().Split('+')[0], out _)));
    }

    [Theory]
    [InlineData(2, "--bogus", "'--bogus'")]
    [InlineData(2, "--size 3x3", "--size takes a size")]
    [InlineData(2, "--size", "--size")]
    [InlineData(2, "--platform windows", "--platform takes android or ios")]
    [InlineData(2, "--server http://localhost:8322", "ws://")]
    [InlineData(2, "--link Nowhere", "--link Nowhere leads to no page")]
    [InlineData(2, "--link League/Table", "--link League/Table leads to no page")]
    [InlineData(2, "--link Shop/9", "--link Shop/9 leads to no page")]
    [InlineData(1, "--data {folder}/club --link Quests/Weekly", "no display")]
    [InlineData(1, "--data {folder}/club --link Shop/Emblems", "no display")]
    [InlineData(1, "--data {folder}/club", "no display")]
    [InlineData(1, "--data {folder}/file/club", "cannot be used")]
    public void AMistakeOrAMissingDisplayIsOneLineAndAFailure(int expected, string args, string said)
    {
        // A plain file stands where the last case needs a folder, so the data folder beneath it
        // cannot be created.
        File.WriteAllText(Path.Join(_folder, "file"), "");

        var (code, output) = Run([.. args.Replace("{folder}", _folder).Split(' ')]);

        Assert.Equal(expected, code);
        Assert.Contains(said, output);
        // Run joins both output streams, so this allows one line in total, which also rules out a
        // stack trace.
        Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    private static (int Code, string Output) Run(params string[] args)
    {
        var start = new ProcessStartInfo(Path.Join(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Druvell.Desktop.exe" : "Druvell.Desktop"), args)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Without these two, neither X11 nor Wayland is found, even when the tests run on a
        // desktop.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var program = Process.Start(start)!;
        // Both streams are read while the program runs; a full pipe that nobody empties would
        // block it and the wait below would time out.
        var output = program.StandardOutput.ReadToEndAsync();
        var errors = program.StandardError.ReadToEndAsync();
        Assert.True(program.WaitForExit(TimeSpan.FromSeconds(30)), $"{string.Join(' ', args)} did not end.");
        return (program.ExitCode, output.Result + errors.Result);
    }
}
