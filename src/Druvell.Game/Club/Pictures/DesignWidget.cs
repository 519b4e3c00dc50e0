namespace Quorvane.Druvell;

/// <summary>What the widgets that draw emblems and jerseys share.</summary>
public abstract class DesignWidget : Component
{
    public Node CustomGroup = null!;

    /// <summary>Sets a layer's picture, and its colour when the text is one.</summary>
    protected static void Paint(Picture layer, Sprite? sprite, string? color = null)
    {
        layer.Sprite = sprite;
        layer.Node.SetActive(sprite is not null);
        if (Color.TryParse(color, out var tint))
        {
            layer.Color = tint;
        }
    }

    /// <summary>Shows the lock or the picture. The signed-in club's level decides, whoever owns the design.</summary>
    protected static bool ShowLock(Picture picture, Picture padlock, int managerLevelToUnlock)
    {
        var locked = managerLevelToUnlock > (UserManager.Instance?.ClubData?.ManagerLevel ?? 0);
        picture.Node.SetActive(!locked);
        padlock.Node.SetActive(locked);
        return locked;
    }

    protected void ShowGroup(Node premadeGroup, bool isPreset)
    {
        premadeGroup.SetActive(isPreset);
        CustomGroup.SetActive(!isPreset);
    }

    protected void WhenPartsAreLoaded(Action draw)
    {
        if (UserManager.Instance.EmblemAndJerseyPartsLoaded)
        {
            draw();
        }
        else
        {
            StartRoutine(DrawLater(draw));
        }
    }

    private static IEnumerator DrawLater(Action draw)
    {
        yield return Wait.Until(() => UserManager.Instance.EmblemAndJerseyPartsLoaded);
        draw();
    }
}
