namespace Quorvane.Druvell;

/// <summary>
/// The field beside the line-up screen's tables: the eleven's shirts, with their numbers, where each stands in the
/// formation the screen shows. It only shows; the places are set on the squad's field page.
/// </summary>
public sealed class LineUpFieldView : Component
{
    /// <summary>The drawing whose children are the inner and outer markers, and whose grandparent holds the special ones.</summary>
    public Node fieldDrawing = null!;

    public Template shirt = null!;

    private readonly List<Node> _shirts = [];
    private FieldArea? _field;

    /// <summary>The players on the field, by the position they hold in that formation.</summary>
    public static IEnumerable<(string Position, PlayerData Player)> Places(SquadData squad, bool powerplay) =>
        from unit in squad.LineUp
        where unit.Role == SquadRole.Lineup
        let position = unit.GetPosition(powerplay)
        let player = squad.GetPlayerData(unit.PlayerID)
        where !string.IsNullOrEmpty(position) && player is not null
        select (position!, player!);

    public void Show(SquadData squad, bool powerplay)
    {
        if (_field is null)
        {
            _field = new FieldArea(fieldDrawing, null);

            // The field only shows: a drag across it belongs to the screen, which turns its pages by it.
            if (fieldDrawing.Parent?.Get<ScrollView>() is { } scroll)
            {
                scroll.Enabled = false;
            }
        }

        var jersey = ClubJerseyHelper.GetCurrentJersey();
        var i = 0;
        foreach (var (position, player) in Places(squad, powerplay))
        {
            if (i == _shirts.Count)
            {
                _shirts.Add(shirt.Spawn(Node));
            }

            var node = _shirts[i];
            if (!_field.TryPutOnPosition(position, node))
            {
                continue;
            }

            node.SetActive(true);
            if (node.GetInChildren<SetJerseyTemplate>() is { } picture && node.Find("Jersey/Number")?.Get<Label>() is { } number)
            {
                picture.SetShirtPattern(jersey, number);
                number.Text = player.ShirtNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            i++;
        }

        foreach (var unused in _shirts.Skip(i))
        {
            unused.SetActive(false);
        }

        _field.RefreshKeys();
    }
}
