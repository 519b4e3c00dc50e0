namespace Quorvane.Druvell;

#pragma warning disable CS8981 // Templates know the component by this name.

/// <summary>A row of cells in a scroll view that comes to rest on a cell and enlarges the one in the middle.</summary>
public sealed class gridsnap : Component, IPointerDownHandler
{
    private const float BlendRate = 15;
    private const float FlingSpeed = 800;
    private const float CentreScale = 1.5f;
    private const float Arrived = 0.001f;

    private Grid grid = null!;
    private ScrollView scrollRect = null!;
    private Vector2 targetPos;
    private bool done;
    private bool _isHeld;

    private float Step => grid.Cell.X + grid.Gap.X;

    private float NearestCellPosition => MathF.Round(Node.LocalPosition.X / Step) * Step;

    public void touchDown() => done = true;

    public void touchUp()
    {
        var nearest = NearestCellPosition;
        var reach = Math.Min(Math.Abs(nearest), (Box.Width - scrollRect.Box.Width) * 0.5f);
        targetPos = new Vector2(nearest < 0 ? -reach : reach, 0);
        done = false;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _isHeld = true;
        touchDown();
    }

    protected override void OnStart()
    {
        grid = Require<Grid>();
        scrollRect = Node.GetInParents<ScrollView>()!;

        // One empty cell at each end lets the first and the last reach the middle.
        Get<FitContent>()?.Enabled = false;
        Box.Width = (Node.ChildCount + 2) * grid.Cell.X + (Node.ChildCount - 1) * grid.Gap.X;
    }

    protected override void OnFrame()
    {
        // Polled, because the press is taken away as soon as the scroll view begins to drag.
        if (_isHeld && !Input.IsHeld)
        {
            _isHeld = false;
            touchUp();
        }

        var t = Clock.DeltaTime * BlendRate;
        if (!done && Math.Abs(scrollRect.Velocity.X) > FlingSpeed)
        {
            touchUp();
        }
        else if (!done)
        {
            scrollRect.StopMovement();
            Node.LocalPosition = Approach(Node.LocalPosition, targetPos.WithZ(0), t);
            done = Node.LocalPosition.XY == targetPos;
        }

        for (var i = 0; i < Node.ChildCount; i++)
        {
            var cell = Node.Child(i);
            var scale = Math.Abs(cell.LocalPosition.X + NearestCellPosition) < 1 ? CentreScale : 1;
            cell.LocalScale = Approach(cell.LocalScale, new Vector3(scale, scale, 1), t);
        }
    }

    private static Vector3 Approach(Vector3 from, Vector3 to, float t)
    {
        var next = Maths.Lerp(from, to, t);
        return Vector3.Distance(next, to) < Arrived ? to : next;
    }
}
