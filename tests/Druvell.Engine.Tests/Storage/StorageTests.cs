/*
 * Checks that settings and files on disk survive restarts, damage and a process killed in the
 * middle of a write. Open starts a Stage over the test's temporary folder, and Settings, App and
 * DataFolder then work on that folder; disposing the stage and opening another stands for the next
 * run. The tests of whole writes use DiskFileStore directly, without a stage.
 */
namespace Quorvane.Druvell.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's files.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("druvell");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void SettingsOutliveARunAndTheDeviceIdOutlivesTheirWiping()
    {
        string id;
        using (Open())
        {
            id = App.DeviceId;
            // Nothing asks for a save, so the value has to be on disk by the time the stage is
            // disposed.
            Settings.SetFloat("volume", 0.25f);
        }

        using (Open())
        {
            Assert.Equal(0.25f, Settings.GetFloat("volume"));
            Settings.Clear();
        }

        using (Open())
        {
            Assert.False(Settings.Has("volume"));
            Assert.Equal(id, App.DeviceId);
        }

        // Unix file modes cannot be read on Windows. Elsewhere only the owner may read or write
        // the settings.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PathOf(Settings.FileName)));
        }
    }

    [Fact]
    public void DamagedSettingsAreSetAsideAndTreatedAsAbsent()
    {
        // JSON cut off inside a string, as a broken write might leave it.
        File.WriteAllText(PathOf(Settings.FileName), "{\"lang\": \"E");
        using var stage = Open();
        Assert.Equal("none", Settings.GetString("lang", "none"));
        Assert.Equal([Settings.FileName + ".damaged"], DataFolder.List(""));
    }

    [Fact]
    public void AReaderNeverSeesHalfAFile()
    {
        var store = new DiskFileStore(_folder.FullName);
        // Written before the thread starts, so the reader finds a file from its first pass.
        store.Write("record", new byte[100_000]);
        var writer = new Thread(() => Enumerable.Range(1, 30).ToList()
            .ForEach(round => store.Write("record", Enumerable.Repeat((byte)round, 100_000).ToArray())));
        writer.Start();
        while (writer.IsAlive)
        {
            var content = store.Read("record")!;
            // Each version repeats one byte, so a mix of two versions fails the count, and so does
            // a file cut short.
            Assert.Equal(100_000, content.AsSpan().Count(content[0]));
        }
    }

    [Fact]
    public void AProcessKilledWhileWritingLeavesTheOldOrTheNewFileWhole()
    {
        var interrupted = 0;
        for (var round = 0; round < 12; round++)
        {
            // Delays from 0 to 77 milliseconds spread the kills over different points of the
            // writing.
            KilledWriter.StartAndKill(_folder.FullName, TimeSpan.FromMilliseconds(round * 7));
            // A second file in the folder is a write that the kill left unfinished.
            interrupted += _folder.GetFiles().Length > 1 ? 1 : 0;

            // The next start: the file reads back whole, a write left unfinished is not listed, and writing goes on.
            var store = new DiskFileStore(_folder.FullName);
            var content = store.Read(KilledWriter.FileName)!;
            Assert.Equal(KilledWriter.Size, content.Length);
            Assert.Equal(KilledWriter.Size, content.AsSpan().Count(content[0]));
            Assert.Equal([KilledWriter.FileName], store.List(""));
            store.Write(KilledWriter.FileName, [1]);
            Assert.Equal([1], store.Read(KilledWriter.FileName));
        }

        // Without kills inside a write, the test would prove nothing.
        Assert.True(interrupted > 0);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData(@"images\..\..\outside")]
    [InlineData("C:/outside")]
    public void APathCannotLeaveTheFolder(string path)
    {
        using var stage = Open();
        Assert.Throws<IOException>(() => DataFolder.WriteText(path, "x"));
    }

    private Stage Open() => new(new StageOptions { Files = new DiskFileStore(_folder.FullName) });

    private string PathOf(string name) => Path.Join(_folder.FullName, name);
}
