namespace Quorvane.Druvell;

/// <summary>The weather over the ground, drawn once at each sign-in.</summary>
public enum WeatherType
{
    Cloudy,
    Sunny,
}
