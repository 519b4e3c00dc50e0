/*
 * Holds fixed colours in nested groups and the few rules that choose among them. Most entries are
 * plain values parsed once when their group is first used. The methods turn a condition
 * percentage, a list position, a top performer card or a field zone into a colour, and each has a
 * fallback for input it does not know. Equal colours in different groups are separate values, so
 * changing one leaves its twin as it was.
 */
using CardType = Quorvane.Druvell.MatchReportTopPerformer.CARDTYPE;

namespace Quorvane.Druvell;

/// <summary>The colours that code applies, grouped by use; all others are in the theme.</summary>
public static class ColorPalette
{
    /// <summary>From fresh to spent.</summary>
    public static readonly Color[] condition = Colors("#00D13C", "#D0E00A", "#E9C833", "#E97533", "#DB483C");
    public static readonly Color[] speciality = Colors("#ECB700", "#ED8B00", "#3CBEDC", "#3689F3", "#000000");
    /// <summary>
    /// The second entry is written in fractions of 1 and comes to about 197, 170 and 20 on a scale
    /// of 255.
    /// </summary>
    public static readonly Color[] form =
        [Color.Parse("#00C100"), new(0.7735849f, 0.6682768f, 0.07662869f), Color.Parse("#FF2C2C"), Color.Parse("#ABABAB")];

    /// <summary>
    /// Each step of 20 percent is one colour, counted from the spent end: 0 gives index 4, 45 gives
    /// 4 - 2 = 2, and 79 gives 4 - 3 = 1. From 80 up the result is index 0. Values below zero and
    /// NaN also fail the range test and get index 0, which keeps the index inside the array.
    /// </summary>
    public static Color Condition(float percentCondition) =>
        condition[percentCondition is >= 0 and < 80 ? 4 - (int)(percentCondition / 20) : 0];

    /// <summary>
    /// Parses the texts in the order given, so an entry's place in the call is its index in the
    /// array.
    /// </summary>
    private static Color[] Colors(params string[] texts) => Array.ConvertAll(texts, Color.Parse);

    /// <summary>A background and the text on it.</summary>
    public sealed record Set(Color BG, Color Text);

    /// <summary>
    /// The rating array runs the opposite way to condition: index 0 is red here and green there, so
    /// an index for one must not be used on the other. The fields red and notice_red are equal but
    /// independent, and so are loseBye and lightGray.
    /// </summary>
    public static class Font
    {
        public static readonly Color normal = Color.Parse("#4D4D4D");
        public static readonly Color disable = Color.Parse("#ACACAC");
        public static readonly Color white = Color.Parse("#FFFFFFC3");
        public static readonly Color notice_red = Color.Parse("#DC483C");
        public static readonly Color mid_gray = Color.Parse("#D2D2D2");
        public static readonly Color red = Color.Parse("#DC483C");
        public static readonly Color isUser = Color.Parse("#00D13C");
        public static readonly Color isFriend = Color.Parse("#2967B6");
        public static readonly Color isAllianceFriend = Color.Parse("#DF493D");
        public static readonly Color loseBy = Color.Parse("#A9A9A9");
        public static readonly Color batting_score = Color.Parse("#DA100A");
        public static readonly Color bowling_score = Color.Parse("#3D8DF3");
        public static readonly Color loseBye = Color.Parse("#CCCCCD");
        public static readonly Color lightGray = Color.Parse("#CCCCCD");

        /// <summary>From low to high.</summary>
        public static readonly Color[] rating = Colors("#DC483C", "#E97634", "#E9C933", "#D1E00B", "#00D13C");
    }

    /// <summary>
    /// Each entry pairs a background with its text colour, so the two are read from one Set and
    /// stay together.
    /// </summary>
    public static class Header
    {
        public static readonly Set BT = new(Color.Parse("#DC483C"), Color.White);
        public static readonly Set BL = new(Color.Parse("#3689F3"), Color.White);
    }

    /// <summary>
    /// Some values repeat colours held elsewhere: friends equals Font.isFriend and opponents equals
    /// Font.normal. They are separate literals, so a change meant for both must be made in both
    /// places.
    /// </summary>
    public static class MatchType
    {
        public static readonly Color previous = Color.Parse("#7D7D7D");
        public static readonly Color now = Color.Parse("#D7D7D7");
        public static readonly Color next = Color.Parse("#A1A1A1");
        public static readonly Color league = Color.Parse("#2DCA00");
        public static readonly Color champion_league = Color.Parse("#3689F3");
        public static readonly Color super_league = Color.Parse("#3CBEDC");
        public static readonly Color cup = Color.Parse("#E9C933");
        public static readonly Color association = Color.Parse("#DC483C");
        public static readonly Color friendly_league = Color.Parse("#FFFFFF");
        public static readonly Color mine = Color.Parse("#5A6A00");
        public static readonly Color opponents = Color.Parse("#4D4D4D");
        public static readonly Color friends = Color.Parse("#2967B6");
    }

    /// <summary>The rows of lists.</summary>
    public static class Node
    {
        /// <summary>
        /// The highlights are fractions of 1: 0.875 is about 223 of 255 and 0.9264706 about 236.
        /// Both are lighter than their normal counterparts below, which are 194 and 215.
        /// </summary>
        public static readonly Color allianceList_header_highlight = new(0.875f, 0.875f, 0.875f);
        public static readonly Color allianceList_body_highlight = new(0.9264706f, 0.9264706f, 0.9264706f);
        public static readonly Color allianceList_header_normal = Color.Parse("#C2C2C2");
        public static readonly Color allianceList_body_normal = Color.Parse("#D7D7D7");
        public static readonly Color header_pos_Bat = Color.Parse("#FFFFFF");
        public static readonly Color header_pos_Sub = Color.Parse("#E8E8E8");
        public static readonly Color header_pos_Res = Color.Parse("#B1B1B1");

        /// <summary>
        /// Matches the exact upper-case text. Null, "sub" and every other position get the
        /// header_pos_Bat colour.
        /// </summary>
        public static Color GetPosHeaderColor(string? pos) => pos switch
        {
            "SUB" => header_pos_Sub,
            "RES" => header_pos_Res,
            _ => header_pos_Bat,
        };

        /// <summary>
        /// AllianceText has the same value as Font.isAllianceFriend, but LeagueText is #00D43D,
        /// slightly off the #00D13C used for other greens.
        /// </summary>
        public static class AllianceMember
        {
            public static readonly Color InactiveText = Color.Parse("#8F8F8F");
            public static readonly Color LeagueText = Color.Parse("#00D43D");
            public static readonly Color CupText = Color.Parse("#ECCB33");
            public static readonly Color AllianceText = Color.Parse("#DF493D");
        }

        /// <summary>
        /// Backgrounds and text colours are matched up in Of, so a new card type needs its two
        /// fields and an arm there.
        /// </summary>
        public static class TopPerformerBackgroundCard
        {
            public static readonly Color MostRuns = Color.Parse("#E76114");
            public static readonly Color MostRunsText = Color.Parse("#FFFFFF");
            public static readonly Color MostWicket = Color.Parse("#512473");
            public static readonly Color MostWicketText = Color.Parse("#FFFFFF");
            public static readonly Color MostSixes = Color.Parse("#EEB445");
            public static readonly Color MostSixesText = Color.Parse("#000000");
            public static readonly Color MostFours = Color.Parse("#ACACAC");
            public static readonly Color MostFoursText = Color.Parse("#000000");
            public static readonly Color BestStrikeRates = Color.Parse("#DC483C");
            public static readonly Color BestStrikeRatesText = Color.Parse("#000000");
            public static readonly Color BestEconomies = Color.Parse("#3689F3");
            public static readonly Color BestEconomiesText = Color.Parse("#000000");

            /// <summary>
            /// This and GetTextColor read the same table, so a card's background and text always
            /// come from the same pair.
            /// </summary>
            public static Color GetImageColor(CardType cardType) => Of(cardType).BG;

            public static Color GetTextColor(CardType cardType) => Of(cardType).Text;

            /// <summary>
            /// A card type without an arm gets white text on grey. A new Set is made on each call.
            /// </summary>
            private static Set Of(CardType cardType) => cardType switch
            {
                CardType.MostRuns => new(MostRuns, MostRunsText),
                CardType.MostWicket => new(MostWicket, MostWicketText),
                CardType.MostSixes => new(MostSixes, MostSixesText),
                CardType.MostFours => new(MostFours, MostFoursText),
                CardType.BestStrikeRates => new(BestStrikeRates, BestStrikeRatesText),
                CardType.BestEconomies => new(BestEconomies, BestEconomiesText),
                _ => new(Color.Grey, Color.White),
            };
        }
    }

    /// <summary>The tints of the field editor's zones.</summary>
    public static class FieldArea
    {
        /// <summary>
        /// The first six digits are solid colours also used elsewhere in the palette; the last
        /// pair, 5A, is the alpha, 90 of 255 or about 35 percent, so what lies under a zone stays
        /// visible.
        /// </summary>
        public static readonly Color green = Color.Parse("#00D13C5A");
        public static readonly Color yellow = Color.Parse("#EEB4455A");
        public static readonly Color red = Color.Parse("#DC483C5A");

        /// <summary>
        /// A player inside the zone decides first, whatever the neighbours: (0, 1) is green. An
        /// empty zone is yellow when it has a green neighbour, as in (2, 0), and red when it has
        /// none, (0, 0).
        /// </summary>
        public static Color GetZoneColor(int numGreenAdjacentArea, int numPlayerInside)
        {
            switch (numGreenAdjacentArea, numPlayerInside)
            {
                case (_, > 0):
                    return green;
                case ( > 0, 0):
                    return yellow;
                case (0, 0):
                    return red;
                default:
                    // Only negative counts get this far, such as (-1, 0) or (2, -1). They are
                    // logged and the zone is left without a tint.
                    Log.Error($"GetZoneColor: numGreenAdjacentArea={numGreenAdjacentArea}, numPlayerInside={numPlayerInside} "
                        + "aren't undefine this case");
                    return Color.Clear;
            }
        }
    }

    /// <summary>
    /// The Blank backgrounds are paler forms of the two semifinal colours: A goes from #EEB445 to
    /// #F6D9A2 and B from #DC483C to #EDA39D. Changing a semifinal's colour therefore calls for a
    /// new Blank value too, as neither is computed from the other.
    /// </summary>
    public static class PlayoffsBracket
    {
        public static readonly Color semifinalA_background = Color.Parse("#EEB445");
        public static readonly Color semifinalB_background = Color.Parse("#DC483C");
        public static readonly Color semifinalA_Blank_background = Color.Parse("#F6D9A2");
        public static readonly Color semifinalB_Blank_background = Color.Parse("#EDA39D");
        public static readonly Color team_win_background = Color.Parse("#FFFFFF");
        public static readonly Color team_lose_background = Color.Parse("#959595");
    }
}
