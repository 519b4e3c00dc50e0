using System.Text.RegularExpressions;

namespace Quorvane.Druvell.Tests;

/// <summary>
/// The names of assets that the sources pass to the calls that load them, wherever an argument is made of string literals,
/// constants, "+" and "?:" alone; an argument with anything else in it is left to the scenarios.
/// </summary>
internal static partial class CodeNames
{
    private static readonly Lazy<(string File, string Code)[]> Sources = new(() =>
    [
        .. from file in Directory.EnumerateFiles(Path.Combine(Root, "src"), "*.cs", SearchOption.AllDirectories)
           where !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
           select (Path.GetRelativePath(Root, file), File.ReadAllText(file)),
    ]);

    // A name declared twice with different values stands for neither, unless the file that uses it declares it itself.
    private static readonly Lazy<Dictionary<string, string?>> Constants = new(() => Declared(Sources.Value.Select(source => source.Code)));

    private static Dictionary<string, string?> Declared(IEnumerable<string> codes)
    {
        var constants = new Dictionary<string, string?>();
        foreach (Match constant in codes.SelectMany(code => Constant().Matches(code)))
        {
            var (name, value) = (constant.Groups["name"].Value, constant.Groups["value"].Value);
            constants[name] = constants.TryGetValue(name, out var known) && known != value ? null : value;
        }

        return constants;
    }

    private static string Root
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (Directory.Exists(Path.Combine(folder.FullName, "src")) && Directory.Exists(Path.Combine(folder.FullName, "assets")))
                {
                    return folder.FullName;
                }
            }

            throw new DirectoryNotFoundException($"There is no checkout above {AppContext.BaseDirectory}");
        }
    }

    /// <summary>Every value of the first argument of each call that matches the pattern, with the file it is in.</summary>
    public static IEnumerable<(string File, string Name)> PassedTo(Regex call) =>
        from source in Sources.Value
        from Match found in call.Matches(source.Code)
        let argument = FirstArgument(source.Code, found.Index + found.Length)
        from value in Values(argument, Declared([source.Code])) ?? []
        select (source.File, value);

    /// <summary>Every string literal outside comments whose whole text matches the pattern, wherever it stands.</summary>
    public static IEnumerable<(string File, string Name)> Literals(Regex pattern) =>
        from source in Sources.Value
        from Match literal in AnyLiteral().Matches(source.Code)
        where pattern.IsMatch(literal.Groups[1].Value) && !IsInComment(source.Code, literal.Index)
        select (source.File, literal.Groups[1].Value);

    private static bool IsInComment(string code, int index)
    {
        var lineStart = code.LastIndexOf('\n', index) + 1;
        return code.AsSpan(lineStart, index - lineStart).Contains("//", StringComparison.Ordinal);
    }

    /// <summary>The text from an opening parenthesis to the first comma or closing parenthesis at its own depth.</summary>
    private static string FirstArgument(string code, int start)
    {
        var depth = 0;
        for (var i = start; i < code.Length; i++)
        {
            switch (code[i])
            {
                case '"':
                    i = code.IndexOf('"', i + 1);
                    break;
                case '(' or '[' or '{':
                    depth++;
                    break;
                case ')' or ']' or '}' when depth == 0:
                case ',' when depth == 0:
                    return code[start..i].Trim();
                case ')' or ']' or '}':
                    depth--;
                    break;
            }
        }

        return "";
    }

    /// <summary>The strings an expression can give, or null when it holds something that is not known before it runs.</summary>
    /// <param name="own">The constants of the file that the expression is in.</param>
    private static List<string>? Values(string expression, Dictionary<string, string?> own)
    {
        if (TopLevelSplit(expression, '?') is [_, var branches] && TopLevelSplit(branches, ':') is [var then, var otherwise])
        {
            return Values(then, own) is { } first && Values(otherwise, own) is { } second ? [.. first, .. second] : null;
        }

        List<string> values = [""];
        foreach (var term in TopLevelSplit(expression, '+'))
        {
            var part = term.Trim();
            var value = StringLiteral().Match(part) is { Success: true } literal ? literal.Groups[1].Value
                : Constant(part) is { } name ? (own.GetValueOrDefault(name) ?? Constants.Value.GetValueOrDefault(name)) : null;
            if (value is null)
            {
                return null;
            }

            values = [.. values.Select(prefix => prefix + value)];
        }

        return values;
    }

    /// <summary>The name of a constant that a term stands for: "Name" or "Type.Name", as constants are written, never a variable.</summary>
    private static string? Constant(string term) =>
        Identifier().IsMatch(term) && char.IsUpper(term[0]) ? term[(term.LastIndexOf('.') + 1)..] : null;

    private static List<string> TopLevelSplit(string expression, char separator)
    {
        List<string> parts = [];
        var (depth, start) = (0, 0);
        for (var i = 0; i < expression.Length; i++)
        {
            var c = expression[i];
            if (c == '"')
            {
                i = expression.IndexOf('"', i + 1);
                continue;
            }

            depth += c is '(' or '[' ? 1 : c is ')' or ']' ? -1 : 0;
            var isNullTest = separator == '?' && i + 1 < expression.Length && expression[i + 1] is '?' or '.' or '[';
            if (depth == 0 && c == separator && !isNullTest && (i == 0 || expression[i - 1] != '?'))
            {
                parts.Add(expression[start..i]);
                start = i + 1;
            }
        }

        parts.Add(expression[start..]);
        return separator == '?' && parts.Count > 2 ? [parts[0], string.Join('?', parts.Skip(1))] : parts;
    }

    [GeneratedRegex("""const string (?<name>\w+) = "(?<value>[^"\\{}]*)";""")]
    private static partial Regex Constant();

    [GeneratedRegex("""^"([^"\\]*)"$""")]
    private static partial Regex StringLiteral();

    [GeneratedRegex(@"(?<![$@\w])""([^""\\\n]*)""")]
    private static partial Regex AnyLiteral();

    [GeneratedRegex(@"^[A-Za-z_][\w.]*$")]
    private static partial Regex Identifier();
}
