/*
 * Measures once, after layout, how far a group of rows reaches from the first row's position, then
 * rebuilds world boxes from live positions, so scrolling needs no new measurement.
 * ScrollRectOptimizer fills a partition through AddMember, calls
 * CalculatePartitionBoundingBoxOffsets, and on each update compares the common box with the view.
 * A partition that meets the view has its rows tested singly by ShowMembersIn; otherwise
 * SetActiveMembers hides them together and remembers that, so repeats are skipped. Clear readies
 * it for reuse.
 */
namespace Quorvane.Druvell;

/// <summary>A few neighbouring rows of a list, which are hidden in one step while their common box is out of view.</summary>
public sealed class ScrollRectPartition(int capacity)
{
    private readonly List<ScrollRectPartitionMember> members = new(capacity);
    private Node? coreMember;
    /// <summary>
    /// Null means the rows' state is unknown or mixed, which makes the next SetActiveMembers go
    /// through all of them.
    /// </summary>
    private bool? cacheSetActive;

    /// <summary>The common box, measured from the first row, so that it holds wherever the list is scrolled.</summary>
    private Rect offsets;
    private DebugLook? debugLook;

    public int Capacity => capacity;

    public int Count => members.Count;

    /// <summary>
    /// AddMember does not check this; the caller has to start another partition once it is true.
    /// </summary>
    public bool IsFull => Count == capacity;

    public bool IsEmpty => Count == 0;

    public Rect WorldCornerMinMax
    {
        get
        {
            if (coreMember is null)
            {
                Log.Warning("ScrollRectPartition: unable to find any member, WorldCornerMinMax will always be zero.");
                return default;
            }

            return new Rect(coreMember.Position.XY + offsets.Min, offsets.Size);
        }
    }

    public bool ContainsMember(Node row) => members.Exists(entry => entry.member == row);

    public void AddMember(Node row)
    {
        coreMember ??= row;
        members.Add(new ScrollRectPartitionMember(row, row.ChildCount > 0 ? row.Child(0) : null, row.Get<Picture>()));
        ClearCache();
    }

    public void Clear()
    {
        members.Clear();
        (coreMember, offsets, cacheSetActive) = (null, default, null);
    }

    public void ClearCache() => cacheSetActive = null;

    public void CalculatePartitionBoundingBoxOffsets()
    {
        if (coreMember is null)
        {
            Log.Warning("ScrollRectPartition: no member in this partition. Why calling CalculatePartitionBoundingBoxOffsets()?");
            return;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < members.Count; i++)
        {
            var row = members[i].member;
            var box = row.Box.WorldRect;
            // The member is a struct, so a changed copy must be written back by index.
            members[i] = members[i] with { offsets = new Rect(box.Min - row.Position.XY, box.Size) };
            (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
        }

        // If the first row is at height 500 and the boxes span 350 to 550, the offset is -150 and
        // the height 200; with the row scrolled to 580, the box spans 430 to 630.
        offsets = new Rect(min - coreMember.Position.XY, max - min);
    }

    public void ShowMembersIn(Rect view)
    {
        // Rows may end up part shown and part hidden, so a remembered false would make a later
        // SetActiveMembers(false) skip the ones still shown.
        ClearCache();
        foreach (var entry in members)
        {
            var isSeen = ScrollRectOptimizer.Is2DRectsIntersected(entry.WorldBox, view);
            entry.gobToSetActive.IfAlive()?.SetActive(isSeen);
            entry.image?.Hit = isSeen;
        }
    }

    public void SetActiveMembers(bool active)
    {
        if (cacheSetActive != active)
        {
            cacheSetActive = active;
            foreach (var entry in members)
            {
                entry.gobToSetActive.IfAlive()?.SetActive(active);
            }
        }
    }

    public void DrawDebugRectangle(bool isVisible)
    {
        // Random margins and colours tell neighbouring partitions apart.
        var dice = Dice.Shared;
        debugLook ??= new DebugLook(
            new Vector2(dice.Range(0.3f, 0.5f), dice.Range(0.1f, 0.3f)) * Camera.StageUnitsPerWorldUnit,
            new Color(0, 0, dice.Value),
            new Color(dice.Value, dice.Value, 0));
        var box = WorldCornerMinMax;
        var widened = new Rect(box.Min - debugLook.Margin, box.Size + 2 * debugLook.Margin);
        DebugOverlay.Outline(widened, isVisible ? debugLook.Visible : debugLook.Invisible);
        members.ForEach(static entry => DebugOverlay.Outline(entry.WorldBox, Color.Black));
    }

    private sealed record DebugLook(Vector2 Margin, Color Invisible, Color Visible);
}

/// <summary>A row of a partition, with its box measured from its own position.</summary>
public readonly record struct ScrollRectPartitionMember(Node member, Node? gobToSetActive, Picture? image, Rect offsets = default)
{
    /// <summary>
    /// Until the offsets are calculated this is an empty box at the row's position.
    /// </summary>
    public Rect WorldBox => new(member.Position.XY + offsets.Min, offsets.Size);
}
