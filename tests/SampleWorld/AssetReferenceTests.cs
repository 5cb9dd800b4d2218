using Lanternwake.Desktop;
using static Lanternwake.SampleWorld.Tests.Sample;

namespace Lanternwake.SampleWorld.Tests;

/// <summary>Every resource path that a table names is registered by the art.</summary>
public sealed class AssetReferenceTests
{
    private readonly ReferenceCheck check = new();
    private readonly HashSet<string> paths;

    public AssetReferenceTests()
    {
        Composition.RegisterResources();
        paths = [.. Resources.Paths];
    }

    [Fact]
    public void Icons()
    {
        var pictures = Tables.Captions.captions.ToLookup(row => row.capidx, row => row.str_EN);
        var timedEffects = Tables.SkillComponents.combateffectlist.Where(row => row.durslot != CombatEffectDurationSlotType.None);

        check.ResolvesAll(Tables.Characters.baselist, row => [row.frameicon, $"sprites/ui/equipicon/{row.equip_weapon}"], paths);
        check.Resolves(Skills, row => $"sprites/skills/{row.icon}", paths);
        check.Resolves(Tables.Traits.trait_base_list, row => $"sprites/skills/{row.icon}", paths);
        check.Resolves(timedEffects, row => $"sprites/cedurationicon/{row.durationicon}", paths);
        check.Resolves(Tables.Equipments.baselist, row => $"sprites/items/{row.icon}", paths);
        check.Resolves(Items.Select(item => item.Row), row => $"sprites/items/invens/{row.icon}", paths);
        check.Resolves(Tables.InvenItems.gradeinfolist, row => row.frameimg, paths);
        check.Resolves(Tables.Quests.freecatelist, row => $"sprites/ui/quest/icon/{row.icon}", paths);
        check.Resolves(Sample.World.FreeCategories, row => $"sprites/ui/quest/icon/{row.panel}", paths);
        check.Resolves([Sample.World.ConquestSeason], row => row.panelicon, paths);
        check.Resolves(Tables.Characters.baselist, row => $"UI/Components/Tag_Elem_{row.taglist_elem}", paths);
        check.ResolvesAll(
            Tables.TreasureChests.townchest_base_list,
            row => [$"sprites/items/chests/{row.img_close}", $"sprites/items/chests/{row.img_open}"],
            paths);
        check.ResolvesAll(Tables.Shops.iap_product_base_list, row => pictures[row.image_cap], paths);
        check.AssertSound();
    }

    [Fact]
    public void Music()
    {
        check.ResolvesAll(Stages, row => [$"BGM/{row.bgmname}", $"BGM/{row.bgmboss}"], paths);
        check.Resolves(Tables.Conquests.conquest_bosslist, row => $"BGM/{row.bgmname}", paths);
        check.Resolves([Sample.World.ScoreGameSeason], row => $"BGM/{row.bgmname}", paths);
        check.AssertSound();
    }

    [Fact]
    public void Motions()
    {
        foreach (var model in Tables.UnitGraphics.baselist)
        {
            var figure = Resources.TryLoad<Template>(model.prefabpath + model.prefabname)!.Build();
            var motions = Tables.UnitGraphics.GetMotionGroup(model.motiongroupidx)!.Values;

            // Nothing waits for a loop to end, so it may have any length.
            var clips = figure.GetInChildren<PosePlayer>()!.Clips.Select(clip =>
                (clip.Name, clip.End == ClipEnd.Loop ? motions.First(motion => motion.statename == clip.Name).duration : clip.Length));
            check.ResolvesAll([model], _ => motions.Select(motion => (motion.statename, motion.duration)), clips);
            figure.Destroy();
        }

        check.AssertSound();
    }

    [Fact]
    public void FiguresAndPortraits()
    {
        check.Resolves(Tables.UnitGraphics.baselist, row => row.prefabpath + row.prefabname, paths);
        check.Resolves(Tables.Characters.baselist, row => $"sprites/chars/{row.icon}", paths);
        check.Resolves(Tables.Characters.charcatelist, row => $"sprites/chars/{row.icon}", paths);
        check.Resolves(Tables.Characters.costumelist, row => $"sprites/charscostumes/{row.icon}", paths);
        check.Resolves(Tables.MonsterClasses.baselist, row => $"sprites/mob/{row.icon}", paths);
        check.AssertSound();
    }

    [Fact]
    public void Effects()
    {
        var components = Tables.SkillComponents;
        check.ResolvesAll(components.skillprocessorlist, row => EffectPaths(row.cast_vfx, row.hit_vfx), paths);
        check.ResolvesAll(components.combateffectlist, row => EffectPaths(row.hit_vfx), paths);
        check.Resolves(Tables.Characters.baselist, row => row.iad_hitvfx, paths);
        check.Resolves(Tables.InvenItems.gradeinfolist, row => row.vfxname, paths);
        check.AssertSound();
    }

    [Fact]
    public void BattleScenes()
    {
        check.Resolves(Stages, row => $"{Scenes.Folder}/{row.combatscene}", paths);
        check.Resolves(Tables.Conquests.conquest_bosslist, row => $"{Scenes.Folder}/{row.combatscene}", paths);
        check.AssertSound();
    }

    [Fact]
    public void SoundsAndEffectsThatTheGameNamesItself()
    {
        string[] sounds =
        [
            "Intro (2)", "Pop (1)", "Pop (6)", "Star Collect", "Special & Powerup (2)", "Special & Powerup (21)", "Magical Harp (9)",
            "You Win (2)", "T_Short_Positive_Stinger_2", "BRPG_Defeat_Stinger", "Coins (23)", "fx_cast", "fx_blast", "fx_dark",
        ];
        string[] effects = ["death_fade", "GoldCoinBlast", "UX/StarExplosionOrange", "UX/P_Plasma_01_Common"];

        check.Resolves(sounds, name => name, paths.Where(path => path.StartsWith("Sound/")).Select(Path.GetFileName));
        check.Resolves(effects, name => $"vfx/{name}", paths);
        check.AssertSound();
    }

    private static IEnumerable<string> EffectPaths(params string[] descriptors) =>
        descriptors.Where(descriptor => descriptor != "none").Select(descriptor => descriptor.Split(',')[0]);
}
