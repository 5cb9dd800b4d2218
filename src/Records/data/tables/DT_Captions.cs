namespace Lanternwake.Records;

/// <summary>The game's texts in seven languages.</summary>
public sealed class DT_Captions
{
    public List<CaptionDesc> captions = [];

    /// <summary>One text in every language. English also serves the languages that have no column.</summary>
    public sealed class CaptionDesc
    {
        public string capidx = "";
        public string str_EN = "";
        public string str_KR = "";
        public string str_JP = "";
        public string str_ES = "";
        public string str_PR = "";
        public string str_DE = "";
        public string str_FR = "";
    }
}
