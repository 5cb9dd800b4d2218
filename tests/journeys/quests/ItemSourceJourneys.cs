namespace Lanternwake.Journeys;

/// <summary>From a missing material to a place that yields it, and back.</summary>
public sealed class ItemSourceJourneys
{
    const int TreasureClass = 900_000;

    [Fact]
    public void Going_back_from_a_source_restores_the_screen_and_the_list_where_it_was_scrolled()
    {
        using var game = GameDriver.Start(Begin.NewAccount);
        game.Server.ChangeTables(LetFreeStagesDropPromotionMaterials);
        game.Restart();
        game.ClosePopups();
        game.Tap("btnCharacter");
        game.Tap("btnCharacterGrow");
        game.Tap("UI_Character_Halls > btnhelpclose");
        game.Tap("btn_promote");
        game.Tap("UI_CharacterPromote > btnhelpclose");
        game.Tap("UI_CharacterPromote > UI_ItemNode");
        var material = game.TextOf("Popup_QuestNavigation > nametxt");

        var source = game.FindAll<ItemNavigationNode>()[^8];
        game.Wait(1);
        game.ScrollTo(source);
        var (stage, position) = (source.Node.GetInChildren<Label>()!.Text, ScrollPosition(game));
        Assert.InRange(position, 0.05f, 0.95f);
        game.Tap(source.Node.GetInChildren<Button>()!);
        game.WaitFor<UI_Quest_FreeQuest_StageDetail>();
        Assert.Equal((stage, 0), (game.TextOf("UI_Quest_FreeQuest_StageDetail > txtname"), UIManager.Instance.PopupCount));

        game.Tap("btnBack");
        game.Wait(1);
        Assert.True(game.Sees("UI_Character_Halls") && game.Sees("UI_CharacterPromote"));
        Assert.Equal(material, game.TextOf("Popup_QuestNavigation > nametxt"));
        Assert.Equal(position, ScrollPosition(game), tolerance: 0.001f);
    }

    static float ScrollPosition(GameDriver game) => game.WaitFor<Popup_QuestNavigation>().Node.GetInChildren<Scrollbar>()!.Value;

    static void LetFreeStagesDropPromotionMaterials(TableSet tables)
    {
        foreach (var item in tables.InvenItems.promotionmateriallist)
        {
            tables.DropList.drop_tc_list.Add(
                new() { tcgidx = TreasureClass, itm_type = GameAssetType.PromotionMaterials, itm_idx = item.uidx, itm_count = 1 });
        }

        foreach (var stage in tables.Quests.freestagelist)
        {
            tables.DropList.drop_step1_list.Add(new() { gidx = stage.dropidx, tcgidx = TreasureClass, tctype = DropTCType.Rare });
        }
    }
}
