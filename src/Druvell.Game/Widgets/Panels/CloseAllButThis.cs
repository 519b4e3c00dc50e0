namespace Quorvane.Druvell;

/// <summary>Closes its node when the player presses anywhere else.</summary>
public sealed class CloseAllButThis : Component
{
    /// <summary>A second area in which a press leaves it open, such as the button that opens it.</summary>
    public Node? exceptionRect;

    protected override void OnFrame()
    {
        if (Input.WasPressed && !Box.Contains(Input.Position) && exceptionRect?.Box.Contains(Input.Position) != true)
        {
            Node.SetActive(false);
        }
    }
}
