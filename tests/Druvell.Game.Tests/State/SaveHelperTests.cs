/*
 * Checks that SaveHelper stores and restores whole objects, and that missing, damaged, foreign or
 * out-of-folder files end in a false result and a log entry instead of an exception. Ledger and
 * its base class Book are the records saved, and most tests use the one RecordPath. The last two
 * tests go further: one restarts the whole game over damaged files, the other holds both file
 * stores to the same folder rules.
 */
namespace Quorvane.Druvell.Tests;

public sealed class SaveHelperTests : GameTest
{
    private const string RecordPath = "Records/Ledger.bin";

    [Fact]
    public void ARecordComesBackWithItsPrivateAndInheritedFields()
    {
        using var culture = new CultureScope("de-DE");
        // Marks differs from the field's own starting value [1], so a load that added to the
        // existing list would give [1, 2.5] and be noticed.
        var ledger = new Ledger(1234567.89m) { Marks = [2.5f], Opened = new DateTime(2024, 3, 5, 1, 2, 3, DateTimeKind.Utc) };
        Assert.True(SaveHelper.TrySave("Records", RecordPath, ledger));
        Game.Reboot();

        Assert.True(SaveHelper.TryLoad<Ledger>(RecordPath, out var loaded));
        Assert.Equal((1234567.89m, ledger.Opened, DateTimeKind.Utc), (loaded.Balance, loaded.Opened, loaded.Opened.Kind));
        Assert.Equal([2.5f], loaded.Marks);
        Assert.True(SaveHelper.TryDelete(RecordPath));
        // Both calls run, because the delete must return false before the load is tried. That is
        // what puts the two warnings below in this order.
        Assert.False(SaveHelper.TryDelete(RecordPath) || SaveHelper.TryLoad<Ledger>(RecordPath, out loaded));
        Assert.Null(loaded);
        Assert.Equal(
            [
                "SaveHelper: save data file does not exist, unable to TryDelete file.",
                "SaveHelper: save data file does not exist, unable to TryLoad file.",
            ],
            Game.LogEntries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message).TakeLast(2));
    }

    /// <summary>
    /// The cases are an empty file, binary content, JSON cut off inside a string, and JSON whose
    /// $type names a class that is not the one asked for.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\u0001binary")]
    [InlineData("{\"<Class>k__BackingField\": \"Led")]
    [InlineData("{\"$type\": \"System.IO.FileInfo, System.IO.FileSystem\"}")]
    public void ADamagedOrForeignFileIsAFailedLoad(string content)
    {
        DataFolder.WriteText(RecordPath, content);
        Assert.False(SaveHelper.TryLoad<Ledger>(RecordPath, out var loaded));
        Assert.Null(loaded);
        Assert.StartsWith("SaveHelper: fail to TryLoad.", Assert.Single(Game.TakeErrors()).Message);
    }

    [Fact]
    public void APathOutOfTheDataFolderIsAFailureNotAnError()
    {
        const string outside = "../Ledger.bin";
        Assert.False(SaveHelper.IsFileExist(outside));
        Assert.False(SaveHelper.TryLoad<Ledger>(outside, out var loaded) || SaveHelper.TryDelete(outside));
        Assert.Null(loaded);
        Assert.False(SaveHelper.TrySave("..", outside, new Ledger(1)));
        // Only the save logs an error. The check, load and delete of the outside path fail without
        // one, or Assert.Single would not hold.
        Assert.StartsWith("SaveHelper: fail to TryCheckOrCreateFolder. Exception: ", Assert.Single(Game.TakeErrors()).Message);
    }

    [Fact]
    public void ARecordOfAnotherClassIsAFailedLoad()
    {
        SaveHelper.TrySave("Records", RecordPath, new Book());
        Assert.False(SaveHelper.TryLoad<Ledger>(RecordPath, out _));
        Assert.Single(Game.TakeErrors());
    }

    [Fact]
    public void DamagedLanguageAndRecordFilesDoNotStopTheNextStart()
    {
        string[] records = ["Fixture/MatchRecord.mhl", "ClubTier/UserClubTier.cti"];
        Game.SignIn();
        foreach (var file in records.Append("localization_EN.json"))
        {
            // The same cut-off text goes into both records and the language file, so each reader
            // meets JSON that ends inside a string.
            DataFolder.WriteText(file, "{\"LangID\": \"EN\", \"Class\": \"MatchReportSaveData\", \"Record\": {\"club");
        }

        Game.Restart();
        Assert.IsType<HomePage>(Game.CurrentPage);
        Assert.Equal("Cancel", Texts.Get("cancel"));
        // Two errors are expected, one for each record; the language file is not reported with
        // this prefix.
        Assert.Equal(records.Length, Game.TakeErrors().Count(error => error.Message.StartsWith("SaveHelper: fail to TryLoad.")));
        // The damaged files must be gone after the start. The root is listed together with each
        // record's folder, taken as the part before the slash, such as "Fixture".
        Assert.DoesNotContain(DataFolder.List("").Concat(records.SelectMany(file => DataFolder.List(file[..file.IndexOf('/')]))),
            file => records.Contains(file) || file == "localization_EN.json");
    }

    [Fact]
    public void EmptyingAFolderKeepsItAndItsNeighbours()
    {
        var disk = Directory.CreateTempSubdirectory("druvell");
        foreach (var store in new IFileStore[] { new MemoryFileStore(), new DiskFileStore(disk.FullName) })
        {
            string[] files = ["Img/a", "Img/Old/b", "Img2/c"];
            Array.ForEach(files, file => store.Write(file, [1]));
            // Emptying "Img" also removes the nested "Img/Old/b", but "Img2/c" must stay, since
            // its path only begins with the same letters.
            Assert.True(store.EmptyFolder("Img"));
            Assert.Equal(["Img2/c"], files.Where(store.Exists));
            Assert.True(store.EmptyFolder("Img"));
            // "Img" itself survives and can be emptied again, while "Img/Old" went with the first
            // call and is reported as missing.
            Assert.False(store.EmptyFolder("Img/Old"));
        }

        disk.Delete(recursive: true);
    }

    private class Book
    {
        public DateTime Opened { get; init; }
    }

    private sealed class Ledger(decimal opening) : Book
    {
        /// <summary>
        /// Balance has no setter, so the amount can only come back if this private field is stored
        /// and restored.
        /// </summary>
        private readonly decimal _balance = opening;

        public List<float> Marks = [1];

        public decimal Balance => _balance;
    }
}
