/*
 * Recomputes the panel's layout on each frame from the height of content. OnFrame hands the
 * entries either a fraction between two reference heights or the switch to the tablet layout, then
 * corrects the result: text alignment, and the room left by a hidden invitation code. The
 * corrections must follow the loop, since they adjust what it has just set.
 */
namespace Quorvane.Druvell;

/// <summary>Fits the alliance overview panel to the height it is given.</summary>
public sealed class LayoutAllianceOverview : Component
{
    private const float BaseHeight = 627.0069f;
    private const float MaxHeight = 849.998f;
    private const float TabletHeight = 1033.812f;

    /// <summary>The room of the invitation code, which the rows below take over when it is hidden.</summary>
    private static readonly Vector2 InvitationRow = new(0, 100);

    public Node content = null!;
    public RectLayoutObject infoGroup = new();
    public RectLayoutObject editGroup = new();
    public RectLayoutObject recruitmentGroup = new();
    public RectLayoutObject alEditGroup = new();
    public LayoutObject alBadgeGroup = new();
    public LayoutObject alLvAndChannelGroup = new();
    public LayoutObject alInvitCodeGroup = new();
    public LayoutObject alFundGroup = new();
    public LayoutObject alUpgradeGroup = new();
    public LayoutObject alEditPublicGroup = new();
    public LayoutObject alEditButtonGroup = new();
    public RichTextLayoutObject alNameGroup = new();
    public RichTextLayoutObject alInvitCodeTextGroup = new();
    public RichTextLayoutObject alFundTextGroup = new();
    public InputRichTextLayoutObject alEditInputText = new();

    private LayoutEntry[] Entries =>
    [
        infoGroup, editGroup, recruitmentGroup, alEditGroup, alBadgeGroup, alLvAndChannelGroup, alInvitCodeGroup, alFundGroup,
        alUpgradeGroup, alEditPublicGroup, alEditButtonGroup, alNameGroup, alInvitCodeTextGroup, alFundTextGroup, alEditInputText,
    ];

    protected override void OnFrame()
    {
        var height = content.Box.Height;
        foreach (var entry in Entries)
        {
            if (height < TabletHeight)
            {
                // BaseHeight gives 0 and MaxHeight 1, so a height of 738.5 gives about 0.5;
                // heights from MaxHeight up to TabletHeight still take this branch.
                entry.SetBaseToMax(Maths.InverseLerp(BaseHeight, MaxHeight, height));
            }
            else
            {
                entry.SetToIpad();
            }
        }

        alInvitCodeTextGroup.text?.Align = TextAlign.Left;
        alFundTextGroup.text?.Align = TextAlign.Left;
        // The offset is added anew in each frame, so it relies on the loop having reset these
        // positions; without that the rows would drift by another 100 a frame.
        if (alInvitCodeGroup.target is { ActiveSelf: false })
        {
            alFundTextGroup.text?.Box.AnchoredPosition += InvitationRow;
            alFundGroup.target?.Box.AnchoredPosition += InvitationRow;
            alUpgradeGroup.target?.Box.AnchoredPosition += InvitationRow;
        }
    }
}
