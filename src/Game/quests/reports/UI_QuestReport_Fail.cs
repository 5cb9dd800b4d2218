namespace Lanternwake.Game;

/// <summary>The report of a lost stage, with the ways to grow stronger.</summary>
public sealed partial class UI_QuestReport_Fail : QuestReport
{
    public const string TemplatePath = "CombatSubsets/UI_QuestReport_Fail";

    private Button btnQuestHome = null!;
    private Button btnretry = null!;
    private Button btncharacterhall = null!;
    private Button btncraft = null!;
    private Button btnenchant = null!;

    protected override void OnStart()
    {
        btnQuestHome.OnClick(() => Leave(App.GoTown));
        btnretry.OnClick(() => Leave(() => Retry(Account.AccData.theGameMember.partyidx_common)));
        btncharacterhall.OnClick(() => LeaveFor(nameof(UI_Character_Halls)));
        btncraft.OnClick(() => LeaveFor(nameof(UI_Smithy_Craft)));
        btnenchant.OnClick(() => LeaveFor(nameof(UI_Smithy_Enchant)));
        SetUICaptions();
        PlayStinger("BRPG_Defeat_Stinger");

        // The notice that non-stop play has stopped comes with the report, unbidden like it.
        Unbidden.Run(() => App.NoneStopOff(NonStopReason.NotCleared));
    }

    private static void LeaveFor(string townScreen) => Leave(() => App.GoTown(townScreen));
}
