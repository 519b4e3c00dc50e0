namespace Quorvane.Druvell;

/// <summary>Slides decorations away as a page scrolls out of the middle of its view.</summary>
public sealed class AnimMoveOutFromContentPos : Component
{
    public Node content = null!;
    public Node view = null!;
    public List<MoveOutObject> moveOutObjects = [];

    public void UpdatePos()
    {
        var bound = content.GetWorldTopToBottom().Length() / 2;
        var distance = Vector3.Distance(view.GetWorldCenter(), content.GetWorldCenter());
        foreach (var entry in moveOutObjects)
        {
            entry.SetPosition(bound > distance ? distance / bound : 1);
        }
    }

    protected override void OnFrame() => UpdatePos();

    /// <summary>One decoration, with its place at rest and its place when fully out.</summary>
    public sealed class MoveOutObject
    {
        public Node rect = null!;
        public Vector2 position;
        public Vector2 moveOutPosition;

        public void SetPosition(float t) => rect.Box.AnchoredPosition = Maths.Lerp(position, moveOutPosition, t);

        public void SetActive(bool active) => rect.SetActive(active);
    }
}
