/*
 * Runs the home screen's moving parts. Init receives the town, fills in the mail badge, avatar and
 * chests, and must come before any tap on a button that uses theUITown. Afterwards messages drive
 * the changes: a health check renews the mail count, a member selection swaps the avatar, and
 * another message brings up the chest help. The fixed step counts the seconds to the avatar's next
 * line, and each line spoken sets that count back.
 */
namespace Lanternwake.Game;

/// <summary>The home screen: the talking avatar, the chest farm and the errands, around the diorama that shows through.</summary>
public sealed partial class UI_Town_Home : BaseWorkingUIInTown
{
    public const string TemplatePath = "TownSubsets/UI_Town_Home";

    private const float TalkSeconds = 10;
    private const float BadgePulseScale = 1.2f;
    private const float BadgePulseSeconds = 1;

    private readonly Random rand = RandomSource.Create();

    private UI_PrimeStatus ui_primestatus = null!;
    private Button btnGifts = null!;
    private MissionButton btnMissions = null!;
    private Button btnShop = null!;
    private Button btnExchange = null!;
    private Button btnInventory = null!;
    private Node gifts_notice = null!;
    private Label gifts_cnt = null!;
    private Node townchestlistholder = null!;
    private Node? helptc;
    private Button btnhelptcclose = null!;
    private Button btncharchange = null!;
    private CharacterView avatar = null!;
    private Label txtavatarname = null!;
    private Label talktxt = null!;
    private Tween? badgePulse;

    /// <summary>What the avatar may say.</summary>
    private List<DT_Guides.TalkNode> ctlist = [];

    /// <summary>Seconds since the avatar last spoke.</summary>
    private StepCount talkes;

    public void Init(UI_Town mainui)
    {
        theUITown = btnMissions.theUITown = mainui;
        ui_primestatus.SetData(mainui);
        RefreshMailCnt(Account.Cnt_mail);
        ShowAvatar();
        ListChests();
        // The help is built with the screen and waits hidden. It is null once the player has
        // closed it, hence the conditional access.
        helptc?.Active = false;
        FadeShow();
    }

    public void RefreshMailCnt(int cnt)
    {
        // The old pulse never ends by itself and may be caught in mid-swing, say at 1.1. Without
        // the kill two tweens would fight over the scale, and without the reset the new one would
        // start from 1.1.
        badgePulse?.Kill();
        gifts_notice.LocalScale = Vector3.One;
        gifts_notice.Active = cnt > 0;
        if (cnt > 0)
        {
            gifts_cnt.Text = $"{cnt}";
            badgePulse = gifts_notice.TweenScale(BadgePulseScale, BadgePulseSeconds)
                .SetEase(Ease.Linear).SetLoops(Tween.Endless, LoopKind.Yoyo);
        }
    }

    protected override void OnStart()
    {
        btnShop.OnClick(() => theUITown.OpenShop());
        btnGifts.OnClick(OpenGifts);
        btnExchange.OnClick(() => theUITown.OpenTownPopup<Popup_ExchangeList>(Popup_ExchangeList.TemplatePath)?.FadeShow());
        btnInventory.OnClick(() => UI.OpenPopup<Popup_Inventory>(Popup_Inventory.TemplatePath)?.FadeShow());
        btncharchange.OnClick(() =>
            theUITown.OpenTownPopup<UI_CharacterCommonList>(UI_CharacterCommonList.AvatarTemplatePath)?.SetCharacterList());
        btnhelptcclose.OnClick(DropChestHelp);

        URxMessage.Subscribe<HealthCheckResult>(this, _ => RefreshMailCnt(Account.Cnt_mail));
        URxMessage.Subscribe<ShowChestFarmHelp>(this, _ => ShowChestHelp());
        URxMessage.Subscribe<SelectCommonMemberEvent>(this, choice => ChooseAvatar(choice.chooseridx));
    }

    protected override void OnFixedStep()
    {
        // The count passes ten seconds before the avatar speaks again. With no lines to say Talk
        // does not reset it, so Talk is then called at each step and does nothing.
        if (talkes.Add(Time.FixedStep) > TalkSeconds)
        {
            Talk();
        }
    }

    /// <summary>
    /// Hands its argument back so that callers can save and test in one expression; a null is
    /// passed on and leaves the saved choice untouched.
    /// </summary>
    private static Character? RememberAvatar(Character? character)
    {
        if (character is not null)
        {
            Account.AccountLocalConfig_Get().townhome_charridx = character.ridx;
            Account.AccountLocalConfig_Save();
        }

        return character;
    }

    private void ChooseAvatar(long ridx)
    {
        // An id that matches no character changes neither the saved choice nor the view.
        if (RememberAvatar(Account.FindCharacter(ridx)) is not null)
        {
            ShowAvatar();
            avatar.Model?.DoMotion("Win");
        }
    }

    private void ShowAvatar()
    {
        // When the saved id finds nobody, the first main character steps in and is saved, so the
        // next call finds it as the chosen one.
        var chosen = Account.FindCharacter(Account.AccountLocalConfig_Get().townhome_charridx);
        var character = chosen ?? RememberAvatar(Account.AccData.mainCharacters.FirstOrDefault());
        // If any of the three lookups fails, the method leaves the model, name and lines as they
        // were.
        if (character is null
            || Tables.Characters.FindCharacter(character.charuidx) is not { } row
            || Tables.Characters.FindBase(row.baseidx) is not { } category)
        {
            return;
        }

        avatar.SetCharView(chosen is null ? category.prefabs : row.prefabs);
        txtavatarname.Text = Captions.Get(row.namecap);
        ctlist = Tables.Guides.talklist.FindAll(line => line.cidx == category.talk);
        Talk();
    }

    private void Talk()
    {
        if (ctlist.Count > 0)
        {
            talktxt.Text = Captions.Get(ctlist[rand.Next(ctlist.Count)].capidx);
            talkes = default;
        }
    }

    private void ListChests()
    {
        // The old nodes go first, or a second Init would list the chests twice.
        townchestlistholder.DestroyChildren();
        foreach (var chest in Account.AccData.townchestlist)
        {
            Assets.CreateUIWithMono<ChestFarmNode>(ChestFarmNode.TemplatePath, townchestlistholder)?.SetData(chest);
        }
    }

    private void OpenGifts()
    {
        if (theUITown.OpenTownPopup<Popup_Gifts>(Popup_Gifts.TemplatePath) is { } gifts)
        {
            // The popup gets its link to this screen before it is shown.
            gifts.townhome = this;
            gifts.FadeShow();
        }
    }

    private void ShowChestHelp() => helptc?.Active = true;

    /// <summary>
    /// Clearing the field as well makes later ShowChestHelp calls do nothing, so the help stays
    /// away for the rest of this screen's life.
    /// </summary>
    private void DropChestHelp()
    {
        helptc?.Destroy();
        helptc = null;
    }
}
