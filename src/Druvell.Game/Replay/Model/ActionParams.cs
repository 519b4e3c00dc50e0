namespace Quorvane.Druvell;

/// <summary>The keys of an action's parameters, which double as placeholders in commentary, and the milestone values.</summary>
public static class ActionParams
{
    public const string Actor = "{actor}";
    public const string OutMaker = "{outMaker}";
    public const string Bowler = "{bowler}";
    public const string Catcher = "{catcher}";
    public const string PlayerIn = "{playerIn}";
    public const string Replacement = "{replacement}";
    public const string Club = "{club}";
    public const string Score = "{score}";
    public const string RunScore = "{runScore}";
    public const string Achieved = "{achieved}";

    public const string Thirty = "{thirty}";
    public const string Fifty = "{fifty}";
    public const string Century = "{century}";
}
