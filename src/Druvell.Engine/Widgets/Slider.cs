namespace Quorvane.Druvell.Engine;

/// <summary>A number in a range, shown by a handle, a filled bar or both.</summary>
public class Slider : Groove
{
    private float _value;

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    /// <summary>Keeps to whole numbers.</summary>
    public bool Whole
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (IsCreated && _value != before)
            {
                OnChanged.Invoke(_value);
            }
        }
    }

    /// <summary>Stretched over the part of its parent that the value has reached.</summary>
    public Node? Fill { get; set; }

    private protected override float Fraction
    {
        get => Maths.InverseLerp(Min, Max, _value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    private protected override Node Line => (Handle ?? Fill)?.Parent ?? Node;

    public void SetSilently(float value)
    {
        // A template may give the value before the range.
        if (!IsCreated)
        {
            _value = value;
            return;
        }

        _value = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(Whole ? MathF.Round(value) : value, Max));
        Span(Fill, 0, Fraction);
        Span(Handle, Fraction, Fraction);
    }

    protected override void OnCreate() => SetSilently(_value);
}
