using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell.Tests;

public sealed class AssetTests : GameTest
{
    [Fact]
    public void NoTemplatePictureOrSoundHasAMistake()
    {
        // Templates can only name the components of assemblies that are loaded.
        Assembly.Load("Druvell.Game");
        var keys = Assets.List("Languages/EN")
            .SelectMany(path => JObject.Parse(Assets.Text(path)!).Properties()).Select(text => text.Name).ToHashSet();

        var mistakes = AssetChecker.Check(Assets.Library, keys.Contains);

        Assert.True(mistakes.Count == 0, string.Concat(mistakes.Select(mistake => $"\nassets/{mistake}")));
    }

    [Fact]
    public void TheWheelsCurveRunsFromRestToItsPrize()
    {
        var curve = AnimationCurves.Find("SpinWheel")!;

        Assert.Equal((0, 1), (curve.Evaluate(0), curve.Evaluate(1)));
    }
}
