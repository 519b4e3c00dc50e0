namespace Quorvane.Druvell;

// Flat pictures of the club's jersey, in colour and in grey, kept on disk for the classic line-up screens.
public sealed partial class JerseyManager
{
    private const int CaptureSize = 512;

    /// <summary>What a capture shows; it is never active, as the renderer can draw a node off screen.</summary>
    public Node jerseyCaptureCanvas = null!;
    public SetJerseyTemplate jerseyTemplete = null!;
    public Sprite? mainJerseySprite;
    public Sprite? grayJerseySprite;
    public string mainJersey = "main.png";
    public string grayScaleJersey = "gray.png";
    public bool isBusy;

    public static Sprite? LoadJerseySprite(string path) => DataFolder.ReadBytes(path) is { } file ? Sprite.FromPng(path, file) : null;

    public string CacheLocation() => "JerseyImg/";

    /// <summary>Deletes the files; sprites that are loaded stay.</summary>
    public void DeleteCacheJersey() => SaveHelper.DeleteAllFileFromPath(CacheLocation());

    /// <summary>Makes sure that both pictures of a jersey (null: the active one) exist and are loaded.</summary>
    public void PrepareToSaveClubJersey(ClubJerseyData? data)
    {
        data ??= ClubJerseyHelper.GetCurrentJersey();
        if (data is null)
        {
            return;
        }

        if (SaveHelper.IsFileExist(PathOf(data, mainJersey)) && SaveHelper.IsFileExist(PathOf(data, grayScaleJersey)))
        {
            (mainJerseySprite, grayJerseySprite) = (GetMainJersey(data), GetGrayJersey(data));
            if (mainJerseySprite is not null && grayJerseySprite is not null)
            {
                return;
            }
        }

        StartRoutine(Capture(data));
    }

    public IEnumerator CheckingJerseyTexture()
    {
        PrepareToSaveClubJersey(null);
        yield break;
    }

    public Sprite? GetMainJersey() => mainJerseySprite ??= GetMainJersey(null);

    public Sprite? GetGrayJersey() => grayJerseySprite ??= GetGrayJersey(null);

    public Sprite? GetMainJersey(ClubJerseyData? data) => Load(data, mainJersey);

    public Sprite? GetGrayJersey(ClubJerseyData? data) => Load(data, grayScaleJersey);

    private Sprite? Load(ClubJerseyData? data, string suffix) =>
        (data ?? ClubJerseyHelper.GetCurrentJersey()) is { } jersey ? LoadJerseySprite(PathOf(jersey, suffix)) : null;

    /// <summary>The id comes from the server, so what could lead out of the folder or is unfit for a name is escaped.</summary>
    private string PathOf(ClubJerseyData data, string suffix) => CacheLocation()
        + string.Concat(data.ID.Select(letter =>
            char.IsControl(letter) || @"/\:*?""<>|%".Contains(letter) ? $"%{(int)letter:X2}" : $"{letter}"))
        + suffix;

    private IEnumerator Capture(ClubJerseyData data)
    {
        isBusy = true;
        yield return Wait.EndOfFrame;
        try
        {
            jerseyTemplete.SetShirtPattern(data);
            mainJerseySprite = CaptureJersey(PathOf(data, mainJersey), grey: false);
            grayJerseySprite = CaptureJersey(PathOf(data, grayScaleJersey), grey: true);
        }
        finally
        {
            isBusy = false;
        }
    }

    /// <summary>The picture is given even when its file cannot be written.</summary>
    private Sprite CaptureJersey(string path, bool grey)
    {
        var image = Renderer.Capture(jerseyCaptureCanvas, CaptureSize, CaptureSize, grey);
        try
        {
            SaveHelper.TryCheckOrCreateFolder(CacheLocation());
            DataFolder.WriteBytes(path, image.ToPng());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"JerseyManager: cannot write {path}: {failure.Message}");
        }

        return Sprite.FromImage(image, path);
    }
}
