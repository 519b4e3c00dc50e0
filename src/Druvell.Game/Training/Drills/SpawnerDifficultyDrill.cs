/*
 * Spawns a row of squares from the shared template and switches a square between the full and
 * empty sprites. A square must carry a Picture, which both switching methods require.
 */
namespace Quorvane.Druvell;

/// <summary>Makes and lights the squares that show a drill's difficulty.</summary>
public sealed class SpawnerDifficultyDrill
{
    private readonly DataDrillsScriptableObject _data = Assets.Data<DataDrillsScriptableObject>(TrainingDataDrills.PathDataDrills)!;

    public List<Node> CreateDifficulty(Node parent, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => _data.GetSquareDifficulty.Spawn(parent))];

    public void SpawnEnableDifficulty(Node square) => square.Require<Picture>().Sprite = _data.GetDifficultyFull;

    public void SpawnDisableDifficulty(Node square) => square.Require<Picture>().Sprite = _data.GetDifficultyEmpty;
}
