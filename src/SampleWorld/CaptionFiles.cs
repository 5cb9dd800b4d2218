namespace Lanternwake.SampleWorld;

/// <summary>
/// Reads the embedded caption files: a header line, then a key and seven texts on each line, separated by tabs. In a text,
/// "\n" stands for a line feed and "\|" for a break mark, a zero-width space: where a Japanese or Korean text may break
/// its line. A line of text that holds marks breaks at its marks alone.
/// </summary>
public static class CaptionFiles
{
    public const string Header = "key\tEnglish\tKorean\tJapanese\tSpanish\tPortuguese\tGerman\tFrench";

    private const string Extension = ".tsv";
    private const int ColumnCount = 8;
    private const string BreakMark = "\u200B";

    /// <summary>Every caption of every file, with the place where it stands ("town.tsv:12").</summary>
    /// <exception cref="InvalidDataException">A file lacks the header, or a line has not eight columns.</exception>
    public static IEnumerable<(string Place, DT_Captions.CaptionDesc Caption)> ReadAll()
    {
        var assembly = typeof(CaptionFiles).Assembly;
        var resources = assembly.GetManifestResourceNames().Where(name => name.EndsWith(Extension, StringComparison.Ordinal));
        foreach (string resource in resources.Order(StringComparer.Ordinal))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
            string file = resource.Split('.')[^2] + Extension;
            foreach (var entry in Read(file, reader))
            {
                yield return entry;
            }
        }
    }

    internal static DT_Captions BuildTable(IEnumerable<DT_Captions.CaptionDesc> generated) =>
        new() { captions = [.. ReadAll().Select(entry => entry.Caption), .. generated] };

    /// <summary>A caption that is no prose and so reads the same in every language.</summary>
    internal static DT_Captions.CaptionDesc Untranslated(string key, string text) =>
        FromCells([key, text, text, text, text, text, text, text]);

    private static IEnumerable<(string Place, DT_Captions.CaptionDesc Caption)> Read(string file, TextReader reader)
    {
        if (reader.ReadLine() != Header)
        {
            throw new InvalidDataException($"{file}:1 is not the header line of a caption file.");
        }

        for (int number = 2; reader.ReadLine() is { } line; number++)
        {
            if (line.Length == 0)
            {
                continue;
            }

            string[] cells = line.Replace("\\n", "\n", StringComparison.Ordinal)
                .Replace("\\|", BreakMark, StringComparison.Ordinal)
                .Split('\t');
            if (cells.Length != ColumnCount)
            {
                throw new InvalidDataException($"{file}:{number} has {cells.Length} columns instead of {ColumnCount}.");
            }

            yield return ($"{file}:{number}", FromCells(cells));
        }
    }

    private static DT_Captions.CaptionDesc FromCells(string[] cells) => new()
    {
        capidx = cells[0],
        str_EN = cells[1],
        str_KR = cells[2],
        str_JP = cells[3],
        str_ES = cells[4],
        str_PR = cells[5],
        str_DE = cells[6],
        str_FR = cells[7],
    };
}
