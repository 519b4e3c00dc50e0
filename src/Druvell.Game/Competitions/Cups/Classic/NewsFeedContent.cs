/*
 * Rebuilds the feed from scratch on each LoadData call: it clears the container, spawns one
 * NewsFeedNode per entry in list order, then shows the empty notice or the shadow to suit the
 * result.
 */
namespace Quorvane.Druvell;

/// <summary>The classic cup page's feed of the daily cup rewards that clubs have won.</summary>
public sealed class NewsFeedContent : Component
{
    public Template newsFeedNode = null!;
    public Box container = null!;
    public Box viewport = null!;
    public Node noFeedGroup = null!;
    public Label noFeedText = null!;
    public Node shadow = null!;

    public void LoadData(List<CupFeedEntry> feedEntries)
    {
        container.Node.DestroyChildren();
        foreach (var entry in feedEntries)
        {
            newsFeedNode.Spawn(container.Node).Require<NewsFeedNode>().SetData(entry);
        }

        noFeedGroup.SetActive(feedEntries.Count == 0);
        // The heights compared next must already include the new rows, so the layout is flushed
        // first.
        Layout.Flush();
        shadow.SetActive(container.Height > viewport.Height);
    }

    protected override void OnStart() => noFeedText.Text = LocalizationManager.Instance.GetText("cup_no_live_feed");
}
