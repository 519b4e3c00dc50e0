/*
 * Keeps a shirt number readable on its disc and holds the player's id. The SetDetail overloads
 * build on each other, from id to colour to number, and the shortest picks the text colour.
 */
namespace Quorvane.Druvell;

/// <summary>A player of the earlier canvas field: a disc in the shirt colour with the shirt number in black or white.</summary>
public sealed class LiveMatch2DPlayer : Component
{
    public Node contents = null!;
    public Fader canvas = null!;
    public Picture bgImage = null!;
    public Box? rect;
    public Label numberText = null!;
    public Label? infoText;
    public Guid id;
    public string checkID = "";
    public Color white = Color.White;
    public Color black = Color.Black;
    public float grayscale;
    public float threshold = 0.53f;

    public void SetDetail(int shirtNumber)
    {
        numberText.Text = $"{shirtNumber}";
        var colour = bgImage.Color;
        // Weighted brightness from 0 to 1, since the eye takes green as brighter than blue. Pure
        // red gives 0.299 and white digits, pure green 0.587 and black ones; a value equal to the
        // threshold gets black.
        grayscale = (0.299f * colour.R) + (0.587f * colour.G) + (0.114f * colour.B);
        numberText.Color = grayscale < threshold ? white : black;
    }

    public void SetDetail(int shirtNumber, Color color)
    {
        // The colour must be set first, as the shorter overload reads it back from the disc to
        // choose the digits.
        bgImage.Color = color;
        SetDetail(shirtNumber);
    }

    public void SetDetail(int shirtNumber, Color color, Guid id)
    {
        SetID(id);
        SetDetail(shirtNumber, color);
    }

    public void SetID(Guid id)
    {
        this.id = id;
        checkID = id.ToString();
    }

    public Guid GetID() => id;

    /// <summary>
    /// Falls back to the component's own box as long as OnCreate has not filled rect.
    /// </summary>
    public Box GetRect() => rect ?? Box;

    public void SetActive(bool isActive) => contents.SetActive(isActive);

    /// <summary>Shows the figure at once; its fade was described but never played.</summary>
    public void Show()
    {
        canvas.Alpha = 1;
        contents.SetActive(true);
    }

    public void Hide()
    {
        canvas.Alpha = 1;
        contents.SetActive(true);
    }

    public void UpdateAnim(float value) => canvas.Alpha = value;

    public void EndAnimHide()
    {
        canvas.Alpha = 0;
        contents.SetActive(false);
    }

    public void EndAnimshow() => canvas.Alpha = 1;

    protected override void OnCreate() => rect = Box;
}
