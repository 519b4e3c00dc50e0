namespace Quorvane.Druvell;

/// <summary>Paints a bar that is split between the home and the away side.</summary>
internal static class VersusBar
{
    public static float HomeShare(float home, float away) => home + away > 0 ? home / (home + away) : 0.5f;

    public static (Color Home, Color Away) ParseColors(string? home, string? away) => (
        Color.TryParse(home, out var homeColor) ? homeColor : ColorUtil.Brand.ciBlue,
        Color.TryParse(away, out var awayColor) ? awayColor : ColorUtil.Brand.ciRed);

    /// <summary>The jerseys' primary colours; where they clash the away side takes its secondary one.</summary>
    public static (string? Home, string? Away) ColorsOf(IMatchReportDataProvider match)
    {
        string? home = match.GetHomeTeam().Club.FindActiveJersey()?.TeamPrimaryColor;
        var away = match.GetAwayTeam().Club.FindActiveJersey();
        return (home, away?.TeamPrimaryColor == home ? away?.TeamSecondaryColer : away?.TeamPrimaryColor);
    }

    public static void Paint(Node group, float homeFill, (string Text, Color Color) home, (string Text, Color Color) away)
    {
        group.Require<Label>("HomeText").Text = home.Text;
        group.Require<Label>("AwayText").Text = away.Text;
        group.Require<Picture>("Bar").Color = away.Color;
        var homeBar = group.Require<Picture>("Bar/HomeBar");
        (homeBar.Fill, homeBar.Color) = (homeFill, home.Color);
    }
}
