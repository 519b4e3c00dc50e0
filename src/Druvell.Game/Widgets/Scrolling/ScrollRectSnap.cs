namespace Quorvane.Druvell;

/// <summary>Turns a scroll view into a pager: each active child of its content is a page, and a drag ends on one.</summary>
public sealed partial class ScrollRectSnap : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float ArrivedDistanceSqr = 0.25f;
    private const float RestingSpeed = 0.01f;

    /// <summary>After a slow drag, waits for the view to stop before it snaps.</summary>
    public bool isSnapEnd;
    public bool isFitViewport;
    public int startingPage;
    public float fastSwipeThresholdTime = 0.3f;
    public int fastSwipeThresholdDistance = 100;
    public float decelerationRate = 10;
    public Node? prevButton;
    public Node? nextButton;

    private ScrollViewNested _scrollRectComponent = null!;
    private int _currentPage;
    private bool _lerp;
    private Vector2 _lerpTo;
    private bool _dragging;
    private float _timeStamp;
    private Vector2 _startPosition;
    private bool _isStarting = true;

    public delegate void GetPage(int page);

    public event GetPage? OnPage;

    public int CurrentPage => _currentPage;

    public int PageCount => _pageCount;

    private Vector2 ContentPosition
    {
        get => _container.Box.AnchoredPosition;
        set => _container.Box.AnchoredPosition = value;
    }

    public void InitScrollRectSnap()
    {
        UpdateScrollRectSnap();
        ResetPageToDefault();
    }

    public void ResetPageToDefault()
    {
        SetPage(startingPage);
        SetPageSelection(startingPage);
    }

    public void SetPage(int index)
    {
        if (AimAt(index))
        {
            ContentPosition = _lerpTo;
            OnPage?.Invoke(_currentPage);
        }
    }

    public void LerpToPage(int index)
    {
        if (AimAt(index))
        {
            // This view's own inertia would otherwise carry the content on past the page.
            _scrollRectComponent.StopMovement();
            _lerp = true;
            OnPage?.Invoke(_currentPage);
        }
    }

    public void NextScreen() => LerpToPage(_currentPage + 1);

    public void PreviousScreen() => LerpToPage(_currentPage - 1);

    /// <summary>Glides to a page as soon as the pager has started.</summary>
    public IEnumerator OpenPage(int index) => OnceStarted(() => LerpToPage(index));

    /// <summary>Jumps to a page as soon as the pager has started, and tells nobody.</summary>
    public IEnumerator OpenPageImmediate(int index) => OnceStarted(() =>
    {
        if (AimAt(index))
        {
            ContentPosition = _lerpTo;
            Arrive();
        }
    });

    public int GetNearestPage()
    {
        var (nearest, least) = (_currentPage, float.MaxValue);
        for (var page = 0; page < _pagePositions.Count; page++)
        {
            var distance = Vector2.DistanceSquared(ContentPosition, _pagePositions[page]);
            if (distance < least)
            {
                (nearest, least) = (page, distance);
            }
        }

        return nearest;
    }

    public void OnBeginDrag(PointerEvent pointer) => _lerp = _dragging = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (_dragging)
        {
            SetPageSelection(GetNearestPage());
        }
        else
        {
            (_dragging, _timeStamp, _startPosition) = (true, Clock.RealTime, ContentPosition);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _dragging = false;
        var forward = _horizontal ? _startPosition.X - ContentPosition.X : ContentPosition.Y - _startPosition.Y;
        var distance = Math.Abs(forward);
        if (Clock.RealTime - _timeStamp < fastSwipeThresholdTime
            && distance > fastSwipeThresholdDistance
            && distance < _fastSwipeThresholdMaxLimit)
        {
            SoundManager.Play("swipe");
            LerpToPage(_currentPage + Math.Sign(forward));
        }
        else if (isSnapEnd)
        {
            StartRoutine(WaitUntilStopScrolling());
        }
        else
        {
            LerpToPage(GetNearestPage());
        }
    }

    /// <summary>A notch along the pager's own axis turns one page.</summary>
    public void OnWheel(PointerEvent pointer)
    {
        var notches = (int)MathF.Round(_horizontal ? pointer.Wheel.X : -pointer.Wheel.Y);
        if (notches != 0)
        {
            LerpToPage(_currentPage + Math.Sign(notches));
        }
    }

    protected override void OnStart()
    {
        _lerp = false;
        InitScrollRectSnap();
        nextButton?.Require<Button>().OnClick.AddListener(NextScreen);
        prevButton?.Require<Button>().OnClick.AddListener(PreviousScreen);
        _isStarting = false;
    }

    protected override void OnFrame()
    {
        if (!_lerp)
        {
            return;
        }

        ContentPosition = Maths.Lerp(ContentPosition, _lerpTo, decelerationRate * Clock.DeltaTime);
        if (Vector2.DistanceSquared(ContentPosition, _lerpTo) < ArrivedDistanceSqr)
        {
            ContentPosition = _lerpTo;
            Arrive();
        }

        SetPageSelection(GetNearestPage());
    }

    private IEnumerator OnceStarted(Action action)
    {
        while (_isStarting)
        {
            yield return null;
        }

        action();
    }

    private IEnumerator WaitUntilStopScrolling()
    {
        // Signed on purpose: a view flung backwards counts as at rest at once.
        var view = _scrollRectComponent;
        while (view.Vertical && view.Velocity.Y > RestingSpeed)
        {
            yield return null;
        }

        while (view.Horizontal && view.Velocity.X > RestingSpeed)
        {
            yield return null;
        }

        // A drag begun meanwhile has the content in hand; its own end snaps it.
        if (!_dragging)
        {
            LerpToPage(GetNearestPage());
        }
    }

    /// <summary>Makes a page the current one and the glide's goal; false when there are no pages to go to.</summary>
    private bool AimAt(int index)
    {
        if (_pageCount == 0)
        {
            return false;
        }

        _currentPage = Math.Clamp(index, 0, _pageCount - 1);
        _lerpTo = _pagePositions[_currentPage];
        return true;
    }

    private void Arrive()
    {
        _lerp = false;
        _scrollRectComponent.StopMovement();
    }
}
