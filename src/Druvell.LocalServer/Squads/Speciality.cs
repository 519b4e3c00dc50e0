/*
 * The specialities are a fixed set, each with an id built from its number, so the ids are the same
 * in every run.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>Something a player is especially good at. The client knows these ids and names by heart.</summary>
internal sealed record Speciality(Guid ID, string Name)
{
    public static readonly Speciality PowerBatsman = Numbered(1, "Power Batsman");
    public static readonly Speciality PrecisionBatsman = Numbered(2, "Precision Batsman");
    public static readonly Speciality FastBowler = Numbered(3, "Fast Bowler");
    public static readonly Speciality SpinBowler = Numbered(4, "Spin Bowler");
    public static readonly Speciality Catcher = Numbered(5, "Catcher");
    public static readonly Speciality WicketKeeper = Numbered(6, "Wicket Keeper");

    /// <summary>
    /// This must stay below the fields it lists: static fields are set from top to bottom, and any
    /// declared later would still be null here.
    /// </summary>
    public static readonly Speciality[] All = [PowerBatsman, PrecisionBatsman, FastBowler, SpinBowler, Catcher, WicketKeeper];

    /// <summary>
    /// The number fills the last digit of the third group, so 3 gives
    /// 00000000-0000-0003-0000-000000000000. It must be a single digit, or the text is no valid
    /// Guid.
    /// </summary>
    private static Speciality Numbered(int number, string name) =>
        new(new Guid($"00000000-0000-000{number}-0000-000000000000"), name);
}
