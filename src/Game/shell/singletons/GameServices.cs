namespace Lanternwake.Game;

/// <summary>Short names for the singletons that nearly every screen uses. They are imported everywhere in the game.</summary>
public static class GameServices
{
    public static AppFacader App => AppFacader.Instance;

    /// <summary>The client's copy of the signed-in account.</summary>
    public static UserData Account => UserData.Instance;

    /// <summary>Absent until the title has loaded them.</summary>
    public static TableSet Tables => DatatableHOlder.Instance.Tables;

    public static StringManager Captions => StringManager.Instance;

    public static AssetLoader Assets => AssetLoader.Instance;

    public static UIManager UI => UIManager.Instance;
}
