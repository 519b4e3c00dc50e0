namespace Quorvane.Druvell.Engine;

/// <summary>Shows and moves the visible part of something longer. An upright one has the value 1 at the top.</summary>
public class Scrollbar : Groove
{
    private const float ShortestHandle = 48;

    private float _value;

    public Scrollbar() => Vertical = true;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            Show(value, Size);
            if (IsCreated && _value != before)
            {
                OnChanged.Invoke(_value);
            }
        }
    }

    /// <summary>The visible share of the whole, from 0 to 1.</summary>
    public float Size { get; private set; } = 0.2f;

    private protected override float Fraction
    {
        get => Value;
        set => Value = value;
    }

    private protected override float HandleShare => Math.Max(Size, Maths.InverseLerp(0, Line.Box.Size[Along], ShortestHandle));

    /// <summary>Moves and sizes the handle without raising anything.</summary>
    public void Show(float value, float size)
    {
        (_value, Size) = (Maths.Clamp01(value), Maths.Clamp01(size));
        if (IsCreated)
        {
            var from = _value * (1 - HandleShare);
            Span(Handle, from, from + HandleShare);
        }
    }

    protected override void OnCreate() => Show(_value, Size);

    protected override void OnSizeChanged() => Show(_value, Size);
}
