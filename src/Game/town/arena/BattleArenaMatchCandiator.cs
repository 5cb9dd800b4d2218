/*
 * Shows one arena opponent with name, power and party, beside a button to fight. SetData keeps the
 * candidate and its index as well as displaying them, because the button later passes the power
 * and index on to the party screen.
 */
namespace Lanternwake.Game;

/// <summary>An opponent on offer. Its button leads to the party screen, which starts the battle.</summary>
public sealed class BattleArenaMatchCandiator : BaseCanvas
{
    public const string TemplatePath = "BattleArena/BattleArenaMatchCandiator";

    private Button btnmatchgo = null!;
    private Label nickname = null!;
    private Label tptxt = null!;
    private Node pmlistholder = null!;

    /// <summary>The opponent's place in the list, by which the server knows it.</summary>
    private int midx;

    private BattleArenaDefenseParty srcdata = new();

    /// <summary>
    /// The index must be the opponent's place in the server's list, since it goes on unchanged to
    /// InitAsPvP.
    /// </summary>
    public void SetData(BattleArenaDefenseParty candidate, int index)
    {
        (srcdata, midx) = (candidate, index);
        nickname.Text = candidate.nickname ?? "";
        tptxt.Text = Captions.Number(candidate.tpower);
        // Clears the holder first, so a second call replaces the party; a list that can't be read
        // leaves the row empty.
        ArenaWidgets.ShowMembers(pmlistholder, candidate.detail_datas);
    }

    protected override void OnStart()
    {
        btnmatchgo.OnClick(OpenPartyScreen);
        SetUICaptions();
    }

    [Template(TemplatePath)]
    private static Node Layout(BattleArenaMatchCandiator row) =>
        Row(Gap.Medium,
            Column(Gap.Tiny, Text(out row.nickname).Verbatim().Heading().OneLine(), ArenaWidgets.Power(Text(out row.tptxt))).Grow(),
            Row(Gap.Small).Width(BattleArenaMemberViewNode.PartyWidth).Bind(out row.pmlistholder),
            PrimaryButton(out row.btnmatchgo, Caption("ui_arena_fight").OneLine()).Width(144))
        .Pad(Gap.Medium, Gap.Small).Height(124).On(Surface.Card);

    /// <summary>
    /// Does nothing when there is no town UI or the popup doesn't open.
    /// </summary>
    private void OpenPartyScreen() =>
        App.theUITown?.OpenTownPopup<UI_Party_Main>(UI_Party_Main.TemplatePath)?.InitAsPvP(srcdata.tpower, midx);
}
