/*
 * Calls App.Quit when the key named by QuitKey is pressed; a name that does not parse does
 * nothing.
 */
namespace Quorvane.Druvell;

/// <summary>Quits the game on a key.</summary>
public sealed class KeyInput : Component
{
    public string QuitKey = "escape";

    protected override void OnFrame()
    {
        if (Enum.TryParse<Key>(QuitKey, ignoreCase: true, out var key) && Input.WasKeyPressed(key))
        {
            App.Quit();
        }
    }
}
