namespace Quorvane.Druvell.Engine;

// Showing the text, the caret and the selection.
public partial class TextField
{
    private const float CaretWidth = 3;
    private const float BlinkTime = 0.53f;

    private Picture? _marker;
    private float _slid;
    private float _blinkStart;

    protected override void OnFrame()
    {
        if (IsFocused && !IsUsable)
        {
            Input.Selected = null;
        }

        _marker?.Enabled = _caret != _anchor || (int)((Clock.RealTime - _blinkStart) / BlinkTime) % 2 == 0;
    }

    private void Present()
    {
        Label.Text = _text;
        Placeholder?.Enabled = _text.Length == 0;
        FocusMark?.SetActive(IsFocused);
        if (IsFocused)
        {
            SlideToCaret();
            ShowMarker();
        }
        else
        {
            SlideTo(0);
            _marker?.Node.Destroy();
            _marker = null;
        }
    }

    /// <summary>Slides a text that is too long no further than it takes to keep the caret in view.</summary>
    private void SlideToCaret()
    {
        var view = Label.Box.Rect;
        var caret = Label.CaretAt(_caret).X;
        var most = Math.Max(0, Label.CaretAt(_text.Length).X + CaretWidth - view.Right);
        var least = Math.Min(0, Label.CaretAt(0).X - view.Left);
        var keepingCaret = Math.Max(caret + CaretWidth - view.Right, Math.Min(_slid, caret - view.Left));
        SlideTo(Math.Clamp(keepingCaret, least, most));
    }

    private void SlideTo(float distance)
    {
        Label.Box.AnchoredPosition += new Vector2(_slid - distance, 0);
        _slid = distance;
    }

    /// <summary>One picture serves as the caret and, stretched and paler, as the selection.</summary>
    private void ShowMarker()
    {
        _marker ??= new Node("Caret", Label.Node).Add(new Picture { Hit = false });
        var (from, to) = (Label.CaretAt(SelectionStart), Label.CaretAt(SelectionEnd));
        _marker.Color = Label.Color.WithAlpha(_caret == _anchor ? 1 : 0.3f);
        _marker.Box.Pivot = Vector2.Zero;
        _marker.Box.Size = new Vector2(Math.Max(CaretWidth, Math.Abs(to.X - from.X)), from.Height);
        // A caret stands astride the gap between two letters rather than over the letter after it.
        var left = _caret == _anchor ? from.X - (CaretWidth / 2) : Math.Min(from.X, to.X);
        _marker.Node.LocalPosition = new Vector3(left, from.Y, 0);
        _marker.Enabled = true;
        _blinkStart = Clock.RealTime;
    }
}
