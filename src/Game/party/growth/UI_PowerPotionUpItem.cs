/*
 * Shows one kind of experience potion with its gain, the number owned and the number chosen, and
 * lets the player change the choice. SetData binds the row to a CountingDesc and to the manager
 * screen, and has to run before a button is used. A tap or a hold goes through Count to the
 * manager, which accepts or refuses the step. The row then redraws from the shared CountingDesc
 * instead of keeping a count of its own.
 */
namespace Lanternwake.Game;

/// <summary>How many potions of one kind are chosen, of how many owned.</summary>
public sealed class CountingDesc
{
    public int cur;
    public int max;
    public required UI_PowerPotionUpItem uiobj;
}

/// <summary>One kind of experience potion on the level-up screen. Holding plus or minus keeps counting.</summary>
public sealed partial class UI_PowerPotionUpItem(int itmidx) : BasePopupCanvas
{
    public readonly int itmidx = itmidx;

    private const string SpendEffect = "vfx/UX/P_Plasma_01_Common";
    private const float HoldSeconds = 0.5f;

    private Label txtname = null!;
    private Label txtexp = null!;
    private Label txtCur = null!;
    private Label txtHave = null!;
    private LongTouchButton btn_add = null!;
    private LongTouchButton btn_remove = null!;
    private Image icon = null!;
    private Image frame = null!;
    private Node vfxholder = null!;

    private CountingDesc srcdata = null!;
    private DT_InvenItems.CommonNode? itminfo;
    private UI_CharacterLevelupByPotion manager = null!;

    /// <summary>What one potion gives.</summary>
    public int Experience => itminfo?.v1 ?? 0;

    /// <summary>
    /// Keeps a reference to the given CountingDesc, so changes made to it elsewhere show at the
    /// next Refresh. The item row is looked up before the text is formatted, since Experience reads
    /// itminfo and gives 0 without it.
    /// </summary>
    public void SetData(CountingDesc sd, UI_CharacterLevelupByPotion manager)
    {
        (srcdata, this.manager) = (sd, manager);
        var potion = new ItemDescriptor { type = GameAssetType.ConsumableItems, idx = itmidx };
        itminfo = Tables.InvenItems.GetInfo(potion);
        ItemPicture.Show(potion, icon, frame);
        txtname.Text = GameAssetCodeUtil.GetName(potion);
        txtexp.Text = Captions.Format("ui_levelup_potion_format", Experience);
        Refresh();
    }

    public void ResetCur()
    {
        srcdata.cur = 0;
        Refresh();
    }

    public void Refresh()
    {
        txtHave.Text = Captions.Number(srcdata.max);
        txtCur.Text = Captions.Number(srcdata.cur);
        txtCur.Color = srcdata.cur > 0 ? Palette.Gold : Palette.Quiet;
    }

    public void OnPlus() => Count(manager.OnPlus);

    public void OnMinus() => Count(manager.OnMinus);

    public void ShowVFX() => UIEffect.Play(SpendEffect, vfxholder);

    public void HideVFX() => vfxholder.DestroyChildren();

    protected override void OnStart()
    {
        // Tap and hold share one handler, so a repeated step passes the same check as a single
        // one.
        btn_add.onClick += OnPlus;
        btn_add.onLongClick += OnPlus;
        btn_remove.onClick += OnMinus;
        btn_remove.onLongClick += OnMinus;
    }

    private static Node RepeatButton(out LongTouchButton button, string icon, string name) =>
        IconButton(out _, icon, name).With(button = new LongTouchButton { rholdtime = HoldSeconds });

    /// <summary>
    /// Passes this row's item index to the manager's step. Refresh merely re-reads srcdata, so a
    /// step that returns true must have changed cur by then; on false the labels stay as they are.
    /// </summary>
    private void Count(Func<int, bool> step)
    {
        HideVFX();
        if (step(itmidx))
        {
            Refresh();
        }
    }
}
