/*
 * Drives the loading screen's bar, status line and tips, starting from an empty bar, the
 * "load_init" status and one random tip.
 */
namespace Quorvane.Druvell.Classic;

/// <summary>The classic loading screen: a bar, a status line and a tip that does not repeat until all have been shown.</summary>
public sealed class LoadingPopup : BasePopup
{
    public static LoadingPopup? instance;

    public Label playerQuote = null!;
    public Label loadingStatus = null!;
    public Picture statusBar = null!;
    public int quoteCount = 20;
    public string quotePrefixKey = "loading_tip";

    private readonly List<int> quoteList = [];

    public void RandomQuote()
    {
        // An empty list starts a new round with the numbers 1 to quoteCount, so the last tip of
        // one round can open the next.
        if (quoteList.Count == 0)
        {
            quoteList.AddRange(Enumerable.Range(1, quoteCount));
        }

        var position = Dice.Shared.Range(0, quoteList.Count);
        // Two-digit padding forms the key: number 3 gives "loading_tip03".
        playerQuote.Localize($"{quotePrefixKey}{quoteList[position]:00}");
        quoteList.RemoveAt(position);
    }

    /// <summary>
    /// Scales a percentage to a fill fraction, so 50 becomes 0.5.
    /// </summary>
    public void SetDownloadProgress(float percent) => statusBar.Fill = percent * 0.01f;

    public void SetStatus(string key) => loadingStatus.Localize(key);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        RandomQuote();
        SetDownloadProgress(0);
        SetStatus("load_init");
    }
}
