namespace Quorvane.Druvell;

/// <summary>Small helpers for the parts of a widget.</summary>
public static class UIExtension
{
    /// <summary>Draws the image plainly again; shades of grey are the only special way of drawing one.</summary>
    public static void ResetMaterial(this Graphic image) => image.Grey = false;

    public static void SetAnchoredX(this Node node, float x) => node.Box.AnchoredPosition = node.Box.AnchoredPosition with { X = x };

    public static void SetAnchoredY(this Node node, float y) => node.Box.AnchoredPosition = node.Box.AnchoredPosition with { Y = y };

    /// <summary>Sets what the width adds to the distance between the anchors.</summary>
    public static void SetWidthDelta(this Node node, float width) => node.Box.SizeDelta = node.Box.SizeDelta with { X = width };

    /// <summary>Sets what the height adds to the distance between the anchors.</summary>
    public static void SetHeightDelta(this Node node, float height) => node.Box.SizeDelta = node.Box.SizeDelta with { Y = height };

    /// <summary>Stretches the box from side to side along a line of its parent: 0 is the bottom edge, 1 the top.</summary>
    public static void AnchorAcross(this Node node, float line, float pivotX = 0.5f)
    {
        node.Box.SetAnchors(new Vector2(0, line), new Vector2(1, line));
        node.Box.Pivot = new Vector2(pivotX, line);
    }
}
