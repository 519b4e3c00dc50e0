namespace Quorvane.Druvell;

/// <summary>The shirt that follows the finger while a player is dragged on the classic squad screens.</summary>
public sealed class ShirtTemplate : Component
{
    private PlayerEntity? _playerEntity;
    private Node? mainCanvas;
    private bool isInit;

    public PlayerEntity? PlayerEntity => _playerEntity;

    /// <summary>Moves the shirt above the screens, once. Without the jersey canvas the drag has nothing to draw on, so it fails.</summary>
    public void Init()
    {
        if (isInit)
        {
            return;
        }

        try
        {
            mainCanvas = Classic.UIManager.inst!.JerseyCanvas.Node.Child(0);
            var local = Node.LocalPosition;
            Node.SetParent(mainCanvas, keepWorldPose: false);
            Node.LocalPosition = local;
            Node.SetActive(false);
        }
        catch (Exception failure) when (failure is NullReferenceException or ArgumentOutOfRangeException)
        {
            Log.Error("Looks like tag has been changed. please tag the main canvas to make shirt template of squad page works");
            throw new InvalidOperationException("ShirtTemplate: there is no main canvas under the jersey canvas.", failure);
        }

        _playerEntity ??= Get<PlayerEntity>();
        isInit = true;
    }

    public void Enable()
    {
        Init();
        Follow();
        Node.SetActive(true);
    }

    public void Disable() => Node.SetActive(false);

    /// <summary>Places the shirt under a point of the screen.</summary>
    public void MoveToInputPosition(Vector2 point)
    {
        var local = mainCanvas!.ToLocal(point);
        Node.Position = mainCanvas.ToWorld(local.WithZ(0));
    }

    protected override void OnStart() => Init();

    protected override void OnFrame() => Follow();

    /// <summary>Only a touch moves it: with none it stays where it was.</summary>
    private void Follow()
    {
        if (Input.TouchCount > 0)
        {
            MoveToInputPosition(Input.GetTouch(0).Position);
        }
    }
}
