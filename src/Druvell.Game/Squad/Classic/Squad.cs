namespace Quorvane.Druvell;

// TODO: the classic squad page is not built yet.
public sealed class Squad : BaseContentCanvas
{
    public static Squad? instance => null;

    /// <summary>The line-up that the table page holds, saved or not.</summary>
    public List<UnitLineUp>? LineUp => null;
}
