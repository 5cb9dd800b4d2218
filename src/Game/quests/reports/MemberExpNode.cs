/*
 * Fills one member's card from an experience result. SetData finds the account's character and its
 * table row, writes the texts and marks, starts the bar's movement and picks a line of talk.
 * OnStart adds the level-up effect, which depends on the data that SetData stores, so SetData has
 * to run first.
 */
namespace Lanternwake.Game;

/// <summary>One party member in the victory report: portrait, level, experience and a word on the fight.</summary>
public sealed partial class MemberExpNode : Component
{
    public const string TemplatePath = "CombatSubsets/MemberExpNode";

    private const float TalkSeconds = 10;
    private const float BarSeconds = 1.2f;

    private Image icon = null!;
    private Image frame = null!;
    private Slider expbar = null!;
    private Label lvtxt = null!;
    private Label gaintxt = null!;
    private Node vfxlvup = null!;
    private Node lvupobj = null!;
    private Node npobj = null!;
    private TalkTicker ttobj = null!;
    private PartyMemberExpResult.Node? data;

    /// <summary>
    /// Without data both sides are null, and the comparison is false.
    /// </summary>
    private bool HasLevelledUp => data?.lv_pre.lv < data?.lv_post.lv;

    public void SetData(PartyMemberExpResult.Node data)
    {
        this.data = data;
        var character = Account.FindCharacter(data.char_main);
        // Both the account's character and its table row are needed. If either is missing, the
        // card removes its own node before any text or picture is written.
        if (character == null || Tables.Characters.FindCharacter(character.charuidx) is not { } row)
        {
            Log.Warning($"The report names the member {data.char_main}, who is not in the account or has no row.");
            Node.Destroy();
            return;
        }

        // Without a cap row the present level counts as the cap. Without a row for the level
        // needexp is 0, which Share turns into a full bar.
        var maxlv = Tables.Characters.FindLevelCap(row, character.lblv)?.maxlv ?? character.lv;
        var needexp = Tables.Characters.FindLevelExp(row.expgroupidx, character.lv)?.next_need_exp ?? 0;
        icon.Sprite = Assets.LoadCharIcon(row.icon);
        frame.Sprite = Assets.LoadGradeFrame(row.grade);
        npobj.Active = character.lblv < CommonConstraints.character_promote_max && character.lv >= maxlv;
        lvupobj.Active = HasLevelledUp;
        lvtxt.Text = CharacterFacts.LevelLine(character.lv, maxlv);
        gaintxt.Text = string.Create(Captions.Numbers, $"+{data.realgain:n0}");
        // After a level-up the old experience belongs to another level's range, so the bar starts
        // empty. Otherwise it runs from the old share to the new one: 200 and then 500 of 1000
        // move it from 0.2 to 0.5.
        expbar.Value = HasLevelledUp ? 0 : Share(data.lv_pre.exp, needexp);
        expbar.TweenValue(Share(character.exp, needexp), BarSeconds).SetEase(Ease.InOutQuad);

        // A level-up comes before a due promotion, and that before the character's own victory
        // lines. If no line is found, the ticker stays hidden.
        var talk = HasLevelledUp ? Captions.Get("ct_levelup_1")
            : npobj.Active ? Captions.Get("ct_promotes_1")
            : CharacterFacts.PickTalk(row.wintalks, RandomSource.Shared);
        if (talk is not null)
        {
            ttobj.Active = true;
            ttobj.SetData(talk, TalkSeconds);
        }
    }

    protected override void OnStart()
    {
        if (HasLevelledUp)
        {
            UIEffect.Play("vfx/UX/level_up", vfxlvup);
        }
    }

    /// <summary>At the top level nothing more is needed, and the bar is full.</summary>
    private static float Share(long exp, long needexp) => needexp < 1 ? 1 : (float)((double)exp / needexp);
}
