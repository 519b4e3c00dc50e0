/*
 * Checks PluralFormat, which extends composite formats with a choice such as {1|run|runs}, made by
 * the argument at that index. Cases covers the choice, and the other two theories cover formats
 * without one and choices that can't be made.
 */
using System.Globalization;

namespace Quorvane.Druvell.Engine.Tests;

public sealed class PluralFormatTests
{
    /// <summary>
    /// The word follows the number as it is shown, not just its value: 1.0 shown as "1" takes
    /// "over", but shown as "1.0" takes "overs", even when the number is placed after the word. A
    /// decimal 1.0m prints its zero and so takes the plural. Null, 0 and -1 do too. Either word may
    /// be empty.
    /// </summary>
    public static TheoryData<string, object[], string> Cases => new()
    {
        { "{0} won by {1} {1|run|runs}", ["Foxes", 1], "Foxes won by 1 run" },
        { "{0} won by {1} {1|run|runs}", ["Foxes", 33], "Foxes won by 33 runs" },
        { "{0} {0|ball|balls} left", [0], "0 balls left" },
        { "{0} {0|ball|balls} left", [-1], "-1 balls left" },
        { "{0} {0|ball|balls} left", [1L], "1 ball left" },
        { "{0} {0|over|overs}", ["1"], "1 over" },
        { "{0} {0|over|overs}", ["1.0"], "1.0 overs" },
        { "{0} {0|over|overs}", ["0.1"], "0.1 overs" },
        { "{0:0.0} {0|over|overs}", [1.0], "1.0 overs" },
        { "{0} {0|over|overs}", [1.0], "1 over" },
        { "{0|over|overs} {0:0.0}", [1f], "overs 1.0" },
        { "{0} {0|over|overs}", [1.5m], "1.5 overs" },
        { "{0} {0|over|overs}", [1.0m], "1.0 overs" },
        { "{1|one|many} then {0|one|many}", [2, 1], "one then many" },
        { "{0|ball|balls}", [null!], "balls" },
        { "{{0|a|b}} {0|a|b}", [1], "{0|a|b} a" },
        { "{0|a|} {0||b}.", [2], " b." },
        { "{0,4}|{0:D3}|", [7], "   7|007|" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheWordFollowsTheCount(string format, object[] args, string text) =>
        Assert.Equal(text, PluralFormat.Format(CultureInfo.InvariantCulture, format, args));

    [Theory]
    [InlineData("Won by {0} run(s) on {1:d}.")]
    [InlineData("{{literal}} {0,-3}|{1:0.00}")]
    [InlineData("No places at all")]
    public void AFormatWithoutAChoiceIsAPlainCompositeFormat(string format)
    {
        object[] args = [5, new DateTime(2027, 3, 12)];
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, format, args), PluralFormat.Format(CultureInfo.InvariantCulture, format, args));
    }

    /// <summary>
    /// In turn: an index beyond the two arguments, a single word, three words and a missing brace.
    /// </summary>
    [Theory]
    [InlineData("{2|run|runs}")]
    [InlineData("{0|run}")]
    [InlineData("{0|run|runs|more}")]
    [InlineData("{0|run|runs")]
    public void AChoiceThatCannotBeMadeIsRefused(string format) =>
        Assert.Throws<FormatException>(() => PluralFormat.Format(CultureInfo.InvariantCulture, format, 1, 2));
}
