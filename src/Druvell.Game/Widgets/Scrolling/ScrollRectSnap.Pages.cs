/*
 * Works out where the content must stand for each page to be in the middle of the view, and swaps
 * icon sprites to match. UpdateScrollRectSnap reads the view's content and axis, then lets
 * SetPagePositions fill _pagePositions and InitPageSelection reset the icons, before it puts the
 * content on the current page. Paging takes its targets from _pagePositions and its bounds from
 * _pageCount, so a change of pages needs a new UpdateScrollRectSnap, followed by SetPageSelection
 * to mark an icon again.
 */
namespace Quorvane.Druvell;

// Laying the pages out, and the row of icons that marks the current one.
public sealed partial class ScrollRectSnap
{
    public Sprite? unselectedPage;
    public Sprite? selectedPage;
    public Node? pageSelectionIcons;

    private readonly List<Vector2> _pagePositions = [];
    private readonly List<Picture?> _pageSelectionImages = [];
    private Node _scrollRectRect = null!;
    private Node _container = null!;
    private bool _horizontal;
    private int _pageCount;
    /// <summary>
    /// One page's length along the axis; OnEndDrag counts a quick drag as a swipe only below it.
    /// </summary>
    private int _fastSwipeThresholdMaxLimit;
    private bool _showPageSelection;
    private int _previousPageSelectionIndex = -1;

    public static int ChildCountActive(Node parent) => parent.Children.Count(child => child.ActiveSelf);

    public void SetScrollViewNested(ScrollViewNested view) => _scrollRectComponent = view;

    public void SetContainer(Node content)
    {
        _scrollRectComponent ??= Require<ScrollViewNested>();
        _scrollRectComponent.Content = content;
    }

    /// <summary>Counts the pages and lays them out; to be called again after they change.</summary>
    public void UpdateScrollRectSnap()
    {
        var view = _scrollRectComponent ??= Require<ScrollViewNested>();
        _scrollRectRect ??= Node;
        _container = view.Content;
        _pageCount = ChildCountActive(_container);
        // Both flags set, or neither, gives horizontal; only Vertical alone gives vertical.
        _horizontal = view.Horizontal || !view.Vertical;
        if (view.Horizontal == view.Vertical)
        {
            Log.Warning("Confusing setting of horizontal/vertical direction. Default set to horizontal.");
        }

        // Free wheeling would come to rest between two pages.
        view.WheelStep = 0;
        SetPagePositions();
        InitPageSelection();
        // With no pages the upper bound would be -1, and Math.Clamp throws when it lies below the
        // lower one.
        if (_pageCount > 0)
        {
            _currentPage = Math.Clamp(_currentPage, 0, _pageCount - 1);
            ContentPosition = _pagePositions[_currentPage];
        }
    }

    public void SetPageSelection(int index)
    {
        if (_showPageSelection && index != _previousPageSelectionIndex)
        {
            ShowIcon(_previousPageSelectionIndex, unselectedPage);
            ShowIcon(index, selectedPage);
            _previousPageSelectionIndex = index;
        }
    }

    protected override void OnSizeChanged()
    {
        // Changes before OnStart are skipped, since OnStart does the first layout itself.
        if (!_isStarting)
        {
            UpdateScrollRectSnap();
            SetPageSelection(_currentPage);
        }
    }

    private static void Anchor(Box box, int axis, float min, float max)
    {
        box.SetAnchors(box.AnchorMin.WithElement(axis, min), box.AnchorMax.WithElement(axis, max));
        box.Pivot = new Vector2(0.5f);
    }

    private void SetPagePositions()
    {
        var (axis, forward) = _horizontal ? (0, Vector2.UnitX) : (1, -Vector2.UnitY);
        var size = _fastSwipeThresholdMaxLimit = (int)_scrollRectRect.Box.Size[axis];
        var total = _pageCount * size;
        Anchor(_container.Box, axis, 0.5f, 0.5f);
        _container.Box.SizeDelta = Vector2.Abs(forward) * total;
        ContentPosition = Vector2.Abs(forward) * (total / 2);

        _pagePositions.Clear();
        foreach (var (index, page) in _container.Children.Where(child => child.ActiveSelf).Index())
        {
            // Three pages of 100 make a total of 300, so horizontal places are -100, 0 and 100;
            // vertical ones run from 100 down to -100.
            var place = forward * (size / 2 - total / 2 + index * size);
            var box = page.Box;
            if (!isFitViewport && box.AnchorMin[axis] != box.AnchorMax[axis])
            {
                // A page that fills its parent fills its own share of it.
                var share = _horizontal ? index : _pageCount - 1 - index;
                // Anchors count from the bottom, so of three upright pages the first has share 2
                // and spans 2/3 to 1.
                Anchor(box, axis, (float)share / _pageCount, (share + 1f) / _pageCount);
            }
            else
            {
                Anchor(box, axis, 0.5f, 0.5f);
                box.Size = isFitViewport ? _scrollRectComponent.Viewport.Box.Size : box.Size;
                box.AnchoredPosition = place;
            }

            // Moving the content by the opposite of a page's place brings that page to the middle.
            _pagePositions.Add(-place);
        }
    }

    private void InitPageSelection()
    {
        _pageSelectionImages.Clear();
        _previousPageSelectionIndex = -1;
        _showPageSelection = unselectedPage is not null && selectedPage is not null;
        if (!_showPageSelection)
        {
            return;
        }

        // A missing icon parent gives null, which differs from every count, so it ends here too.
        if (pageSelectionIcons?.ChildCount != _pageCount)
        {
            Log.Warning("Different count of pages and selection icons - will not show page selection");
            _showPageSelection = false;
            return;
        }

        for (var index = 0; index < _pageCount; index++)
        {
            // A null is stored too, so that icon indexes stay in step with page numbers.
            _pageSelectionImages.Add(pageSelectionIcons.Child(index).Get<Picture>());
            ShowIcon(index, unselectedPage);
            if (_pageSelectionImages[index] is null)
            {
                Log.Warning("Page selection icon at position " + index + " is missing Image component");
            }
        }
    }

    private void ShowIcon(int index, Sprite? sprite)
    {
        // An index outside the list, such as the -1 that stands for no marked icon, yields null
        // and is passed over.
        if (_pageSelectionImages.ElementAtOrDefault(index) is { } icon)
        {
            icon.Sprite = sprite;
            icon.SetNativeSize();
        }
    }
}
