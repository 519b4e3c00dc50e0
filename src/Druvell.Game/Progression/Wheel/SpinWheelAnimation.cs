namespace Quorvane.Druvell;

/// <summary>Turns the wheel clockwise, six times round, until a slot stands under the pointer.</summary>
public sealed class SpinWheelAnimation(Node wheel, int slotCount)
{
    private const float FullTime = 3.8f;
    private const int WheelTurnsCount = 6;

    /// <summary>The wheel's angle while the first slot stands under the pointer; the template's slots allow for it.</summary>
    private const float RestingAngle = 20;

    private readonly Curve _curve = AnimationCurves.Find("SpinWheel")!;
    private bool _isSpinning;
    private float _timer;
    private float _startAngle;
    private float _maxAngle;

    public event Action? SpinEndedEvent;

    public void Spin(int winIndex)
    {
        if (_isSpinning)
        {
            return;
        }

        var target = RestingAngle - (360f / slotCount * (slotCount - winIndex)) - (360 * WheelTurnsCount);
        _startAngle = wheel.LocalAngles.Z;
        _maxAngle = target - _startAngle;
        _timer = 0;
        _isSpinning = true;
    }

    public void Update()
    {
        if (!_isSpinning)
        {
            return;
        }

        _isSpinning = _timer < FullTime;
        var progress = _isSpinning ? _curve.Evaluate(_timer / FullTime) : 1;
        wheel.LocalAngles = new Vector3(0, 0, _startAngle + (_maxAngle * progress));
        _timer += Clock.DeltaTime;
        if (!_isSpinning)
        {
            SpinEndedEvent?.Invoke();
        }
    }
}
