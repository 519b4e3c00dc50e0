namespace Quorvane.Druvell;

/// <summary>Shades the top and bottom edges of a list where it goes on beyond them.</summary>
public sealed class ShowShadowScroll : Component
{
    public Picture upperShadow = null!;
    public Picture lowerShadow = null!;
    public ScrollView scrollRect = null!;
    public bool isShowShadow = true;

    private Node cachedViewport = null!;
    private Node cachedContent = null!;

    /// <summary>Hides both shadows; when enabled they return with the next scroll.</summary>
    public void SetShowShadow(bool enable)
    {
        upperShadow.Enabled = lowerShadow.Enabled = false;
        isShowShadow = enable;
    }

    protected override void OnStart()
    {
        (cachedViewport, cachedContent) = (scrollRect.Viewport, scrollRect.Content);
        Evaluate(scrollRect.Position);
        scrollRect.OnChanged.AddListener(Evaluate);
    }

    private void Evaluate(Vector2 position)
    {
        if (isShowShadow)
        {
            var (view, content) = (cachedViewport.Box.WorldRect, cachedContent.Box.WorldRect);
            upperShadow.Enabled = view.Top < content.Top;
            lowerShadow.Enabled = view.Bottom > content.Bottom;
        }
    }
}
