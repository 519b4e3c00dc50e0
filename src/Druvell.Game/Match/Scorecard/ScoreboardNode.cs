namespace Quorvane.Druvell;

/// <summary>One row of the scorecard.</summary>
public abstract class ScoreboardNode(string template, Node parent)
{
    private const string TemplateFolder = "StartedResources/Prefabs/UI/Items/LiveGamePage/LiveMatchScoreCard/";

    public enum SCORETYPE
    {
        INNING,
        PLAYER,
        SUMMARY,
    }

    public SCORETYPE scoreType { get; protected set; }

    public Node rowObject { get; } = Template.Load(TemplateFolder + template).Spawn(parent);

    public float GetHeight() => rowObject.Box.Height;

    protected Label LabelAt(string path) => rowObject.Require<Label>(path);

    /// <summary>Fills the name and the stars with which the rows of batters and bowlers both begin.</summary>
    protected void SetPlayer(string firstName, string lastName, float CA)
    {
        scoreType = SCORETYPE.PLAYER;
        LabelAt("NameGroup/NameText").Text = PlayerUtils.FormatName(firstName, lastName);
        rowObject.Require<QualityStarGroup>("NameGroup/StarQualityGroup").SetQuality(CA);
    }
}

/// <summary>The column captions above the batters.</summary>
public sealed class ScoreboardBattingTitleNode(Node parent) : ScoreboardNode("BattingTitleNode", parent);

/// <summary>The column captions above the bowlers.</summary>
public sealed class ScoreboardBowlingTitleNode(Node parent) : ScoreboardNode("BowlingTitleNode", parent);
