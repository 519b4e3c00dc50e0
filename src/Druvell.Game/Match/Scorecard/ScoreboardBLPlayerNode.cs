/*
 * Writes a bowler's name, stars and figures into the labels of his row, after InningDisplayContent
 * has worked them out.
 */
namespace Quorvane.Druvell;

/// <summary>A bowler's row.</summary>
public sealed class ScoreboardBLPlayerNode(Node parent) : ScoreboardNode("ScoreboardBLPlayerNode", parent)
{
    public void SetData(string firstName, string lastName, float CA, float overs, int maidens, int runs, int wickets, float economy)
    {
        SetPlayer(firstName, lastName, CA);
        // Always one decimal, so four full overs read "4.0", and 3.5 means three overs and five
        // balls.
        LabelAt("NumberGroup/OText").Text = $"{overs:0.0}";
        LabelAt("NumberGroup/MText").Text = maidens.ToString();
        LabelAt("NumberGroup/RText").Text = runs.ToString();
        LabelAt("NumberGroup/WText").Text = wickets.ToString();
        LabelAt("NumberGroup/ECOText").Text = $"{economy:0.00}";
    }
}
