namespace Quorvane.Druvell.Engine;

/// <summary>A component that knows how much room its content would like.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    /// <summary>The height wanted at the box's present width.</summary>
    float PreferredHeight { get; }
}
