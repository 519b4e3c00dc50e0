/*
 * Holds the drill cards in three tables, one for each drill type, and finds a card by type with
 * either a drill name or a position. The order of rows is data: GetKey reads a DrillName's number
 * as a position in the three tables joined end to end. The cards are shared objects, so
 * SetIntensity on a card that a lookup returned changes what later lookups see. The rows hold
 * localization keys, most of them constants from the other part of TrainingDrillCard, and text is
 * fetched only in GetAttributesLocalize.
 */
using DrillIntensity = Quorvane.Druvell.TrainingDrillCardContent.Intensity;
using DrillName = Quorvane.Druvell.TrainingDrillCardContent.DrillName;
using DrillType = Quorvane.Druvell.TrainingSelectDrillsNode.DrillType;

namespace Quorvane.Druvell;

public static partial class LocalizationKeys
{
    public static partial class TrainingDrillCard
    {
        /// <summary>
        /// These rows take positions 0 to 4 in the joined order. Adding a sixth row here would move
        /// the fielding cards from 5–9 to 6–10 and the physical ones after them, so GetKey would
        /// give other names for the same numbers.
        /// </summary>
        public static readonly IReadOnlyList<DrillCardKey> Batting_cardDatas =
        [
            new("Defence Batting", amateur, "b1_text", light, [batting_skill, dexterity, anticipation, reaction]),
            new("Playing with Variety", amateur, "b2_text", very_heavy, [batting_skill, dexterity, batting_creativity, strength]),
            new("Run and Throw", amateur, "b3_text", medium, [anticipation, catching, throwing, speed, stamina]),
            new("Video Analysis", amateur, "b4_text", very_light, [decision_making, bowl_creativity, batting_creativity, communication]),
            new("Batting Survival", amateur, "b5_text", heavy, [batting_skill, decision_making, batting_creativity, strength]),
        ];

        /// <summary>
        /// Rows 0 to 4 here are joined positions 5 to 9. The number in a description key counts
        /// from one, so f3_text belongs to row 2.
        /// </summary>
        public static readonly IReadOnlyList<DrillCardKey> Fielding_cardDatas =
        [
            new("Bowling Relay", amateur, "f1_text", light, [bowl_creativity, bowling, strength, speed]),
            new("High Catching", amateur, "f2_text", very_heavy, [anticipation, catching, diving, stamina, reaction]),
            new("Reflex Catching", amateur, "f3_text", very_light, [anticipation, catching, diving, reaction]),
            new("Wicket-keeper Shadowing", amateur, "f4_text", medium, [anticipation, bowl_creativity, reaction, communication]),
            new("Partner Bowling", amateur, "f5_text", heavy, [bowling, catching, diving, bowl_creativity, communication]),
        ];

        public static readonly IReadOnlyList<DrillCardKey> PhysicalMetal_cardDatas =
        [
            new("Warm Up", amateur, "p1_text", very_light, [diving, speed, stamina, reaction]),
            new("Chase Balls", amateur, "p2_text", medium, [dexterity, throwing, speed, reaction]),
            new("Shuttle Runs", amateur, "p3_text", heavy, [decision_making, strength, speed, stamina]),
            new("Gym", amateur, "p4_text", very_heavy, [batting_skill, bowling, throwing, strength, stamina]),
            new("Shy at Stumps", amateur, "p5_text", light, [dexterity, catching, throwing, communication]),
        ];

        /// <summary>A drill's card name, which is also the key of its title. The tables list the drills in their own order.</summary>
        public static string GetKey(DrillName drillName) =>
            Batting_cardDatas.Concat(Fielding_cardDatas).Concat(PhysicalMetal_cardDatas)
                .ElementAtOrDefault((int)drillName)?.cardname ?? Menu.none;

        /// <summary>
        /// Turns the enum value into a key, not into display text; a value outside the five cases
        /// gives Menu.none.
        /// </summary>
        public static string GetKey(DrillIntensity intensity) => intensity switch
        {
            DrillIntensity.VeryLight => very_light,
            DrillIntensity.Light => light,
            DrillIntensity.Medium => medium,
            DrillIntensity.Heavy => heavy,
            DrillIntensity.VeryHeavy => very_heavy,
            _ => Menu.none,
        };

        /// <summary>
        /// The name is resolved over the joined tables but searched only in the table of the given
        /// type. Number 7 resolves to "Reflex Catching", which is found under Fielding and gives
        /// null under Batting.
        /// </summary>
        public static DrillCardKey? GetDrillCardKey(DrillType drillType, DrillName drillName) =>
            CardsOf(drillType).FirstOrDefault(card => card.cardname == GetKey(drillName));

        /// <summary>
        /// Here idCard counts from zero within one type's table, not across all three: Fielding
        /// with 2 gives "Reflex Catching". A negative or too large position gives null.
        /// </summary>
        public static DrillCardKey? GetDrillCardKey(DrillType drillType, int idCard) => CardsOf(drillType).ElementAtOrDefault(idCard);

        /// <summary>
        /// An unknown type gives an empty list, which lets both lookups end in null without a check
        /// of their own.
        /// </summary>
        private static IReadOnlyList<DrillCardKey> CardsOf(DrillType drillType) => drillType switch
        {
            DrillType.Batting => Batting_cardDatas,
            DrillType.Fielding => Fielding_cardDatas,
            DrillType.PhysicalMental => PhysicalMetal_cardDatas,
            _ => [],
        };

        /// <summary>The keys of the texts on one drill card.</summary>
        public sealed class DrillCardKey(string cardname, string level, string description, string intensity, string[] attributes)
        {
            public readonly string cardname = cardname;
            public readonly string level_key = level;
            public readonly string description = description;
            /// <summary>
            /// Copies the array, so later changes to the caller's array do not reach the card. In
            /// these initializers the right-hand name is the constructor parameter; in the methods
            /// below the same name means the field.
            /// </summary>
            public readonly string[] attributes = [.. attributes];
            public string intensity = intensity;

            public DrillCardKey(string cardname, string level, string description, DrillIntensity intensity, string[] attributes)
                : this(cardname, level, description, GetKey(intensity), attributes)
            {
            }

            public void SetIntensity(DrillIntensity value)
            {
                // An undefined value leaves the current intensity in place; without this test
                // GetKey would overwrite it with Menu.none.
                if (Enum.IsDefined(value))
                {
                    intensity = GetKey(value);
                }
            }

            /// <summary>
            /// Looks up each attribute in array order and writes one log line for each. Four
            /// attributes give four texts with three separators between them; a card without
            /// attributes returns the caller's empty text.
            /// </summary>
            public string GetAttributesLocalize(string separator, string empty) =>
                attributes.Length == 0 ? empty : string.Join(separator, attributes.Select(Localize));

            private static string Localize(string key)
            {
                var text = Texts.Get(key);
                Log.Info($"{key}: {text}");
                return text;
            }
        }
    }
}
