namespace Quorvane.Druvell.Engine;

/// <summary>A sound made from a text recipe. Its samples are synthesised only once somebody listens.</summary>
public sealed class SoundClip
{
    private readonly Lazy<Task<float[]>> _samples;

    private SoundClip(string name, SoundRecipe recipe)
    {
        Name = name;
        Length = recipe.Length;
        _samples = new(() => Task.Run(() => Synth.Render(recipe)));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Mono, at the mixer's rate; asking starts the synthesis in the background.</summary>
    public Task<float[]> Samples => _samples.Value;

    /// <exception cref="FormatException">The recipe has a mistake; the message begins with its line.</exception>
    public static SoundClip Parse(string name, string recipe) => new(name, new SoundRecipe(recipe));
}
