/*
 * Fills an inning's header with the club's emblem, its name and the inning's text, and remembers
 * all three. GetDataTo copies them into the panel's fixed title as the list scrolls, so SetData
 * must have run before.
 */
namespace Quorvane.Druvell;

/// <summary>The header of an inning: the club that bats in it.</summary>
public sealed class ScoreboardInningNode(string template, Node parent) : ScoreboardNode(template, parent)
{
    private string clubName = "";
    private string inning = "";
    private ClubEmblemData? clubEmblemData;

    /// <summary>
    /// The number goes into rich text: 1 and 2 also name a side of play, and 4 gives
    /// "4&lt;sup&gt;th&lt;/sup&gt; Inning".
    /// </summary>
    public static string GetInningText(int inning) => inning switch
    {
        1 => "1<sup>st</sup> Inning: Batting",
        2 => "2<sup>nd</sup> Inning: Bowling",
        3 => "3<sup>rd</sup> Inning",
        _ => $"{inning}<sup>th</sup> Inning",
    };

    public void SetData(ClubEmblemData? emblem, string name, int inningNumber)
    {
        if (emblem is null)
        {
            // A missing emblem is only logged; the name and the inning are still written.
            Log.Error("clubEmblemData != null");
        }

        scoreType = SCORETYPE.INNING;
        clubEmblemData = emblem;
        clubName = name;
        LabelAt("Contents/ClubNameText").ShowLiteral(name);
        rowObject.Require<SetEmblemTemplate>("Contents/Emblem").SetEmblemPattern(emblem);
        SetInning(inningNumber);
    }

    /// <summary>
    /// Stores the text as well as showing it, so that GetDataTo repeats the same words.
    /// </summary>
    public void SetInning(int inningNumber) => LabelAt("Contents/InningText").Text = inning = GetInningText(inningNumber);

    /// <summary>Repeats this header in other widgets.</summary>
    public void GetDataTo(SetEmblemTemplate emblem, Label clubNameText, Label inningText)
    {
        if (clubEmblemData is null)
        {
            Log.Warning("ScoreboardInningNode: you must call SetData() to set ClubEmblemData first. "
                + "Otherwise, the emblem will not be displayed correctly.");
        }

        emblem.SetEmblemPattern(clubEmblemData);
        clubNameText.ShowLiteral(clubName);
        inningText.Text = inning;
    }
}
