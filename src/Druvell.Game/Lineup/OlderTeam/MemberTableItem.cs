namespace Quorvane.Druvell;

/// <summary>One row of the older team page's squad table: a fixed block of columns and one of three column sets.</summary>
public sealed partial class MemberTableItem : TeamMemberItemBase
{
    // TODO: the row itself.
}
