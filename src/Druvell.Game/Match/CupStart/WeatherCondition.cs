/*
 * Shows the cloudy or the sunny picture, or neither for any other weather, and writes the value
 * into the label; CoinTossPopup sets it anew at each showing.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The weather badge, on a node made from Kit.Weather.</summary>
public sealed class WeatherCondition(Node badge)
{
    private readonly Node _cloudyImage = badge.At("Cloudy");
    private readonly Node _sunnyImage = badge.At("Sunny");
    private readonly Label _weatherConditionText = badge.GetLabel("Text_WeatherCondition");

    public void SetWeather(WeatherType weather)
    {
        _cloudyImage.SetActive(weather == WeatherType.Cloudy);
        _sunnyImage.SetActive(weather == WeatherType.Sunny);
        _weatherConditionText.Text = $"Weather: {weather}";
    }
}
