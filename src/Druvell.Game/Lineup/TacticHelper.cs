namespace Quorvane.Druvell;

/// <summary>Names the options of the older tactic table.</summary>
public static class TacticHelper
{
    public const string StrForCreatingTacticOption = "_";

    public static string GetTacticOptionName(string tacticName, string optionName) =>
        tacticName + StrForCreatingTacticOption + optionName;
}
