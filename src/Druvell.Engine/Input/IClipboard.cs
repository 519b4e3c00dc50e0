namespace Quorvane.Druvell.Engine;

/// <summary>Where text is copied to and pasted from.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A clipboard that no other program sees, for running without a window.</summary>
internal sealed class PrivateClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
