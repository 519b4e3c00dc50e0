namespace Quorvane.Druvell.Extensions;

/// <summary>The lookups by path with which pages and popups bind the parts of their templates.</summary>
/// <remarks>The Get forms are for parts that must exist: a missing one is logged as an error and comes back as null.</remarks>
public static class UIExtensions
{
    public static Node GetChildGameObject(this Node parent, string path)
    {
        var child = parent.Find(path);
        if (child is null)
        {
            Log.Error("Not found game object in the game object - " + parent.Name + " by path - " + path);
        }

        return child!;
    }

    public static Node GetChildGameObject(this Button button, string path) => button.Node.GetChildGameObject(path);

    public static Button GetButton(this Node parent, string path) => parent.GetComponentByType<Button>(path);

    /// <summary>Finds a button and says what it does.</summary>
    public static Button GetButton(this Node parent, string path, Action onClick)
    {
        var button = parent.GetButton(path);
        button?.OnClick.AddListener(onClick);
        return button!;
    }

    public static Label GetLabel(this Node parent, string path) => parent.GetComponentByType<Label>(path);

    public static Picture GetPicture(this Node parent, string path) => parent.GetComponentByType<Picture>(path);

    public static T GetComponentByType<T>(this Node parent, string path) where T : class =>
        parent.GetChildGameObject(path)?.Get<T>()!;

    public static T? FindComponentByType<T>(this Node parent, string path) where T : class => parent.Find(path)?.Get<T>();

    /// <summary>The first component of that type on a child of that name, however deep and whether shown or not.</summary>
    public static T GetNamedInChildren<T>(this Node parent, string name) where T : Component =>
        parent.GetAllInChildren<T>(includeInactive: true).First(part => part.Node.Name == name);

    public static T ChangeAlpha<T>(this T graphic, float newAlpha) where T : Graphic
    {
        graphic.Color = graphic.Color.WithAlpha(newAlpha);
        return graphic;
    }
}
