/*
 * Joins a random capital letter and a random animal with a space; both draws come from the shared
 * dice and no earlier name is remembered, so names can repeat.
 */
namespace Quorvane.Druvell;

/// <summary>Makes up managers' names such as "K Walrus".</summary>
public static class ManagerNameUtilsHelper
{
    private static readonly string[] Animals =
    [
        "Badger", "Bison", "Cheetah", "Coyote", "Dinosaur", "Dolphin", "Dragon", "Eagle", "Elephant",
        "Fox", "Kangaroo", "Leopard", "Lion", "Orca", "Raccoon", "Squirrel", "Walrus", "Wolf",
    ];

    public static string GetRandomGeneratedManagerName() => $"{GetRandomAlphabetLetter()} {Dice.Shared.Pick(Animals)}";

    public static string GetRandomAlphabetLetter() => ((char)('A' + Dice.Shared.Range(0, 26))).ToString();
}
