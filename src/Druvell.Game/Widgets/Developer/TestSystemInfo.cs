/*
 * Measures the frame rate from the start and shows it with machine details on a panel that is
 * built only when first wanted. OnFrame watches the static isShow, which other code sets, and
 * builds, shows or hides the panel to match. The FPS routine runs whether or not the panel exists,
 * and the panel's buttons switch ambient occlusion or announce a quality level through
 * OnQualityChosen.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Druvell;

/// <summary>An overlay with the frame rate, facts about the machine, and switches for a scene's costly effects.</summary>
public sealed class TestSystemInfo : Component
{
    private const string Unknown = "n/a";

    public float frequency = 0.5f;
    public Component? postProcessLayer;

    /// <summary>The node that holds the scene's effects; its child "AmbientOcclusion" is the one that is switched.</summary>
    public Node? postProcessVolume;
    public bool enableAO;

    private Node? ambientOcclusion;
    private Node? _panel;

    public static bool isShow { get; set; }

    /// <summary>The renderer draws the same at every level, so it is for the scene to act on the choice.</summary>
    public Signal<string> OnQualityChosen { get; } = new();

    public int FramesPerSec { get; private set; }

    public string fps { get; private set; } = "-";

    /// <summary>
    /// Counts frames over each wait and divides by the real time that passed, not by frequency,
    /// because a wait can overrun: 30 frames in 0.5 seconds give 60. The loop has no end of its
    /// own.
    /// </summary>
    public IEnumerator FPS()
    {
        while (true)
        {
            var (frames, time) = (Clock.FrameCount, Clock.RealTime);
            yield return Wait.Seconds(frequency);
            FramesPerSec = (int)MathF.Round((Clock.FrameCount - frames) / (Clock.RealTime - time));
            fps = FramesPerSec + " fps";
            ShowFrameRate();
        }
    }

    protected override void OnStart()
    {
        ambientOcclusion = postProcessVolume?.Find("AmbientOcclusion");
        StartRoutine(FPS());
    }

    protected override void OnFrame()
    {
        if (isShow && _panel is null)
        {
            Build();
        }

        // Hides only the panel and not this component's node, so OnFrame can go on watching
        // isShow.
        _panel?.SetActive(isShow);
    }

    private void Build()
    {
        _panel = Template.Load("Developer/SystemInfo").Spawn(Node);
        // Shifting by 20 bits divides by 1,048,576, turning bytes into binary megabytes:
        // 8,589,934,592 becomes 8192.
        var megabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
        Write("Device", $"Device:[{Environment.MachineName}] Model:[{RuntimeInformation.OSDescription}]");
        Write("Graphics", $"GPU:[{Unknown}] Type:[Skia] Mem:[{Unknown}] Shader:[{Unknown}] Shadows:[{false}]");
        Write("Processor", $"Processor: {RuntimeInformation.ProcessArchitecture}  Mem:[{megabytes}] Frequency: [{Unknown} MHz]");
        _panel.Require<Button>("Lines/Effects/Occlusion").OnClick.AddListener(SwitchOcclusion);
        var levels = _panel.At("Lines/Levels").Children;
        foreach (var level in levels)
        {
            level.Require<Button>().OnClick.AddListener(() =>
            {
                ShowQuality(level);
                OnQualityChosen.Invoke(level.Name);
            });
        }

        ShowFrameRate();
        ShowOcclusion();
        // Marks the last level as chosen at first, without raising OnQualityChosen.
        ShowQuality(levels[^1]);
    }

    /// <summary>
    /// Does nothing until the panel is built, which lets the frame rate routine call it from the
    /// start.
    /// </summary>
    private void Write(string line, string text) => _panel?.Require<Label>($"Lines/{line}").Text = text;

    private void ShowFrameRate() => Write("Rate", $"FPS: {fps}");

    private void ShowOcclusion() => Write("Effects/Occlusion/Text", enableAO ? "Disable ambient occlusion" : "Enable ambient occlusion");

    private void SwitchOcclusion()
    {
        enableAO = !enableAO;
        // The effects are optional: without them a press still flips enableAO and the button's
        // text.
        ambientOcclusion?.SetActive(enableAO);
        postProcessLayer?.Enabled = enableAO;
        ShowOcclusion();
    }

    private void ShowQuality(Node chosen)
    {
        Write("Quality", $"Quality:[{chosen.Name}]");
        foreach (var level in chosen.Parent!.Children)
        {
            level.Require<Label>("Text").Color = level == chosen ? Color.Green : Color.Grey;
        }
    }
}
