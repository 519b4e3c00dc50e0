namespace Quorvane.Druvell.Engine;

/// <summary>How a sprite takes up its picture's box.</summary>
public enum PictureFit
{
    /// <summary>Whole and in proportion. A nine-slice sprite stretches all the same.</summary>
    Contain,
    Stretch,

    /// <summary>In proportion and filling the box, cropped where it is too large.</summary>
    Cover,
}

/// <summary>The direction in which a partly filled picture grows.</summary>
public enum FillMode
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a tinted sprite or, without one, a rounded box that can have a border, a gradient and a shadow.</summary>
public partial class Picture : Graphic, ILayoutElement
{
    public Sprite? Sprite { get; set => SetMeasured(ref field, value); }

    public PictureFit Fit { get; set => SetVisual(ref field, value); }

    /// <summary>Rounds the corners; half the shorter side or more gives a pill or a disc.</summary>
    public float Radius { get; set => SetVisual(ref field, value); }

    /// <summary>Above zero, only a band of this width along the box's edge is coloured.</summary>
    public float Ring { get; set => SetVisual(ref field, value); }

    /// <summary>The width of a line along the inside of the edge.</summary>
    public float Border { get; set => SetVisual(ref field, value); }

    public Color BorderColor { get; set => SetVisual(ref field, value); } = Color.White;

    /// <summary>The colour that <see cref="Graphic.Color"/> runs into across the picture.</summary>
    public Color? Gradient { get; set => SetVisual(ref field, value); }

    /// <summary>Where the gradient heads, in degrees clockwise from "up".</summary>
    public float GradientAngle { get; set => SetVisual(ref field, value); } = 180;

    /// <summary>How far the box's shadow is blurred. With only an offset it is a hard lip.</summary>
    public float Shadow { get; set => SetVisual(ref field, value); }

    public Vector2 ShadowOffset { get; set => SetVisual(ref field, value); }

    public Color ShadowColor { get; set => SetVisual(ref field, value); } = new(0, 0, 0, 0.4f);

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => SetVisual(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value)); } = 1;

    public FillMode FillMode { get; set => SetVisual(ref field, value); }

    /// <summary>Where a clockwise or anticlockwise fill begins, in degrees clockwise from "up".</summary>
    public float FillStart { get; set => SetVisual(ref field, value); }

    public float PreferredWidth => Sprite is { IsSliced: false } ? Sprite.Size.X : 0;

    public float PreferredHeight => Sprite is { IsSliced: false } ? Sprite.Size.Y : 0;

    /// <summary>
    /// Builds the drawings of the sprites that the pictures of a branch show, switched on or not, ahead of the branch's
    /// first showing.
    /// </summary>
    public static void PrepareSprites(Node branch)
    {
        foreach (var picture in branch.GetAllInChildren<Picture>(includeInactive: true))
        {
            picture.Sprite?.Prepare();
        }
    }

    /// <summary>Gives the box the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Box.Size = Sprite.Size;
        }
    }
}
