namespace Quorvane.Druvell.Engine;

/// <summary>Draws a branch of the world upright and in stage units at the place where its node is seen, as a name tag is.</summary>
public sealed class Billboard : Component
{
    internal static Matrix4x4 Upright(in Matrix4x4 toPixels)
    {
        var scale = toPixels.M44 > 0 ? Screen.PixelsPerUnit : 0;
        return Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(toPixels.M41 / toPixels.M44, toPixels.M42 / toPixels.M44, 0);
    }
}
