/*
 * Fills the chip of one chosen drill and reports its removal. SetDrillData sets the name, colour
 * and picture and stores the callback; a press of the close button later runs that callback and
 * then destroys the node.
 */
namespace Quorvane.Druvell;

/// <summary>A chosen drill's chip: its name, a panel in the colour of its type, and a button that removes it.</summary>
public sealed partial class TrainingSelectDrillsNode : Component
{
    public Label skillName = null!;
    public Picture drillTypePanel = null!;
    public Color battingColor, fieldingColor, physicalMentalColor;
    public Button? closeButton;
    public Picture drillImage = null!;
    public TrainingDrillCardContent? drillCard;
    public Action<TrainingSelectDrillsNode>? onRemove;

    public void SetDrillData(string name, Picture image, DrillType type, Action<TrainingSelectDrillsNode>? onRemoveCallback)
    {
        SetName(name);
        SetType(type);
        SetImage(image);
        onRemove = onRemoveCallback;
    }

    public void SetName(string name) => skillName.Text = Texts.Get(name);

    public void SetType(DrillType type)
    {
        // A value outside the three named types gives null, and the panel then keeps the colour it
        // had.
        Color? colour = type switch
        {
            DrillType.Batting => battingColor,
            DrillType.Fielding => fieldingColor,
            DrillType.PhysicalMental => physicalMentalColor,
            _ => null,
        };
        if (colour is { } chosen)
        {
            drillTypePanel.Color = chosen;
        }
    }

    public void SetImage(Picture image) => drillImage.Sprite = image.Sprite;

    protected override void OnStart() => closeButton?.OnClick.AddListener(() =>
    {
        // The callback is read at the moment of the press, so SetDrillData may replace it after
        // OnStart.
        onRemove?.Invoke(this);
        Node.Destroy();
    });
}
