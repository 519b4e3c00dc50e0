namespace Quorvane.Druvell;

/// <summary>Scales a node by the shape of a content area.</summary>
public sealed class ScaleFromContentRatio : SelfLayout
{
    private const float ResizeSqr = 1e-10f;

    public Node? content;
    public Node? rect;
    public SETTING_UPDATE updateSetting;
    public bool enableUpdateRect;
    public AXIS ratioBaseOnAxis;
    public float minScale = 1;
    public float maxScale = 1;
    public float minRatio = 1;
    public float maxRatio = 1;

    public enum AXIS
    {
        WIDTH,
        HEIGHT,
    }

    /// <summary>When it looks again: only on its triggers, when the content's size changes, or in every frame.</summary>
    public enum SETTING_UPDATE
    {
        DEFAULT,
        CONTENT_SIZE_CHANGED,
        AWAY,
    }

    public Vector2 contentWorldSize { get; private set; }

    public Vector2 rectWorldSize { get; private set; }

    public float contentRatio { get; private set; }

    public float value { get; private set; }

    public float currentScale { get; private set; } = 1;

    public static Vector2 GetWorldSizeRect(Node rect) => new(rect.GetWorldVecLeftToRight().Length(), rect.GetWorldTopToBottom().Length());

    public override void UpdateLayout()
    {
        if (!content.IsAlive())
        {
            return;
        }

        rect ??= Node;
        var size = contentWorldSize = GetWorldSizeRect(content);
        rectWorldSize = GetWorldSizeRect(rect);
        var ratio = ratioBaseOnAxis == AXIS.WIDTH ? size.X / size.Y : size.Y / size.X;
        if (float.IsNaN(ratio))
        {
            // A content with no size at all has no shape; the scale stays as it was rather than becoming no number.
            return;
        }

        contentRatio = ratio;
        value = Maths.InverseLerp(minRatio, maxRatio, contentRatio);
        currentScale = Maths.Lerp(minScale, maxScale, value);
        if (enableUpdateRect)
        {
            rect.LocalScale = new Vector3(currentScale, currentScale, 1);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UpdateLayout();
    }

    protected override void OnChildrenChanged() => UpdateLayout();

    protected override void OnFrame()
    {
        if (updateSetting == SETTING_UPDATE.AWAY
            || (updateSetting == SETTING_UPDATE.CONTENT_SIZE_CHANGED && content.IsAlive() && Vector2.DistanceSquared(GetWorldSizeRect(content), contentWorldSize) >= ResizeSqr))
        {
            UpdateLayout();
        }
    }
}
