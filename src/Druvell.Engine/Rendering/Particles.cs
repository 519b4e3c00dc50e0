using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>Confetti: tumbling scraps that are thrown from anywhere in the node's box, fall and fade.</summary>
public sealed class Particles : Graphic
{
    /// <summary>The share of its life over which a scrap fades out.</summary>
    private const float FadeShare = 0.25f;

    private const float LongestStep = 0.1f;

    private readonly List<Scrap> _scraps = [];

    // Dice of its own, so that decoration never changes what the game rolls.
    private readonly Dice _dice = new(Clock.FrameCount);
    private float _emitting;
    private float _owed;

    public Particles() => Hit = false;

    /// <summary>The colours to pick from.</summary>
    public List<Color> Colors { get; set; } = [Color.White];

    /// <summary>Shown in place of a strip of paper.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How many scraps are thrown at once when play begins.</summary>
    public int Burst { get; set; } = 100;

    /// <summary>How many more are thrown each second, for <see cref="Duration"/> or, when looping, for ever.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = 2;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    public float Lifetime { get; set; } = 3;

    public float Size { get; set; } = 22;

    /// <summary>The speed of the fastest scrap, in units a second.</summary>
    public float Speed { get; set; } = 1400;

    /// <summary>The middle of the throw, in degrees clockwise from "up".</summary>
    public float Direction { get; set; }

    /// <summary>The width of the throw, in degrees.</summary>
    public float Spread { get; set; } = 90;

    public float Gravity { get; set; } = 600;

    /// <summary>How quickly the air slows a scrap, as a rate a second.</summary>
    public float Drag { get; set; } = 1.8f;

    public int Count => _scraps.Count;

    public bool IsPlaying => _emitting > 0 || _owed >= 1 || Count > 0;

    internal override SKRect Reach => SKRect.Inflate(base.Reach, Screen.Width, Screen.Width);

    public void Play()
    {
        _emitting = Rate <= 0 ? 0 : Loop ? float.PositiveInfinity : Duration;
        _owed += Burst;
    }

    /// <summary>Throws no more; what is in the air falls on.</summary>
    public void Stop() => (_emitting, _owed) = (0, 0);

    internal override void Draw(Painter painter)
    {
        var own = painter.Matrix;
        painter.Resizing = true;
        foreach (var scrap in _scraps)
        {
            var turn = scrap.Phase + (scrap.Age * scrap.Spin);
            var place = scrap.Position.ToSkia();
            painter.Matrix = own
                .PreConcat(SKMatrix.CreateTranslation(place.X + (MathF.Sin(turn / 2) * Size / 2), place.Y))
                .PreConcat(SKMatrix.CreateRotation(turn / 3))
                .PreConcat(SKMatrix.CreateScale(1, Sprite is null ? 0.6f * MathF.Cos(turn) : 1));
            var area = SKRect.Create(-scrap.Size / 2, -scrap.Size / 2, scrap.Size, scrap.Size);
            var color = scrap.Color * Color.WithAlpha(Color.A * Maths.Clamp01((Lifetime - scrap.Age) / (Lifetime * FadeShare)));
            if (Sprite is null)
            {
                painter.FillRounded(area, 0, color);
            }
            else
            {
                painter.Stamp(Sprite, area, color);
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        _scraps.Clear();
    }

    protected override void OnFrame()
    {
        var step = Math.Min(Clock.DeltaTime, LongestStep);
        _owed += Rate * Math.Min(step, _emitting);
        _emitting = Math.Max(0, _emitting - step);
        for (; _owed >= 1; _owed--)
        {
            _scraps.Add(Throw());
        }

        if (Count > 0)
        {
            Move(step);
        }
    }

    private void Move(float step)
    {
        foreach (ref var scrap in CollectionsMarshal.AsSpan(_scraps))
        {
            scrap.Velocity = (scrap.Velocity * MathF.Exp(-Drag * step)) - new Vector2(0, Gravity * step);
            scrap.Position += scrap.Velocity * step;
            scrap.Age += step;
        }

        _scraps.RemoveAll(scrap => scrap.Age >= Lifetime);
        Node.Redraw();
    }

    private Scrap Throw()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + (Spread * (_dice.Value - 0.5f))));
        return new Scrap(_dice.Pick(Colors), Size * _dice.Range(0.7f, 1.2f), _dice.Value * MathF.Tau, _dice.Range(4f, 12f))
        {
            Position = Box.Rect.Min + (Box.Size * new Vector2(_dice.Value, _dice.Value)),
            Velocity = new Vector2(sin, cos) * Speed * _dice.Range(0.3f, 1f),
        };
    }

    private record struct Scrap(Color Color, float Size, float Phase, float Spin)
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
