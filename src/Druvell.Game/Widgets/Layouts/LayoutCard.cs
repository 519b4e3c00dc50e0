/*
 * Lays out a card from the bottom up: intensity, detail, image and title on the front, with the
 * back part stacked separately from the bottom. Vertical measures scale with the card's height and
 * side borders with its width, each relative to its reference size. OnFrame calls UpdateLayout
 * whenever the card's size differs from the one last laid out.
 */
namespace Quorvane.Druvell;

/// <summary>Stacks the parts of a training card, scaled from a reference size to the card's own.</summary>
public sealed class LayoutCard : Component
{
    public float width_ref = 1;
    public float height_ref = 1;
    public float bottom_ref;
    public float space_ref;
    public float borderSide_ref;
    public float borderTop_ref;
    public float borderBottom = 3;
    public float title_height;
    public float image_height;
    public float detail_height;
    public float intensity_height;
    public float backcard_height;
    public Node rect_card = null!;
    public Node rect_title = null!;
    public Node rect_image = null!;
    public Node rect_detail = null!;
    public Node rect_intensity = null!;
    public Node rect_backcard = null!;
    public Node? rect_back_description;
    public Label? tx_cardName;
    public Label? tx_description;
    public Label? tx_intensityTitle;
    public Label? tx_intensityText;
    public Label? tx_back_title;
    public Label? tx_back_intensityTitle;
    public Label? tx_back_intensityText;
    public Label? tx_back_attributeTitle;
    public Label? tx_back_attributeText1;
    public Label? tx_back_attributeText2;
    public Label? tx_back_descriptionText;

    /// <summary>
    /// Null until the first layout, so the first frame always performs one. Changing a reference
    /// value does not alter it; call UpdateLayout after doing so.
    /// </summary>
    private Vector2? _laidOutFor;

    public float width => rect_card.Box.Width;

    public float height => rect_card.Box.Height;

    public float ratio_width => width / width_ref;

    /// <summary>
    /// Divides by the reference, which therefore must not be zero. A card 800 high with a reference
    /// of 400 gives 2, doubling the vertical measures.
    /// </summary>
    public float ratio_height => height / height_ref;

    public float bottom => bottom_ref * ratio_height;

    public float space => space_ref * ratio_height;

    public float borderSide => borderSide_ref * ratio_width;

    public float borderTop => borderTop_ref * ratio_height;

    public void UpdateLayout()
    {
        _laidOutFor = rect_card.Box.Size;
        rect_intensity.AnchorAcross(0);
        rect_intensity.Box.SizeDelta = new Vector2(0, ratio_height * intensity_height);
        // The returned top of each part becomes the floor of the next, so the order of these calls
        // is the order on the card.
        var y = Stack(rect_detail, rect_intensity.Box.Height, detail_height);
        y = Stack(rect_image, y, image_height);
        Stack(rect_title, y, title_height);
        Stack(rect_backcard, 0, backcard_height);
        // The bottom border is taken off before scaling: at a ratio of 2, a height of 200 and a
        // border of 3 give 394.
        rect_back_description?.Box.SizeDelta = new Vector2(-borderSide, ratio_height * (backcard_height - borderBottom));
    }

    /// <summary>Sizes every label but the card's name.</summary>
    public void SetFontsSize(float size)
    {
        Label?[] labels =
        [
            tx_description, tx_intensityTitle, tx_intensityText, tx_back_title, tx_back_intensityTitle, tx_back_intensityText,
            tx_back_attributeTitle, tx_back_attributeText1, tx_back_attributeText2, tx_back_descriptionText,
        ];
        Array.ForEach(labels, label => label?.Size = size);
    }

    /// <summary>
    /// Looks the node up by path only when none was assigned.
    /// </summary>
    protected override void OnStart() => rect_back_description ??= Node.Find("BackGroup/DescriptionGroup");

    protected override void OnFrame()
    {
        if (_laidOutFor != rect_card.Box.Size)
        {
            UpdateLayout();
        }
    }

    /// <summary>Puts a part one space above that height, and answers where it ends.</summary>
    private float Stack(Node part, float above, float referenceHeight)
    {
        part.AnchorAcross(0);
        part.SetAnchoredY(above + space);
        part.Box.SizeDelta = new Vector2(-borderSide, ratio_height * referenceHeight);
        // Reads the height after it was set. With space 10, above 100 and a resulting height of
        // 120, the part starts at 110 and the answer is 230.
        return above + space + part.Box.Height;
    }
}
