namespace Quorvane.Druvell;

/// <summary>Turns its node as the pointer drags, with the tilt held between two bounds.</summary>
public sealed class rotationCamera : Component
{
    public float MinX;
    public float MaxX;

    /// <summary>Degrees for each unit that the pointer moves.</summary>
    public float Speed;

    private float rotX;
    private float rotY;

    public Vector3 startRotation { get; private set; }

    protected override void OnStart()
    {
        startRotation = Node.WorldAngles;
        (rotX, rotY) = (startRotation.Y, startRotation.X);
    }

    protected override void OnFrame()
    {
        if (Input.IsHeld)
        {
            var move = Input.GetTouch(0).Delta;
            rotX += move.X * Speed;
            if ((rotY > MinX || move.Y < 0) && (rotY < MaxX || move.Y > 0))
            {
                rotY -= move.Y * Speed;
            }
        }

        Node.WorldAngles = new Vector3(rotY, rotX, 0);
    }
}
