namespace Quorvane.Druvell;

/// <summary>A strip along the edge of a list that scrolls it while something is dragged over the strip.</summary>
public sealed class AutoScrollArea : Component
{
    private const int MasterSwitch = -1;

    private static bool _enable;

    public List<ScrollView> scrollRect = [];
    public Direction direction;

    /// <summary>Whole lengths of the list a second; a positive speed goes up or right.</summary>
    public float scrollSpeed = 1;

    private bool _enableSelf = true;
    private Routine? _scrolling;

    private static event Action<bool, int>? EnableTriggerE;

    public enum Direction
    {
        Vertical,
        Horizontal,
    }

    /// <summary>The master switch, which a screen turns on for the length of a drag.</summary>
    public static bool Enable
    {
        get => _enable;
        set
        {
            _enable = value;
            SetEnable(MasterSwitch, value);
        }
    }

    public int groupID
    {
        get;
        set => field = Math.Max(0, value);
    }

    public static void SetEnable(int groupID, bool enable) => EnableTriggerE?.Invoke(enable, groupID);

    protected override void OnEnable() => EnableTriggerE += OnSwitched;

    protected override void OnDisable()
    {
        EnableTriggerE -= OnSwitched;
        Cancel();
    }

    private void OnSwitched(bool enable, int group)
    {
        if (group == groupID)
        {
            _enableSelf = enable;
        }
        else if (group != MasterSwitch)
        {
            return;
        }

        if (!enable)
        {
            Cancel();
        }
        else if (Enable && _enableSelf)
        {
            _scrolling ??= StartRoutine(Scroll());
        }
    }

    private void Cancel()
    {
        _scrolling?.Stop();
        _scrolling = null;
    }

    private IEnumerator Scroll()
    {
        while (true)
        {
            if (Input.TouchCount > 0 && Box.Contains(Input.GetTouch(0).Position))
            {
                scrollRect.ForEach(Step);
            }

            yield return null;
        }
    }

    private void Step(ScrollView view)
    {
        var delta = Clock.DeltaTime * scrollSpeed;
        if (direction == Direction.Horizontal)
        {
            view.HorizontalPosition = Maths.Clamp01(view.HorizontalPosition + delta);
        }
        else
        {
            view.VerticalPosition = Maths.Clamp01(view.VerticalPosition + delta);
        }
    }
}
