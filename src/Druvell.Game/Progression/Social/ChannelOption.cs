/*
 * Carries a channel's availability inside the picker's label text and reads it back.
 * ConvertToProtocal and EmptyChannel put one status character between starttag and endtag, which
 * make it transparent and zero-sized; ReadProtocal parses that into a Protocal. On start,
 * ConvertOptionText sets the toggle from the result and leaves just the visible name in the label.
 */
namespace Quorvane.Druvell;

/// <summary>One choice of the channel picker, whose label carries the channel's availability in an invisible prefix.</summary>
public sealed class ChannelOption : Component
{
    public const string starttag = "<alpha=#00><size=0%>";
    public const string endtag = "<size=100%><alpha=#FF>";

    public Toggle toogle = null!;
    public Label Option = null!;
    public Label statusText = null!;
    public bool isShowStatus;
    public bool isCanSelectAllStatus;

    public enum STATUS
    {
        NONE,
        AVALIBLE,
        FULL,
    }

    public static string ConvertToProtocal(string channelName, bool isFull) =>
        isFull ? $"{starttag}1{endtag}{channelName} (Full)" : $"{starttag}0{endtag}{channelName}";

    public static string EmptyChannel() => $"{starttag}x{endtag}{Texts.Get("select_channel")}";

    /// <summary>
    /// Needs 43 characters for the prefix: 20 of starttag, the status character at index 20 and 22
    /// of endtag. The length test keeps the indexer and slices within the text; a shorter or
    /// unprefixed one falls to NONE, as does the x of EmptyChannel.
    /// </summary>
    public static Protocal ReadProtocal(string text)
    {
        var prefixLength = starttag.Length + 1 + endtag.Length;
        var hasPrefix = text.Length >= prefixLength && text.StartsWith(starttag, StringComparison.Ordinal);
        return (hasPrefix ? text[starttag.Length] : default) switch
        {
            '0' => new Protocal(text[prefixLength..], STATUS.AVALIBLE),
            '1' => new Protocal(text[prefixLength..], STATUS.FULL),
            _ => new Protocal(text, STATUS.NONE),
        };
    }

    /// <summary>Strips the prefix from the label and lets it decide whether the channel can be chosen.</summary>
    public void ConvertOptionText()
    {
        var channel = ReadProtocal(Option.Text);
        statusText.Node.SetActive(false);
        if (!channel.isCanRead)
        {
            toogle.Interactable = false;
            return;
        }

        var isFull = channel.status == STATUS.FULL;
        // Without isCanSelectAllStatus this can turn the toggle off but not on, so one disabled
        // beforehand stays disabled.
        toogle.Interactable = isCanSelectAllStatus || (toogle.Interactable && !isFull);
        Option.Text = channel.channelName;
        if (isShowStatus)
        {
            statusText.Text = isFull ? $"{TextColor.Red}(Full)" : $"{TextColor.Green}(Avail)";
        }
    }

    protected override void OnStart() => ConvertOptionText();

    /// <summary>What a label says about its channel.</summary>
    public readonly record struct Protocal(string channelName, STATUS status)
    {
        public bool isCanRead => status != STATUS.NONE;
    }
}
