namespace Lanternwake.Art;

/// <summary>Registers the scenery of the title, the loading screen, the town and the battles.</summary>
internal static class StageCatalog
{
    public static void Register()
    {
        Resources.RegisterTemplate("stages/title", TitleStage.Scene);
        Resources.RegisterTemplate("stages/loading", LoadingStage.Scene);
        Resources.RegisterTemplate("stages/town", TownStage.Scene);
        Resources.RegisterTemplate("stages/town_chest", TownStage.Chest);
    }
}
