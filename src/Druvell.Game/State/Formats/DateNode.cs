namespace Quorvane.Druvell;

/// <summary>The line that gives the date between the messages of a list.</summary>
public sealed class DateNode : Component
{
    public Label dateText = null!;

    public void SetDateText(string date) => dateText.Text = date;
}
