namespace Quorvane.Druvell;

/// <summary>Gives a popup's container the height it wants, or as much as there is room for.</summary>
public abstract class PopupHeightLayout : SelfLayout
{
    public Node popupContent = null!;
    public Node container = null!;
    public float padding = 10;

    /// <summary>Lays out in every frame, for trying values out.</summary>
    public bool isUpdateEditor;

    protected abstract float WantedHeight { get; }

    public override void UpdateLayout() => SetContainer(Math.Min(WantedHeight, popupContent.Box.Height - 2 * padding));

    public void SetContainer(float height) => container.SetHeightDelta(height);

    protected override void OnFrame()
    {
        if (isUpdateEditor)
        {
            UpdateLayout();
        }
    }
}

/// <summary>A popup of a fixed height.</summary>
public sealed class LayoutPopup : PopupHeightLayout
{
    public float max_height = 840;

    protected override float WantedHeight => max_height;
}

/// <summary>A popup that grows with its table.</summary>
public sealed class LayoutNodeListPopup : PopupHeightLayout
{
    public Node tableContent = null!;
    public float fix_content_height = 760;
    public float min_tableContent_height = 95;

    public float height => fix_content_height + Math.Max(tableContent.Box.Height, min_tableContent_height);

    protected override float WantedHeight => height;
}

/// <summary>The heights of the options popup, which its owner sets.</summary>
public sealed class LayoutOption : Component
{
    public Node container = null!;
    public Node buttonGroup = null!;

    public void SetContainer(float height) => container.SetHeightDelta(height);

    public void SetButtonGroup(float height) => buttonGroup.SetHeightDelta(height);
}
