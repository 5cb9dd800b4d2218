namespace Lanternwake.Records;

/// <summary>The goods that a new account starts with. Only the server reads it, so it has no bundle.</summary>
public sealed class DT_NewAccountPreset
{
    public List<Asset> newbie_assets = [];

    /// <summary>One of the starting goods.</summary>
    public sealed class Asset
    {
        public GameAssetType asset_type;
        public int asset_id;
        public int asset_amount;
    }
}
