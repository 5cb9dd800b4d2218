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
        Resources.RegisterTemplate($"{Scenes.Folder}/{name}", () =>
            BattleScene.Create(stage.Build(), stage.CreateCamera(), wavePlaces, isArena));
}
