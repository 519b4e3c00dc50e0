namespace Quorvane.Druvell;

/// <summary>A numbered shirt of the user's squad, in the live page's group of players.</summary>
public sealed class AnimatedPlayer2D
{
    private readonly Label _shirtNumber;
    private readonly SetJerseyTemplate _jersey;

    public AnimatedPlayer2D(Template template, Node container)
    {
        var selfObject = template.Spawn(container);
        _shirtNumber = selfObject.Require<Label>("JerseyPlayer/Container/Body/Text_Number");
        _jersey = selfObject.Require<SetJerseyTemplate>("JerseyPlayer/Container/Body/Jersey");
    }

    private static SquadData _manipulData => UserManager.Instance.SquadManager.ManipulateSquadData;

    /// <param name="player">An index into the players of the league squad as it is being edited.</param>
    public void SetPlayer(int player)
    {
        _shirtNumber.Text = $"{_manipulData.Players[player].ShirtNumber}";
        if (ClubJerseyHelper.GetCurrentJersey() is { } jersey)
        {
            _jersey.SetShirtPattern(jersey, _shirtNumber);
        }
    }
}
