/*
 * Checks how an item descriptor, a kind with an index, becomes a name, description, grade and
 * validity through GameAssetCodeUtil, and how CharacterUICodeUtil fills a node with element tags.
 * The cases of the theory share one small table set, so the kind and index of a case decide which
 * row or caption can answer it. The tag test reads its result back from the template paths of the
 * holder's children.
 */
namespace Lanternwake.Game.Tests;

public class ItemHelperTests : DataFixture
{
    [Theory]
    [InlineData(GameAssetType.Fin_Gold, 5, "Gold", "Gold", 0, true)]
    [InlineData(GameAssetType.Stamina, 1, "", "", 0, false)]
    [InlineData(GameAssetType.Characters, 1, "Wren", "Wren (Keeper)", 4, true)]
    [InlineData(GameAssetType.Characters, 2, "", "", 0, false)]
    [InlineData(GameAssetType.CharacterCostumes, 1, "", "", 0, true)]
    [InlineData(GameAssetType.EquipItems, 1, "", "", 0, false)]
    [InlineData(GameAssetType.CraftingMaterials, 1, "Ore", "Heavy", 2, true)]
    [InlineData(GameAssetType.ConsumableItems, 1, "", "", 0, false)]
    [InlineData(GameAssetType.CraftingMaterialsGradeDrop, 3, "Some ore", "", 0, false)]
    public void EachKindIsDescribedFromItsOwnTable(GameAssetType type, int idx, string name, string description, int grade, bool valid)
    {
        // The equipment row has grade 3, yet the EquipItems case expects grade 0 and invalid, so
        // an answer read from that row would fail.
        SignIn(new TableSet
        {
            Captions =
            {
                captions =
                [
                    Text("GameAssetType.Fin_Gold", "Gold"), Text("GameAssetType.CraftingMaterialsGradeDrop.3", "Some ore"),
                    Text("hero", "Wren"), Text("ore", "Ore"), Text("ore_desc", "Heavy"),
                ],
            },
            Characters =
            {
                baselist = [new() { charuidx = 1, namecap = "hero", codename = "Keeper", grade = 4 }],
                costumelist = [new() { cosidx = 1 }],
            },
            Equipments = { baselist = [new() { uidx = 1, grade = 3 }] },
            InvenItems = { craftingmateriallist = [new() { uidx = 1, namecap = "ore", desccap = "ore_desc", grade = 2 }] },
        });
        var item = new ItemDescriptor { type = type, idx = idx };

        Assert.Equal((name, description), (GameAssetCodeUtil.GetName(item), GameAssetCodeUtil.GetDesc(item)));
        Assert.Equal((grade, valid), (GameAssetCodeUtil.GetGrade(item), GameAssetCodeUtil.ValidDataTable(item)));
    }

    [Fact]
    public void TagsReplaceWhatTheHolderHeldAndSkipNone()
    {
        var holder = new Node();
        CharacterUICodeUtil.AddTagList(holder, [ElementalType.None, ElementalType.Dark]);
        Assert.Equal(["UI/Components/Tag_Elem_Dark"], holder.Children.Select(tag => tag.TemplatePath));

        // The text form splits at commas, trims blanks and drops None in either spelling, so four
        // entries leave Fire and Ice; the Dark tag from the first call must be gone.
        CharacterUICodeUtil.AddTagList(holder, "Fire, None ,none, Ice");
        Assert.Equal(["UI/Components/Tag_Elem_Fire", "UI/Components/Tag_Elem_Ice"], holder.Children.Select(tag => tag.TemplatePath));
    }
}
