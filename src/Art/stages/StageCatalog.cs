/*
 * Pairs scenery paths with a template that builds the scene and a preparation that readies its
 * stage. The title and the battles prepare through Visit, which drops the stage visited before;
 * the loading screen and the town call Prepare directly and so never enter lastVisited.
 */
namespace Lanternwake.Art;

/// <summary>Registers the scenery of the title, the loading screen, the town and the battles.</summary>
internal static class StageCatalog
{
    static Stage? lastVisited;

    public static void Register()
    {
        // The cast is prepared under the same path as the stage itself, which the next line
        // registers.
        Preparation.Register("stages/title", TitleStage.PrepareCast);
        Register("stages/title", () => Visit(TitleStage.Stage), TitleStage.Scene);
        Register("stages/loading", LoadingStage.Stage.Prepare, LoadingStage.Scene);
        Register("stages/town", TownStage.Stage.Prepare, TownStage.Scene);
        Resources.RegisterTemplate("stages/town_chest", TownStage.Chest);
        RegisterBattle("Combat_Meadow", MeadowStage.Stage);
        RegisterBattle("Combat_Marsh", MarshStage.Stage, MarshStage.WavePlaces);
        RegisterBattle("Combat_Mine", MineStage.Stage);
        RegisterBattle("Combat_Pass", PassStage.Stage);
        RegisterBattle("Combat_Tower", TowerStage.Stage);
        RegisterBattle("Combat_Conquest", ConquestStage.Stage);
        RegisterBattle("Combat_Festival", FestivalStage.Stage);
        RegisterBattle("Combat_Arena", ArenaStage.Stage);
        RegisterBattle("ba_combat_1", ArenaStage.Stage, isArena: true);
    }

    static void RegisterBattle(string name, Stage stage, Vector3[]? wavePlaces = null, bool isArena = false) =>
        Register($"{Scenes.Folder}/{name}", () => Visit(stage), () =>
            BattleScene.Create(stage.Build(), stage.CreateCamera(), wavePlaces, isArena));

    static void Register(string path, Action prepare, Func<Node> build)
    {
        Resources.RegisterTemplate(path, build);
        Preparation.Register(path, prepare);
    }

    /// <summary>The player keeps returning to the town and the loading screen. Of the other places only the latest is kept.</summary>
    static void Visit(Stage stage)
    {
        // The exchange is atomic, so overlapping visits cannot both take the same predecessor.
        // Combat_Arena and ba_combat_1 share one stage, and moving between them forgets nothing.
        if (Interlocked.Exchange(ref lastVisited, stage) is { } left && left != stage)
            left.Forget();
        stage.Prepare();
    }
}
