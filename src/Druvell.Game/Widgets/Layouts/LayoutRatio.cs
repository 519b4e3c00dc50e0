namespace Quorvane.Druvell;

/// <summary>The shapes, as width over height, that the layouts tell apart: of the screen, and of the area between its bars.</summary>
public static class LayoutRatio
{
    public const float Ratio_min = 1.33f;
    public const float Ratio_mid = 1.77f;
    public const float Ratio_max = 2.05f;
    public const float Ratio_IPhoneX = 2.11f;
    public const float RatioContent_18_5x9 = 2.436f;
    public const float RatioContent_SafeZoneIPhoneX = 2.6f;
    public const float RatioContent_16x9 = 2.01f;
    public const float RatioContent_4x3 = 1.41f;

    public static bool IsLessThenRatio16x9(float ratio) => ratio < RatioContent_16x9;

    public static bool IsMoreThenRatio16x9(float ratio) => ratio > RatioContent_16x9;

    /// <summary>The value on the line through two ratios' values, which goes on beyond them.</summary>
    public static float GetBetweenValue(float value1, float value2, float ratio1, float ratio2, float currentRatio) =>
        value1 + (value2 - value1) * (currentRatio - ratio1) / (ratio1 == ratio2 ? 1 : ratio2 - ratio1);
}
