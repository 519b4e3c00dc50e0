using Quorvane.Druvell.ExtensionMethods;

namespace Quorvane.Druvell;

/// <summary>Names the files in which a developer keeps scores to try the match view with.</summary>
public sealed class TestObject : Component
{
    public const string FullScorePath = "Assets/Scripts/Gameplay/LiveContent/LiveMatch2D/Test/TestDataScoreFull.txt";
    public const string ShortScorePath = "Assets/Scripts/Gameplay/LiveContent/LiveMatch2D/Test/TestDataScoreShort.txt";
}

/// <summary>Reads a squad that a developer has put among the assets; the game ships none.</summary>
public static class DummyData
{
    public static SquadData? squadData;

    public static SquadData? GetDummySquadData() =>
        squadData = ExtensionJSON.ReadJSON<SquadData>("Assets/AssetBundles_Vyq/Contents/Alliance/TestData/SquadData.json");
}

/// <summary>Lets a copy of the club's squad stand in for the alliance's.</summary>
public static class Sampledata
{
    public static void SaveSquadData() => UserManager.Instance.AllianceSquadData = SquadData.Clone(UserManager.Instance.SquadData);

    public static SquadData? GetSquadData() => UserManager.Instance.AllianceSquadData;
}

/// <summary>A language table as two parallel arrays.</summary>
public sealed class LocalJsonDeserailize
{
    public string[] keys = [];
    public object?[] LangData = [];
}

/// <summary>A data asset without any fields.</summary>
public sealed class Randomizer;
