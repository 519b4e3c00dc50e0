namespace Quorvane.Druvell;

/// <summary>A numbered shirt slot, whose tag is red in the batting order, blue in the bowler list and white among the substitutes.</summary>
public class JerserPlayerSlotUI_OrderTag : JerserPlayerSlotUI
{
    public Label numberOrder = null!;
    public int order;
    public Picture tagImage = null!;
    public Sprite? redTagSprite;
    public Sprite? blueTagSprite;
    public Sprite? whiteTagSprite;
    public Color redTagTextColor = Color.White;
    public Color blueTagTextColor = Color.White;
    public Color whiteTagTextColor = Color.Black;

    public void SetOrder(int order)
    {
        this.order = order;
        numberOrder.Text = $"{order}";
    }

    public void SetTagBatman() => SetTag(redTagSprite, redTagTextColor);

    public void SetTagBowler() => SetTag(blueTagSprite, blueTagTextColor);

    public void SetTagSubs() => SetTag(whiteTagSprite, whiteTagTextColor);

    /// <summary>A numbered slot is a place in a list, never a reserve, so it reports no role.</summary>
    protected override SquadSubsTable.ROLE ReportedRole() => SquadSubsTable.ROLE.UNDEFINED;

    private void SetTag(Sprite? sprite, Color textColor)
    {
        tagImage.Sprite = sprite;
        numberOrder.Color = textColor;
    }
}
