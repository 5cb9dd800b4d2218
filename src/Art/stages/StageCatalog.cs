namespace Lanternwake.Art;

/// <summary>Registers the scenery of the title, the loading screen, the town and the battles.</summary>
internal static class StageCatalog
{
    public static void Register()
    {
        Register("stages/title", TitleStage.Stage, TitleStage.Scene);
        Register("stages/loading", LoadingStage.Stage, LoadingStage.Scene);
        Register("stages/town", TownStage.Stage, TownStage.Scene);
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
        Register($"{Scenes.Folder}/{name}", stage, () => BattleScene.Create(stage.Build(), stage.CreateCamera(), wavePlaces, isArena));

    static void Register(string path, Stage stage, Func<Node> build)
    {
        Resources.RegisterTemplate(path, build);
        Preparation.Register(path, stage.Prepare);
    }
}
