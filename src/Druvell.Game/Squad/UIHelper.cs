namespace Quorvane.Druvell;

/// <summary>Translates the server's words for a player into the values his badges are chosen by.</summary>
public static partial class UIHelper
{
    public static SPEC GetSPECFromSpecialtyString(string? specialtyStr) => specialtyStr switch
    {
        SpecialityString.Catcher => SPEC.CATCHER,
        SpecialityString.FastBowler => SPEC.FAST_BOWLER,
        SpecialityString.PowerBatsman => SPEC.POWER_BATSMAN,
        SpecialityString.PrecisionBatsman => SPEC.PRECISION_BATSMAN,
        SpecialityString.SpinBowler => SPEC.SPIN_BOWLER,
        SpecialityString.WicketKeeper => SPEC.WICKETKEEPER,
        _ => SPEC.NONE,
    };
}
