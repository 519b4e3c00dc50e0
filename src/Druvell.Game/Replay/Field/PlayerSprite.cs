/*
 * Holds a figure's identity, shirt and body marks, fades it in and out, and keeps its drawing
 * order in step with its place. Show and Hide both go through Fade, which feeds UpdateAnim on each
 * step and ends in EndAnimshow or EndAnimHide. Only contents is switched on and off.
 */
namespace Quorvane.Druvell;

/// <summary>The figure of a player or an umpire on the field.</summary>
public sealed class PlayerSprite : Component
{
    private const float FadeTime = 0.3f;
    private const float LayersPerUnit = 20;

    public Node contents = null!;
    public Picture bgImage = null!;
    public Label numberText = null!;
    public Guid id;
    public string checkID = "";
    public SphereCollider sphereCollider = null!;
    public Node human = null!;
    public Node human_rightHand = null!;
    public Node human_leftHand = null!;
    public Node human_front = null!;
    public SetJerseyFor2DTemplate jersey = null!;

    private Node[] _battingGear = [];

    public void SetDetail(int shirtNumber) => numberText.Text = $"{shirtNumber}";

    /// <summary>
    /// The colour is stored with alpha 0, so the background stays unseen until UpdateAnim raises
    /// it, as Show does.
    /// </summary>
    public void SetDetail(int shirtNumber, Color color)
    {
        bgImage.Color = color.WithAlpha(0);
        SetDetail(shirtNumber);
    }

    public void SetDetail(int shirtNumber, Color color, Guid id)
    {
        SetID(id);
        SetDetail(shirtNumber, color);
    }

    /// <summary>
    /// Sets both forms together; writing id directly would leave checkID behind.
    /// </summary>
    public void SetID(Guid id) => (this.id, checkID) = (id, id.ToString());

    public Guid GetID() => id;

    /// <summary>
    /// Null keeps the present shirt.
    /// </summary>
    public void SetJersey(ClubJerseyData? jerseyData)
    {
        if (jerseyData is not null)
        {
            jersey.SetShirtPattern(jerseyData);
        }
    }

    /// <summary>Pads and a helmet mark the batters even when both clubs wear the same colours.</summary>
    public void SetBatting(bool isBatting) => Array.ForEach(_battingGear, gear => gear.SetActive(isBatting));

    public void SetActive(bool isActive) => contents.SetActive(isActive);

    public SphereCollider GetCollider() => sphereCollider;

    public Node GetFrontOfPlayer() => human_front;

    public Node GetLeftHand() => human_leftHand;

    public Node GetRightHand() => human_rightHand;

    /// <summary>
    /// Runs from human_front to human; negate it for the way towards the front mark.
    /// </summary>
    public Vector3 GetDirection() => (human.Position - human_front.Position).Normalized;

    public void SetAngel(float angel) => human.LocalAngles = new Vector3(0, 0, angel);

    public float GetAngel() => human.LocalAngles.Z;

    public void Show() => Fade(0, 1, EndAnimshow);

    public void Hide() => Fade(1, 0, EndAnimHide);

    public void UpdateAnim(float value)
    {
        bgImage.Color = bgImage.Color.WithAlpha(value);
        numberText.Color = numberText.Color.WithAlpha(value);
    }

    public void EndAnimHide()
    {
        UpdateAnim(0);
        SetActive(false);
    }

    public void EndAnimshow() => UpdateAnim(1);

    /// <summary>
    /// Without a WorldLayer nothing is set. At 20 layers per unit, x 42 gives order 840 and x 38
    /// gives 760.
    /// </summary>
    protected override void OnLateFrame() => Get<WorldLayer>()?.Order = LayerAt(Node.Position);

    /// <summary>The camera stands on the side of greater x, so those there are drawn over the others.</summary>
    private static int LayerAt(Vector3 position) => (int)(position.X * LayersPerUnit);

    private void Fade(float from, float to, Action onEnd)
    {
        SetActive(true);
        // Otherwise two fades would write the same alphas, and an earlier Hide could switch off a
        // figure that Show has just started.
        Tween.Kill(this);
        Tween.Value(from, to, FadeTime, UpdateAnim).SetTarget(this).OnComplete(onEnd);
    }
}
