namespace Quorvane.Druvell;

/// <summary>
/// Lets a fielder's name tag grow past the width of his place when his name needs more, as far as the shirts, badges and
/// tags of the fielders beside him and the edge of the card leave room, evenly where both sides have it. The longest names are served first, and a tag
/// never shrinks below its place, so a figure whose name fits looks as it always did.
/// </summary>
public sealed class FieldNameTags : Component
{
    private const string Parts = "JerseyPlayer/Container/";
    private const float Gap = 4;

    // What a tag must keep clear of in the figures around it.
    private static readonly string[] Obstacles = ["Body", "Footer/Role_Image", "Specialization/Spec_Image", "Injured_Image"];

    /// <summary>Other holders of figures whose shirts and tags a tag on this field must also keep clear of.</summary>
    public List<Node> besides = [];

    private readonly Dictionary<Node, (float Left, float Right, float Role)> _placeWidth = [];
    private bool _stale = true;

    /// <summary>Lays the tags out again at once, as the end of a frame would after the figures or the field change.</summary>
    public void Spread()
    {
        _stale = false;
        Layout.Flush();
        var tags = FiguresIn(Node).Select(ResetTag).ToList();
        foreach (var gone in _placeWidth.Keys.Except(tags).ToList())
        {
            _placeWidth.Remove(gone);
        }

        Layout.Flush();
        var neighbours = tags.Concat(besides.SelectMany(FiguresIn)).ToList();
        foreach (var figure in tags.OrderByDescending(Need))
        {
            Grow(figure, neighbours);
        }
    }

    protected override void OnChildrenChanged() => _stale = true;

    protected override void OnSizeChanged() => _stale = true;

    protected override void OnLateFrame()
    {
        if (_stale)
        {
            Spread();
        }
    }

    private static IEnumerable<Node> FiguresIn(Node holder) =>
        holder.Children.Where(figure => figure.ActiveSelf && figure.Find(Parts + "Footer") is not null);

    private static Box TagOf(Node figure) => figure.Find(Parts + "Footer")!.Box;

    // The role badge rides on the tag, but stays beside the shirt however the tag grows.
    private static Box? RoleOf(Node figure) => figure.Find(Parts + "Footer/Role_Image")?.Box;

    private static Label NameOf(Node figure) => figure.Find(Parts + "Footer/Name/NameText")!.Require<Label>();

    // The width the tag needs for the whole name at its full size, with the tag's own margins around the name.
    private static float Need(Node figure)
    {
        var name = NameOf(figure);
        return name.PreferredWidth + TagOf(figure).Width - name.Box.Width;
    }

    private Node ResetTag(Node figure)
    {
        var (tag, role) = (TagOf(figure), RoleOf(figure));
        if (_placeWidth.TryGetValue(figure, out var place))
        {
            tag.OffsetMin = tag.OffsetMin with { X = place.Left };
            tag.OffsetMax = tag.OffsetMax with { X = place.Right };
            if (role is not null)
            {
                role.AnchoredPosition = role.AnchoredPosition with { X = place.Role };
            }
        }
        else
        {
            _placeWidth[figure] = (tag.OffsetMin.X, tag.OffsetMax.X, role?.AnchoredPosition.X ?? 0);
        }

        return figure;
    }

    private void Grow(Node figure, List<Node> figures)
    {
        var tag = TagOf(figure);
        var extra = Need(figure) - tag.Width;
        if (extra <= 0)
        {
            return;
        }

        // The room on either side of the tag as it stands, in the field's units; a tag grows evenly while both sides
        // have room, and otherwise into the side that has it.
        var scale = figure.WorldScale.X;
        var rect = tag.WorldRect;
        var card = (Node.Parent ?? Node).Box.WorldRect;
        var left = rect.Left - card.Left;
        var right = card.Right - rect.Right;
        foreach (var obstacle in figures.Where(other => other != figure).SelectMany(ObstaclesOf))
        {
            if (obstacle.Bottom < rect.Top && obstacle.Top > rect.Bottom)
            {
                if (obstacle.Centre.X >= rect.Centre.X)
                {
                    right = Math.Min(right, obstacle.Left - rect.Right);
                }
                else
                {
                    left = Math.Min(left, rect.Left - obstacle.Right);
                }
            }
        }

        left = Math.Max(0, left / scale - Gap);
        right = Math.Max(0, right / scale - Gap);
        var toLeft = Math.Min(left, Math.Max(extra / 2, extra - right));
        var toRight = Math.Min(right, extra - toLeft);
        tag.OffsetMin = tag.OffsetMin with { X = tag.OffsetMin.X - toLeft };
        tag.OffsetMax = tag.OffsetMax with { X = tag.OffsetMax.X + toRight };
        if (RoleOf(figure) is { } role)
        {
            role.AnchoredPosition = role.AnchoredPosition with { X = role.AnchoredPosition.X - (toRight - toLeft) / 2 };
        }
        Layout.Flush();
    }

    private static IEnumerable<Rect> ObstaclesOf(Node figure)
    {
        yield return TagOf(figure).WorldRect;
        foreach (var path in Obstacles)
        {
            if (figure.Find(Parts + path) is { ActiveInHierarchy: true } part)
            {
                yield return part.Box.WorldRect;
            }
        }
    }
}
