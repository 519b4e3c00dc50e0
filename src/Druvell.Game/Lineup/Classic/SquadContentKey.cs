/*
 * Gathers constant strings for the tactic panel, so that callers name a key instead of typing it.
 * Each constant's value is spelled exactly like its name, and the class has no state or methods.
 */
namespace Quorvane.Druvell;

/// <summary>The text keys of the line-up screen's tactic panel.</summary>
public static class SquadContentKey
{
    /// <summary>
    /// A const is copied into the assemblies that use it when they are compiled, so after changing
    /// a value they must be rebuilt to see the new one.
    /// </summary>
    public const string tactics = "tactics";
    public const string toss_decision = "toss_decision";
    public const string batting_mentality = "batting_mentality";
    public const string bowling_mentality = "bowling_mentality";
    public const string fielding_mentality = "fielding_mentality";
    public const string random_toss = "random_toss";
    public const string bat_toss = "bat_toss";
    public const string bowl_toss = "bowl_toss";
    public const string voffensive = "voffensive";
    public const string offensive = "offensive";
    public const string normal = "normal";
    public const string defensive = "defensive";
    public const string vdefensive = "vdefensive";
    public const string running_tactics = "running_tactics";
    public const string toss_random_info = "toss_random_info";
    public const string toss_bat_info = "toss_bat_info";
    public const string toss_bowl_info = "toss_bowl_info";
    /// <summary>
    /// Batting and bowling have five info keys each, from voff to vdef.
    /// </summary>
    public const string bat_voff_info = "bat_voff_info";
    public const string bat_off_info = "bat_off_info";
    public const string bat_norm_info = "bat_norm_info";
    public const string bat_def_info = "bat_def_info";
    public const string bat_vdef_info = "bat_vdef_info";
    public const string bowl_voff_info = "bowl_voff_info";
    public const string bowl_off_info = "bowl_off_info";
    public const string bowl_norm_info = "bowl_norm_info";
    public const string bowl_def_info = "bowl_def_info";
    public const string bowl_vdef_info = "bowl_vdef_info";
    /// <summary>
    /// The field group has only three: run, norm and def.
    /// </summary>
    public const string field_run_info = "field_run_info";
    public const string field_norm_info = "field_norm_info";
    public const string field_def_info = "field_def_info";
}
