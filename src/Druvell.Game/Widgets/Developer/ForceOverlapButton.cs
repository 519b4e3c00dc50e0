namespace Quorvane.Druvell;

/// <summary>An unseen area above everything else that presses a button even where other things cover it.</summary>
public sealed class ForceOverlapButton : Component
{
    public Button button = null!;
    public Node? buttonRectTransform;
    public Picture? buttonImage;
    public Color emptyColor = new(0.5f, 0.5f, 0.5f, 0.0001f);

    private Node? _area;

    /// <summary>The box in pixels, counted from the top left corner of the window.</summary>
    public static Rect RectTransformToScreenSpace(Node rect, bool cutDecimals = false)
    {
        var world = rect.Box.WorldRect;
        var (min, max) = (world.Min * Screen.PixelsPerUnit, world.Max * Screen.PixelsPerUnit);
        if (cutDecimals)
        {
            (min, max) = (Vector2.Truncate(min), Vector2.Truncate(max));
        }

        return new Rect(new Vector2(min.X, Screen.PixelHeight - max.Y), max - min);
    }

    protected override void OnEnable()
    {
        buttonImage?.Hit = false;
        _area = new Node("OverlapArea", buttonRectTransform ?? button.Node);
        _area.Box.Fill();
        _area.Add(new Canvas { OverrideSorting = true, SortOrder = short.MaxValue });
        _area.Add(new Picture { Color = emptyColor });
        _area.Add(new Button { Tints = false }).OnClick.AddListener(Press);
    }

    protected override void OnDisable() => _area?.Destroy();

    private void Press()
    {
        Log.Info("Press Restart Overlaped Button");
        button.OnPointerClick(Input.Pointer);
    }
}
