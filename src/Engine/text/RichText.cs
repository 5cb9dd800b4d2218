/*
 * Splits marked-up text into two lists that run in step, one of characters and one of their
 * styles. Parse walks the text once, offers what stands in angle brackets to TryApply, and after
 * each accepted tag rebuilds the current style from the tags still open. Each Parse clears and
 * refills the same lists, so an instance can be used again, but spans taken from it hold only
 * until the next call.
 */
using System.Runtime.InteropServices;

namespace Lanternwake.Engine;

[Flags]
internal enum TextEffects { None = 0, Bounce = 1, Rainbow = 2, Swell = 4 }

/// <param name="Color">None for the label's own.</param>
/// <param name="TypingSpeed">Above 0, the characters appear one by one, this many times as fast as usual.</param>
internal readonly record struct TextStyle(Color? Color, bool Bold, TextEffects Effects, float TypingSpeed);

/// <summary>
/// A text split into its characters and their styles. The tags are color, b, speed, bounce, rainb and incr; one that is
/// left open holds to the end. Anything else in angle brackets, and a closing tag that closes nothing, is text.
/// </summary>
internal sealed class RichText
{
    // Light enough to read on dark panels.
    static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> namedColors = new Dictionary<string, Color>(
        StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.Hex(0xff8a78),
        ["green"] = Color.Hex(0x86e58a),
        ["blue"] = Color.Hex(0x8fa8ff),
        ["yellow"] = Color.Hex(0xffd06b),
        ["orange"] = Color.Hex(0xf5a445),
        ["purple"] = Color.Hex(0xca92e3),
        ["grey"] = Color.Hex(0xb9b2dc),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    }.GetAlternateLookup<ReadOnlySpan<char>>();

    readonly List<char> characters = [];
    readonly List<TextStyle> styles = [];
    /// <summary>
    /// Oldest first; CurrentStyle needs this order to let the newest tag win.
    /// </summary>
    readonly List<OpenTag> open = [];

    enum Tag { Color, Bold, Speed, Bounce, Rainbow, Swell }

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>One for each character.</summary>
    public ReadOnlySpan<TextStyle> Styles => CollectionsMarshal.AsSpan(styles);

    public void Parse(ReadOnlySpan<char> text, bool readsTags, bool bold)
    {
        characters.Clear();
        styles.Clear();
        open.Clear();
        var style = CurrentStyle(bold);
        for (var i = 0; i < text.Length; i++)
        {
            // The end counts from i: in "<b>x" it is 2, and adding it puts i on the closing
            // bracket, which the loop then steps over. When a tag is refused, only its opening
            // bracket becomes text and the scan goes on right behind it, so "<<b>" gives one
            // bracket and then bold.
            if (readsTags && text[i] == '<' && text[i..].IndexOf('>') is > 0 and var end && TryApply(text.Slice(i + 1, end - 1)))
            {
                style = CurrentStyle(bold);
                i += end;
            }
            else if (text[i] != '\r')
            {
                // Accepted tags and carriage returns add nothing, so an index into the characters
                // may be lower than that of the same character in the source.
                characters.Add(text[i] == '\t' ? ' ' : text[i]);
                styles.Add(style);
            }
        }
    }

    static Tag? TagNamed(ReadOnlySpan<char> name) => name switch
    {
        "color" => Tag.Color,
        "b" => Tag.Bold,
        "speed" => Tag.Speed,
        "bounce" => Tag.Bounce,
        "rainb" => Tag.Rainbow,
        "incr" => Tag.Swell,
        _ => null,
    };

    bool TryApply(ReadOnlySpan<char> tag)
    {
        if (tag is ['/', .. var closed])
            return TryClose(TagNamed(closed));

        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        // A speed must be a number above 0, and the tags without a value must have no equals sign,
        // so "<b=1>" stays text.
        OpenTag? opened = TagNamed(equals < 0 ? tag : tag[..equals]) switch
        {
            Tag.Color when namedColors.TryGetValue(value, out var color) || Color.TryParse(value, out color) => new(Tag.Color, color),
            Tag.Speed when float.TryParse(value, out var speed) && speed > 0 => new(Tag.Speed, Speed: speed),
            { } simple and not (Tag.Color or Tag.Speed) when equals < 0 => new(simple),
            _ => null,
        };
        if (opened is not null)
            open.Add(opened.Value);
        return opened is not null;
    }

    bool TryClose(Tag? tag)
    {
        // Searching from the newest lets tags close out of order: "</b>" after "<b><color=red>"
        // ends the bold and leaves the red. An unknown name is null here, which matches no open
        // tag.
        var index = open.Count - 1;
        while (index >= 0 && open[index].Tag != tag)
            index--;
        if (index >= 0)
            open.RemoveAt(index);
        return index >= 0;
    }

    TextStyle CurrentStyle(bool bold)
    {
        var style = new TextStyle(null, bold, TextEffects.None, 0);
        // A later colour or speed replaces an earlier one, while effects add up. Closing an inner
        // colour brings back the outer one, since the style is built anew from what is left.
        foreach (var tag in open)
        {
            style = tag.Tag switch
            {
                Tag.Color => style with { Color = tag.Color },
                Tag.Bold => style with { Bold = true },
                Tag.Speed => style with { TypingSpeed = tag.Speed },
                Tag.Bounce => style with { Effects = style.Effects | TextEffects.Bounce },
                Tag.Rainbow => style with { Effects = style.Effects | TextEffects.Rainbow },
                _ => style with { Effects = style.Effects | TextEffects.Swell },
            };
        }

        return style;
    }

    readonly record struct OpenTag(Tag Tag, Color Color = default, float Speed = 0);
}
