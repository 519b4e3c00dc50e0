namespace Quorvane.Druvell;

/// <summary>Puts the fill of the preparation ring into words: its percentage, and a verdict.</summary>
public sealed class PreparationCaption : Component
{
    private Picture _ring = null!;
    private Label _percent = null!;
    private Label _verdict = null!;
    private int _shown = -1;

    /// <summary>The text key of the band that a level lies in; null outside 0 to 100.</summary>
    public static string? VerdictKey(int percent) => percent switch
    {
        < 0 or > 100 => null,
        <= 10 => "very_poor",
        <= 40 => "poor",
        <= 60 => "normal",
        <= 90 => "good",
        _ => "excellent",
    };

    protected override void OnFrame()
    {
        var percent = Math.Clamp((int)MathF.Round(_ring.Fill * 100), 0, 100);
        if (percent != _shown)
        {
            _shown = percent;
            _percent.Text = $"{percent}%";
            _verdict.Text = Texts.Get(VerdictKey(percent)!);
        }
    }
}
