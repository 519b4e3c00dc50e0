namespace Quorvane.Druvell;

/// <summary>
/// Keeps a long list cheap by showing only the rows in view. A row stays active, so the layout never changes; it is the
/// row's first child, which holds all that it shows, that is switched.
/// </summary>
public sealed class ScrollRectOptimizer(ScrollView scrollRect, int memberPerPartition = ScrollRectOptimizer.defaultMemberPerPartition)
{
    public const int defaultMemberPerPartition = 5;

    private readonly Node scrollRectTransform = scrollRect.Node;
    private readonly Queue<ScrollRectPartition> partitionsPool = [];
    private readonly List<ScrollRectPartition> activePartitions = [];

    public IReadOnlyList<ScrollRectPartition> ActivePartitions => activePartitions;

    public bool IsPartitionBoundingBoxCalculated { get; private set; }

    /// <summary>Makes the optimizer if need be and hands it every active child of the container.</summary>
    public static void InitializeScrollRectOptimizer(
        [System.Diagnostics.CodeAnalysis.NotNull] ref ScrollRectOptimizer? optimizer,
        ScrollView scrollRect,
        Node container,
        bool isForceRebuildLayout = true)
    {
        if (isForceRebuildLayout)
        {
            Layout.Rebuild(scrollRect.Node);
        }

        optimizer ??= new ScrollRectOptimizer(scrollRect);
        optimizer.ClearPartitions();
        foreach (var row in container.Children.Where(child => child.ActiveSelf))
        {
            optimizer.AddMember(row);
        }

        optimizer.CalculatePartitionsBoundingBox();
    }

    /// <summary>Whether two rectangles meet; touching counts.</summary>
    public static bool Is2DRectsIntersected(Rect a, Rect b) =>
        a.Left <= b.Right && a.Right >= b.Left && a.Bottom <= b.Top && a.Top >= b.Bottom;

    public void ClearPartitions()
    {
        foreach (var partition in activePartitions)
        {
            partition.Clear();
            partitionsPool.Enqueue(partition);
        }

        activePartitions.Clear();
        IsPartitionBoundingBoxCalculated = false;
    }

    public void AddMember(Node row)
    {
        if (activePartitions is [] or [.., { IsFull: true }])
        {
            activePartitions.Add(partitionsPool.TryDequeue(out var spare) ? spare : new ScrollRectPartition(memberPerPartition));
        }

        activePartitions[^1].AddMember(row);
        IsPartitionBoundingBoxCalculated = false;
    }

    public void CalculatePartitionsBoundingBox()
    {
        activePartitions.ForEach(static partition => partition.CalculatePartitionBoundingBoxOffsets());
        IsPartitionBoundingBoxCalculated = true;
    }

    /// <summary>To be called every frame, or on every change of the scroll position.</summary>
    public void UpdateSetActiveOrInActiveMembers()
    {
        var view = scrollRectTransform.Box.WorldRect;
        foreach (var partition in activePartitions)
        {
            if (Is2DRectsIntersected(partition.WorldCornerMinMax, view))
            {
                partition.ShowMembersIn(view);
            }
            else
            {
                partition.SetActiveMembers(false);
            }
        }
    }

    public void ClearCachedSetActiveForActivePartitions() => activePartitions.ForEach(static partition => partition.ClearCache());

    public void DrawDebugRectangle()
    {
        foreach (var partition in activePartitions)
        {
            partition.DrawDebugRectangle(Is2DRectsIntersected(partition.WorldCornerMinMax, scrollRectTransform.Box.WorldRect));
        }
    }
}
