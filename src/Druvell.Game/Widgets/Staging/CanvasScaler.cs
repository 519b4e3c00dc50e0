namespace Quorvane.Druvell;

/// <summary>Scales an outermost canvas so that it is as wide, or as high, as the screen it was designed for.</summary>
public sealed class CanvasScaler : SelfLayout
{
    public Vector2 referenceSize = new(1920, 1080);

    /// <summary>0 matches the width and 1 the height.</summary>
    public float match = 1;

    public override void UpdateLayout()
    {
        var fit = Screen.Size / referenceSize;
        var scale = Maths.Lerp(fit.X, fit.Y, match);
        Node.LocalScale = new Vector3(scale, scale, 1);
        Box.Size = Screen.Size / scale;
    }
}
