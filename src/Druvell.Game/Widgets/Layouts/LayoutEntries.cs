namespace Quorvane.Druvell;

/// <summary>Something placed one way on the flattest screen, another on the tallest phone and a third on a tablet.</summary>
public abstract class LayoutEntry
{
    private float? _baseToMax;

    public void SetToBase() => SetBaseToMax(0);

    /// <summary>Places it between the base (0) and the maximum (1) state.</summary>
    public void SetBaseToMax(float value)
    {
        _baseToMax = value;
        Apply();
    }

    public void SetToIpad()
    {
        _baseToMax = null;
        Apply();
    }

    protected abstract void Apply();

    protected float Pick(float atBase, float atMax, float onTablet) => _baseToMax is { } t ? Maths.Lerp(atBase, atMax, t) : onTablet;

    protected Vector2 Pick(Vector2 atBase, Vector2 atMax, Vector2 onTablet) =>
        _baseToMax is { } t ? Maths.Lerp(atBase, atMax, t) : onTablet;
}

/// <summary>The position and scale of a node for each shape of screen.</summary>
public class LayoutObject : LayoutEntry
{
    public Node? target;
    public float scale_base = 1;
    public float scale_max = 1;
    public float scale_ipad = 1;
    public Vector2 pos_base;
    public Vector2 pos_max;
    public Vector2 pos_ipad;

    protected override void Apply()
    {
        var scale = Pick(scale_base, scale_max, scale_ipad);
        target?.Box.AnchoredPosition = Pick(pos_base, pos_max, pos_ipad);
        target?.LocalScale = new Vector3(scale, scale, 1);
    }
}

/// <summary>The position, size and scale of a node for each shape of screen.</summary>
public sealed class RectLayoutObject : LayoutObject
{
    public Vector2 size_base;
    public Vector2 size_max;
    public Vector2 size_ipad;

    protected override void Apply()
    {
        base.Apply();
        target?.Box.SizeDelta = Pick(size_base, size_max, size_ipad);
    }
}

/// <summary>The position, size and type size of a label for each shape of screen.</summary>
public sealed class RichTextLayoutObject : LayoutEntry
{
    public Label? text;
    public float fontSize_base;
    public float fontSize_max;
    public float fontSize_ipad;
    public Vector2 pos_base;
    public Vector2 pos_max;
    public Vector2 pos_ipad;
    public Vector2 size_base;
    public Vector2 size_max;
    public Vector2 size_ipad;

    protected override void Apply()
    {
        text?.Box.AnchoredPosition = Pick(pos_base, pos_max, pos_ipad);
        text?.Box.SizeDelta = Pick(size_base, size_max, size_ipad);
        text?.Size = Pick(fontSize_base, fontSize_max, fontSize_ipad);
    }
}

/// <summary>The type size of a text field for each shape of screen.</summary>
public sealed class InputRichTextLayoutObject : LayoutEntry
{
    public Label? text;
    public Label? placeholder;
    public float fontSize_base;
    public float fontSize_max;
    public float fontSize_ipad;

    protected override void Apply()
    {
        var size = Pick(fontSize_base, fontSize_max, fontSize_ipad);
        text?.Size = size;
        placeholder?.Size = size;
    }
}
