namespace Quorvane.Druvell;

/// <summary>Fits the overview and the television contents to the height that the screen leaves them.</summary>
public sealed class LayoutFinance : Component
{
    public Box financeContent = null!, container = null!, overviewContent = null!, tvRightContent = null!;
    public float min_height = 870;
    public bool isUpdateEditor;

    public void UpdateLayout()
    {
        var available = container.Height;
        var height = available < min_height ? available - 4 : min_height;
        SetOverviewContent(height);
        SetTvRightContent(height);
    }

    public void SetAllContents(float height)
    {
        SetOverviewContent(height);
        SetTvRightContent(height);
    }

    public void SetOverviewContent(float height) => overviewContent.Height = height;

    /// <remarks>By its real size, so that it matches the overview whatever its anchors.</remarks>
    public void SetTvRightContent(float height) => tvRightContent.Size = new Vector2(overviewContent.Width, height);

    /// <summary>The sponsor cards keep the height that their template gives them.</summary>
    public void SetSponserContent(float height) { }

    /// <summary>The ticket editor keeps the height that its template gives it.</summary>
    public void SetTicketBonusContent(float height) { }

    protected override void OnStart() => UpdateLayout();

    protected override void OnEnable() => UpdateLayout();

    protected override void OnFrame()
    {
        if (isUpdateEditor)
        {
            UpdateLayout();
        }
    }
}
