using System.Globalization;

namespace Quorvane.Druvell.Tests;

/// <summary>Runs the rest of a test as on a device set to another culture.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
