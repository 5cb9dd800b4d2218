namespace Lanternwake.Game;

/// <summary>What the party's slots and the member lists show of a character in the same way.</summary>
internal static class MemberDisplay
{
    public static string LevelText(Character character) => $"Lv. {character.lv}";

    public static void ShowPortrait(DT_Characters.CharacterBaseInfo row, Image icon, Image frame)
    {
        icon.Sprite = Assets.LoadCharIcon(row.icon) ?? icon.Sprite;
        frame.Sprite = Assets.LoadSpriteDirect(row.frameicon);
        frame.Active = true;
    }

    public static void ShowEmpty(Image icon, Image frame)
    {
        icon.Sprite = Assets.LoadEmptySlotIconOnParty();
        frame.Active = false;
    }

    public static Sprite? TraitIcon(DT_Characters.CharacterBaseInfo row, Character character) =>
        Assets.LoadSkillIcon(CharacterFacts.Trait(row, character)?.icon);

    public static Sprite? WeaponIcon(DT_Characters.CharacterBaseInfo row) => Assets.LoadEquipSymbolIcon(row.equip_weapon.ToString());

    public static void OpenDetail(UI_Town town, DT_Characters.CharacterBaseInfo row, Character character)
    {
        town.SetCharView(row.prefabs);
        town.OpenTownPopup<UI_Core_Character_Detail>(UI_Core_Character_Detail.TemplatePath)?.SetData(row, character);
    }

    /// <summary>A place that shows a sunken ground while its frame is hidden.</summary>
    public static Node Place(out Image frame, out Image icon, float size) => Slot(out frame, out icon, size).On(Surface.Well);

    /// <summary>Makes a node answer to taps and to one long press.</summary>
    public static Node Holdable(this Node node, string name, out LongTouchButton button) =>
        node.Tappable(out _, name).With(button = new LongTouchButton { noRepeat = true });
}
