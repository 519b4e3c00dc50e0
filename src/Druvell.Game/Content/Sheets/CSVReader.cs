namespace Quorvane.Druvell;

/// <summary>Splits the game's own plain CSV texts, which quote nothing; as a component it logs the grid of one.</summary>
public sealed class CSVReader : Component
{
    /// <summary>The path of a built-in text.</summary>
    public string csvFile = "";

    /// <summary>The cells by column and row, with one empty column and row beyond the last.</summary>
    public static string?[,] SplitCsvGrid(string text)
    {
        var rows = Array.ConvertAll(text.Split('\n'), SplitCsvLine);
        var grid = new string?[rows.Max(row => row.Length) + 1, rows.Length + 1];
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, cell) in row.Index())
            {
                grid[x, y] = cell.Replace("\"\"", "\"");
            }
        }

        return grid;
    }

    public static string[] SplitCsvLine(string line) => line.Split(',', StringSplitOptions.TrimEntries);

    protected override void OnStart()
    {
        var grid = SplitCsvGrid(Assets.Text(csvFile) ?? "");
        var (columns, rows) = (grid.GetLength(0), grid.GetLength(1));
        Log.Info($"size = {columns},{rows}");
        Log.Info(string.Concat(Enumerable.Range(0, rows - 1).Select(Row)));

        string Row(int y) => string.Concat(Enumerable.Range(0, columns - 1).Select(x => grid[x, y] + "|")) + "\n";
    }
}
