/*
 * Gives each competition its colour by position in the list that GlobalSettings supplies, and
 * holds a fixed palette beside it. The positions are a contract with that list: reordering it
 * recolours competitions, and a list that is too short throws for the missing ones.
 */
namespace Quorvane.Druvell;

/// <summary>The colours that mark each competition wherever it is shown.</summary>
public static class ColorUtil
{
    public static Color GetCompetitiveColor(CompetitiveType type)
    {
        var colors = GlobalSettings.Instance.LeagueColorList;
        return type switch
        {
            CompetitiveType.League => colors[0],
            CompetitiveType.ChampionLeague => colors[1],
            CompetitiveType.SuperLeague => colors[2],
            CompetitiveType.Cup => colors[3],
            CompetitiveType.Associate => colors[4],
            CompetitiveType.Friendly => colors[5],
            _ => Color.White,
        };
    }

    /// <summary>The house colours.</summary>
    public static class Brand
    {
        /// <summary>
        /// Channels run from 0 to 1, opaque at 1: ciRed's 0.8627 is 220 of 255.
        /// </summary>
        public static readonly Color ciGreen = new(0.6705f, 0.7922f, 0, 1);
        public static readonly Color ciGrey = new(0.3019f, 0.3019f, 0.3019f, 1);
        public static readonly Color ciBlue = new(0.2353f, 0.7451f, 0.8627f, 1);
        public static readonly Color ciYellow = new(0.9137f, 0.7882f, 0.2f, 1);
        public static readonly Color ciRed = new(0.8627f, 0.2824f, 0.2353f, 1);
    }
}
