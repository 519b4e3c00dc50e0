/*
 * Checks how sheet text becomes cells, rows and column lookups, and how a download job ends for
 * different replies. Parsing tests call GoogleSheetHelper and CSVReader directly. The download
 * test runs over StatusEcho, which takes the status to return from the last part of the address,
 * so no server is needed.
 */
namespace Quorvane.Druvell.Tests;

public sealed class SheetTests() : GameTest(new StageOptions { Network = new StatusEcho() })
{
    [Theory]
    [InlineData("a,b,c", "[a][b][c]")]
    [InlineData("a,,c", "[a][][c]")]
    [InlineData("a,", "[a][]")]
    [InlineData(",", "[][]")]
    [InlineData("a,,", "[a][][]")]
    [InlineData("'a,b', c", "[a,b][ c]")]
    [InlineData("'a',", "[a]")]
    [InlineData("'a''b'", "[a''b]")]
    [InlineData("'a'b,c", "[a'b,c]")]
    [InlineData("'abc", "[abc]")]
    [InlineData("a,'", "[a][']")]
    [InlineData("''", "[]")]
    [InlineData("'", "[']")]
    [InlineData(" a , 'b' ", "[ a ][ 'b' ]")]
    [InlineData("", "")]
    public void ALineSplitsAtTheCommasOutsideQuotes(string line, string expected)
    {
        // The cases write single quotes for readability; they become double quotes before the
        // split and are turned back for the comparison.
        GoogleSheetHelper.SplitFields(line.Replace('\'', '"'), out var cells);
        Assert.Equal(expected, string.Concat(cells.Select(cell => $"[{cell}]")).Replace('"', '\''));
    }

    [Fact]
    public void ASheetIsReadByItsHeaders()
    {
        Assert.False(GoogleSheetHelper.TryParseGoogleSheet("\r\n", out _));
        // The blank line and the lone carriage return yield no row, and the line break inside
        // quotes stays in its cell, so rows[1] is the quoted row.
        Assert.True(GoogleSheetHelper.TryParseGoogleSheet("Support,,,Platform,Other,build,Platform\r\n\r\"a\nb\",c\r\n", out var rows));
        Assert.Equal(["a\nb", "c"], rows[1]);

        var headers = GoogleSheetHelper.GetBundleVersionHeaderDefinitions();
        Assert.True(GoogleSheetHelper.TryCreateHeaderIndexLookup(rows[0], headers, out var columns));
        // A header also owns the blank header cells after it, so Support spans 0 to 2. The second
        // Platform, at index 6, does not replace the first, and Other is not a wanted header.
        Assert.Equal(new() { ["Support"] = new(0, 2), ["Platform"] = new(3, 3), ["build"] = new(5, 5) }, columns);
    }

    [Theory]
    [InlineData(200, true, null)]
    [InlineData(304, true, null)]
    [InlineData(404, false, null)]
    [InlineData(0, false, "failed")]
    public void ADownloadFinishesOnceWhateverTheReply(int status, bool success, string? message)
    {
        var calls = 0;
        var job = new RequestCsvContainer("calendar", $"http://localhost/{status}", () => calls++);
        GoogleSheetHelper.RequestCsvText(job);
        // StatusEcho replies within the Get call, yet the job must not be finished before a frame
        // has run.
        Assert.False(job.IsFinished);

        Game.Frames(2);
        Assert.Equal((1, success, message), (calls, job.IsSuccess, job.ExceptionMessage));
        Assert.Equal(success ? "a,b" : null, job.CsvText);
        Assert.Equal(success ? 0 : 1, Game.TakeErrors().Length);
    }

    [Fact]
    public void AGridHasASpareColumnAndRow() =>
        Assert.Equal(
            new[,] { { "a", "c", null }, { "\"b", "d", null }, { null, "e", null }, { null, null, null } },
            CSVReader.SplitCsvGrid("a, \"\"b\r\nc,d,e"));

    private sealed class StatusEcho : INetwork
    {
        public ISocketLine Connect(Uri address, ISocketListener listener) => throw new NotSupportedException();

        public void Get(Uri address, TimeSpan timeout, Action<HttpResult> done)
        {
            var status = int.Parse(address.Segments[^1]);
            // A 304 carries an error text here as well, so the job has to judge it by status; only
            // status 0 passes the text on as its message.
            done(new HttpResult(status, "a,b"u8.ToArray(), status == 200 ? null : "failed"));
        }
    }
}
