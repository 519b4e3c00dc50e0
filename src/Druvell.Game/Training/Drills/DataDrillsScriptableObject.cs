namespace Quorvane.Druvell;

/// <summary>The built-in drills, their icons, and the pieces that draw a difficulty as a row of squares.</summary>
public sealed class DataDrillsScriptableObject
{
    public List<Sprite> IconDrill = [];
    public List<DrillViewModel> DefaultDrillsModel = [];
    public Sprite? DefaultSprite;
    public Template SquareDifficulty = null!;
    public Sprite? TextureTrainingDifficultyFull;
    public Sprite? TextureTrainingDifficultyEmpty;

    public List<DrillViewModel> GetDefaultDrillsViewModel => DefaultDrillsModel;

    public Template GetSquareDifficulty => SquareDifficulty;

    public Sprite? GetDifficultyFull => TextureTrainingDifficultyFull;

    public Sprite? GetDifficultyEmpty => TextureTrainingDifficultyEmpty;

    public Sprite? GetIconDrill(string nameDrill) => IconDrill.Find(icon => icon.Name == nameDrill) ?? DefaultSprite;
}
