namespace Quorvane.Druvell.Engine;

/// <summary>Shows items one page at a time, in an endless ring that is swiped sideways. Two cells serve any number of items.</summary>
public abstract class Carousel<TItem, TCell> : Component, IHitArea, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
    where TCell : CarouselCell<TItem>
{
    private const float SwipeShare = 0.12f;
    private const float SettleRate = 12;
    private const float DotSize = 16;

    private readonly (TCell? Cell, int Item)[] _slots = new (TCell?, int)[2];
    private readonly List<Picture> _dots = [];
    private TItem[] _items = [];

    // Both count pages and run on round the ring, so that the way from the last page to the first is one step.
    private float _position;
    private int _page;
    private bool _dragging;
    private float _restTime;

    /// <summary>The template of a page, with the cell on its root.</summary>
    public Template Cell { get; set; } = null!;

    /// <summary>A row that is given a dot for each page.</summary>
    public Node? Dots { get; set; }

    public Color DotColor { get; set; } = Color.White;

    public float Gap { get; set; } = 24;

    /// <summary>Seconds after which the next page comes by itself; 0 for never.</summary>
    public float Interval { get; set; }

    /// <summary>Raised with the index of the item that the carousel turns to.</summary>
    public Signal<int> OnChanged { get; } = new();

    public int Index => ItemOf(_page);

    private float Stride => Math.Max(1, Box.Width + Gap);

    /// <summary>Replaces the items and shows the first.</summary>
    public void Setup(IEnumerable<TItem> items)
    {
        _items = [.. items];
        (_position, _page, _restTime, _dragging) = (0, 0, 0, false);
        _slots[0].Item = _slots[1].Item = -1;
        MakeDots();
        PlaceCells();
    }

    public void Show(int index) => TurnTo(_page + index - Index);

    public void Next() => TurnTo(_page + 1);

    public void Previous() => TurnTo(_page - 1);

    public void OnBeginDrag(PointerEvent pointer) => _dragging = _items.Length > 1;

    public void OnDrag(PointerEvent pointer)
    {
        if (_dragging)
        {
            _position -= (Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta)).X / Stride;
            PlaceCells();
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _dragging = false;
        var moved = _position - _page;
        TurnTo(_page + Math.Sign(moved) * (int)(Math.Abs(moved) + 1 - SwipeShare));
    }

    public void OnWheel(PointerEvent pointer)
    {
        if (!_dragging && Math.Abs(_position - _page) < SwipeShare)
        {
            TurnTo(_page + Math.Sign(pointer.Wheel.X - pointer.Wheel.Y));
        }
    }

    protected override void OnCreate() => Node.GetOrAdd<Mask>();

    protected override void OnDisable() => _dragging = false;

    protected override void OnFrame()
    {
        if (_dragging)
        {
            return;
        }

        if (_position != _page)
        {
            var close = Math.Abs(_position - _page) * Stride < 0.5f;
            _position = close ? _page : Maths.Lerp(_position, _page, SettleRate * Clock.RealDeltaTime);
            PlaceCells();
        }
        else if (Interval > 0 && (_restTime += Clock.RealDeltaTime) >= Interval && !Input.IsHeld)
        {
            Next();
        }
    }

    private int ItemOf(int page) => _items.Length == 0 ? 0 : (page % _items.Length + _items.Length) % _items.Length;

    private void TurnTo(int page)
    {
        _restTime = 0;
        if (_items.Length > 1 && page != _page)
        {
            _page = page;
            ColourDots();
            OnChanged.Invoke(Index);
        }
    }

    /// <summary>At most two pages are in view, an even and an odd one, and each kind has its cell.</summary>
    private void PlaceCells()
    {
        var first = (int)MathF.Floor(_position);
        for (var page = first; page <= first + 1; page++)
        {
            ref var slot = ref _slots[page & 1];
            var inView = _items.Length > 0 && Math.Abs(page - _position) < 1;
            if (inView)
            {
                slot.Cell ??= Cell.Spawn<TCell>(Node);
                var shift = new Vector2((page - _position) * Stride, 0);
                slot.Cell.Box.SetAnchors(Vector2.Zero, Vector2.One);
                slot.Cell.Box.SizeDelta = Vector2.Zero;
                slot.Cell.Box.AnchoredPosition = shift;
                if (slot.Item != ItemOf(page))
                {
                    slot.Item = ItemOf(page);
                    slot.Cell.Bind(_items[slot.Item]);
                }
            }

            slot.Cell?.Node.SetActive(inView);
        }
    }

    private void MakeDots()
    {
        _dots.ForEach(dot => dot.Node.Destroy());
        _dots.Clear();
        foreach (var index in Enumerable.Range(0, Dots is not null && _items.Length > 1 ? _items.Length : 0))
        {
            var dot = new Node($"Dot {index}", Dots);
            dot.Box.Size = new Vector2(DotSize);
            _dots.Add(dot.Add(new Picture { Radius = DotSize / 2 }));
            dot.Add<Button>().OnClick.AddListener(() => Show(index));
        }

        ColourDots();
    }

    private void ColourDots()
    {
        for (var i = 0; i < _dots.Count; i++)
        {
            _dots[i].Color = DotColor.WithAlpha(i == Index ? 1 : 0.3f);
        }
    }
}
