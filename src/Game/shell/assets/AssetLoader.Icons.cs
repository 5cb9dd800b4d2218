/*
 * Finds the sprites for icon names by putting the folder of their kind in front. Most loaders hand
 * their folder and the name to LoadFrom, and the fixed pictures take whole paths from SpritePaths.
 * Both ways end in LoadSpriteDirect, where an empty path gives null without a lookup.
 */
namespace Lanternwake.Game;

// Icons. A table's field may hold a bare name or a full path, except for equipment.
public sealed partial class AssetLoader
{
    public Sprite? LoadSpriteDirect(string? path) => string.IsNullOrEmpty(path) ? null : Resources.Load<Sprite>(path);

    /// <summary>
    /// Tests the name first, because the joined path is never empty and the bare folder would be
    /// looked up.
    /// </summary>
    public Sprite? LoadIcon_EquipItem(string? name) => string.IsNullOrEmpty(name) ? null : LoadSpriteDirect("sprites/items/" + name);

    /// <summary>Grade 0 is the neutral frame.</summary>
    public Sprite? LoadGradeFrame(int grade) => LoadSpriteDirect(string.Format("sprites/ui/gradeframe/frame_{0}", grade));

    public Sprite? LoadSkillIcon(string? name) => LoadFrom("sprites/skills/", name);

    public Sprite? LoadEquipSymbolIcon(string? name) => LoadFrom("sprites/ui/equipicon/", name);

    public Sprite? LoadCharIcon(string? name) => LoadFrom("sprites/chars/", name);

    public Sprite? LoadMobIcon(string? name) => LoadFrom("sprites/mob/", name);

    public Sprite? LoadCostumeIcon(string? name) => LoadFrom("sprites/charscostumes/", name);

    public Sprite? LoadIcon_InvenItem(string? name) => LoadFrom("sprites/items/invens/", name);

    public Sprite? LoadQuestIcon(string? name) => LoadFrom("sprites/ui/quest/icon/", name);

    public Sprite? LoadChestIcon(string? name) => LoadFrom("sprites/items/chests/", name);

    public Sprite? LoadMonsterIcon(string? name) => LoadMobIcon(name);

    public Sprite? LoadEmptySlotIconOnParty() => LoadSpriteDirect(SpritePaths.EmptyPlace);

    public Sprite? LoadIcon_Gem() => LoadSpriteDirect(SpritePaths.Gem);

    public Sprite? LoadIcon_Gold() => LoadSpriteDirect(SpritePaths.Gold);

    public Sprite? LoadIcon_Stamina() => LoadSpriteDirect(SpritePaths.Stamina);

    public Sprite? LoadIcon_StarOn() => LoadSpriteDirect(SpritePaths.LitStar);

    public Sprite? LoadIcon_StarOff() => LoadSpriteDirect(SpritePaths.UnlitStar);

    /// <summary>
    /// A name that already contains this folder stays as it is: with "sprites/mob/", both "wolf"
    /// and "sprites/mob/wolf" load "sprites/mob/wolf". An empty name goes on without the folder, so
    /// that LoadSpriteDirect returns null.
    /// </summary>
    private Sprite? LoadFrom(string folder, string? name) =>
        LoadSpriteDirect(string.IsNullOrEmpty(name) || name.Contains(folder) ? name : folder + name);
}
