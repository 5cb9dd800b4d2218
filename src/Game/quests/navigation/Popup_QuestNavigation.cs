/*
 * Builds a scrollable list with one row per place that yields a given item. SetData empties the
 * list, adds rows from the item's navigation entries, then rows from the drop tables, and last
 * scrolls to the top. GetStateString and TryRestore form a pair: one writes the item and the
 * scroll value to a comma-separated line, the other reads such a line, calls SetData and puts the
 * scroll value back.
 */
using System.Globalization;

namespace Lanternwake.Game;

/// <summary>Lists where an item can be obtained. After a jump to one of its places, the town restores it from its state line.</summary>
public sealed partial class Popup_QuestNavigation : BaseWorkingUIInTown
{
    public const string TemplatePath = "Quests/Navigations/Popup_QuestNavigation";

    private const string ExchangeSource = "Exchange";

    private ItemDescriptor id = new();
    private Node naviitemlistobj = null!;
    private Scrollbar scrollobj = null!;
    private Button btnclose = null!;
    private Image icon = null!;
    private Image frame = null!;
    private Label nametxt = null!;

    public void SetData(UI_Town ut, ItemDescriptor id)
    {
        (theUITown, this.id) = (ut, id);
        ItemPicture.Show(id, icon, frame);
        nametxt.Text = GameAssetCodeUtil.GetName(id);
        naviitemlistobj.DestroyChildren();
        AddAuthoredSources();
        AddDropSources();
        UI.ForceScrollFirst(naviitemlistobj, scrollobj, Scrollbar.Top);
    }

    /// <summary>The class name, the item as Base64 of its JSON, and the scroll value.</summary>
    public override string GetStateString() =>
        string.Format(CultureInfo.InvariantCulture, "{0},{1},{2}", GetTypeName(), StateField.Encode(id), scrollobj.Value);

    public override bool TryRestore(string line)
    {
        // Starts as the item held now, so a line with an empty item field skips the decoding and
        // shows that item again.
        var item = id;
        // The class name is skipped, and fields after the third are ignored. The number is read
        // with the invariant culture, as it was written, because a decimal comma would split it
        // into two fields. Nothing is changed before every check has passed, so a false result
        // leaves the popup as it was.
        if (line.Split(',') is not [_, var encodedItem, var scroll, ..]
            || (encodedItem.Length > 0 && !StateField.TryDecode(encodedItem, out item))
            || !float.TryParse(scroll.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var position)
            || App.theUITown is not { } town)
        {
            return false;
        }

        SetData(town, item);
        // SetData ends by scrolling to the top, so the saved position can be applied only after
        // it.
        scrollobj.Value = position;
        UI.ForceScrollFirst(naviitemlistobj, scrollobj, position);
        return true;
    }

    public void OnclickOK() => DestroyCanvas();

    protected override void OnStart()
    {
        SetUICaptions();
        btnclose.OnClick(OnclickOK);
    }

    private ItemNavigationNode AddRow() => Assets.CreateUIWithMono<ItemNavigationNode>(ItemNavigationNode.TemplatePath, naviitemlistobj)!;

    /// <summary>The places that the item's navigation rows name. A stage id that matches no stage stands for the whole list.</summary>
    private void AddAuthoredSources()
    {
        // A null result counts as no rows. A lookup gives an empty sequence for a missing key, so
        // the loops below need no check of their own.
        var targets = (Tables.InvenItems.GetQuestNaviInfo(id) ?? []).ToLookup(row => row.type, row => row.v1);
        foreach (var uidx in targets[nameof(QuestType.Main_Hard)])
        {
            if (Tables.FindStage(QuestType.Main_Hard, uidx) is { } stage)
            {
                AddRow().SetDataAsMainHard(theUITown, id, stage);
            }
            else
            {
                AddRow().SetDataAsMainHardFast(theUITown, id);
            }
        }

        foreach (var shopidx in targets[ExchangeSource])
        {
            AddRow().SetDataAsExchange(theUITown, id, shopidx);
        }

        // One row is enough however many entries name the score game, because their v1 is not
        // used.
        if (targets.Contains(nameof(QuestType.ScoreGame)))
        {
            AddRow().SetDataAsScoreGame(theUITown, id);
        }

        foreach (var uidx in targets[nameof(QuestType.Main_Normal)])
        {
            if (Tables.FindStage(QuestType.Main_Normal, uidx) is { } stage)
            {
                AddRow().SetDataAsMainNormal(theUITown, id, stage);
            }
            else
            {
                AddRow().SetDataAsMainNormalFast(theUITown, id);
            }
        }
    }

    /// <summary>The normal and free stages that have the item among their rare drops.</summary>
    private void AddDropSources()
    {
        // The item leads to its stages in steps: drop_tc_list gives the classes that contain it,
        // drop_step1_list gives the groups that have such a class as a rare one, and a stage
        // matches if its dropidx is one of these groups. An item in class 7, with a rare row that
        // joins 7 to group 30, lists the stages whose dropidx is 30.
        var classes = Tables.DropList.drop_tc_list.Where(drop => drop.itm_type == id.type && drop.itm_idx == id.idx)
            .Select(drop => drop.tcgidx).ToHashSet();
        var groups = Tables.DropList.drop_step1_list.Where(row => row.tctype == DropTCType.Rare && classes.Contains(row.tcgidx))
            .Select(row => row.gidx).ToHashSet();

        foreach (var stage in Tables.Quests.normallist.Where(stage => groups.Contains(stage.dropidx)))
        {
            AddRow().SetDataAsMainNormal(theUITown, id, stage);
        }

        foreach (var stage in Tables.Quests.freestagelist.Where(stage => groups.Contains(stage.dropidx)))
        {
            // A free stage whose gidx no category refers to is left out, even if its drops match.
            if (Tables.Quests.freecatelist.Exists(category => category.groupidx == stage.gidx))
            {
                AddRow().SetDataAsFreeStage(theUITown, id, stage);
            }
        }
    }
}
