namespace Quorvane.Druvell.Lab;

/// <summary>Dims the page behind a loose view, as a popup's own overlay would, so the view reads as the one in front.</summary>
internal static class Dimmer
{
    /// <summary>A sheet of the theme's scrim over the whole of <paramref name="canvas"/>, which catches the pointer.</summary>
    public static Node Over(Node canvas)
    {
        var scrim = new Node("Scrim", canvas);
        scrim.Box.SetAnchors(Vector2.Zero, Vector2.One);
        scrim.Add<Picture>().Color = Theme.Color("scrim");
        return scrim;
    }
}
