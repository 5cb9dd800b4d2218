namespace Lanternwake.Game;

/// <summary>The base of the popups that close a quest battle.</summary>
public abstract class QuestReport : BasePopupCanvas
{
    /// <summary>A report's buttons are the only way out of the battle scene, so the back key must not remove it.</summary>
    public override bool AwaitsAction => true;

    /// <summary>Whether the chosen quest could be started again now.</summary>
    protected static ErrorCode CheckPrepare() => QuestCodeUtil.CheckPrepare(App.choose_questtype, App.choose_quest_uidx, App.cateidx);

    /// <summary>Takes a way out of the report, unless the day ended during the battle: then that notice is shown instead.</summary>
    protected static void Leave(Action way)
    {
        if (!App.TryPostProcessForcedMessage())
        {
            way();
        }
    }

    /// <summary>Starts the chosen quest again, or says why that is not possible.</summary>
    protected static void Retry(int partyidx)
    {
        if (CheckPrepare() is var code and not ErrorCode.Success)
        {
            App.ShowErrorPopup(code);
            return;
        }

        App.RequestQuestStart(partyidx);
    }

    protected static void PlayStinger(string clipName)
    {
        SFXPlayManager.Instance.StopAllMusic();
        SFXPlayManager.Instance.PlaySound(clipName, MixerPlayer.sfxcommon);
    }

    /// <summary>What every report looks like: a heading over the dimmed battlefield, a page, and buttons at the bottom right.</summary>
    protected static Node ReportFrame(Node heading, Node page, params IEnumerable<Node> buttons) =>
        Modal(Column(Gap.Small,
            heading.Height(120),
            page.Grow(),
            Actions(buttons).Justify(Align.End)));

    protected static Node ReportHeading(Node title, Color color, Node subtitle) =>
        Column(0, title.Banner().OneLine().Centered().Tint(color), subtitle.Heading().Outlined().OneLine().Centered());

    /// <summary>The panel in the middle of a page.</summary>
    protected static Node ReportPanel(params IEnumerable<Node> children) =>
        Column(Gap.Medium, children).Pad(Gap.Large).On(Surface.Panel).Width(760).AlignY(Align.Center);

    /// <summary>A sunken tray for item slots under a chest.</summary>
    protected static Node RewardTray(out Node slots) =>
        Column(Gap.Small,
            Row(Gap.Small, Icon("chest", 48), Caption("ui_report_rewards").Heading().OneLine()).Justify(Align.Center),
            Well(Scroll(Wrap(Gap.Medium).Justify(Align.Center).Pad(14, 12, 0, 0).Bind(out slots))));
}
