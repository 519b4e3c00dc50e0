/*
 * Pairs an entry's text with an optional sprite; Parse makes one from text alone, without a
 * sprite.
 */
namespace Quorvane.Druvell.Engine;

/// <summary>One entry of a dropdown.</summary>
public sealed class DropdownOption(string text, Sprite? sprite = null)
{
    public string Text { get; set; } = text;

    public Sprite? Sprite { get; set; } = sprite;

    public static DropdownOption Parse(string text) => new(text);
}
