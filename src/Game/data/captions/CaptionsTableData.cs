namespace Lanternwake.Game;

/// <summary>The downloaded captions by key. Of two rows with one key, the first holds.</summary>
public sealed class CaptionsTableData : TableData<DT_Captions>
{
    public readonly Dictionary<string, DT_Captions.CaptionDesc> Captions = [];

    public CaptionsTableData()
        : base(TableNames.Captions)
    {
        foreach (var row in Data.captions)
        {
            Captions.TryAdd(row.capidx, row);
        }
    }

    public DT_Captions.CaptionDesc this[string key] => Captions[key];

    public bool Exist(string key) => Captions.ContainsKey(key);
}
