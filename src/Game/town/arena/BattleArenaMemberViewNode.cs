/*
 * Draws one party member as a portrait slot with tags, stars and a name, looked up in the
 * character table by the member's charuidx. PartyWidth counts a gap after each slot and takes the
 * last one off, so four slots would need four widths and three gaps.
 */
namespace Lanternwake.Game;

/// <summary>One member of another player's party.</summary>
public sealed class BattleArenaMemberViewNode : Component
{
    public const string TemplatePath = "BattleArena/BattleArenaMemberViewNode";

    /// <summary>The room that a full party takes.</summary>
    internal const float PartyWidth = PartyInfo.MemberSlotCount * (Metrics.Slot + Gap.Small) - Gap.Small;

    private Image icon = null!;
    private Image frame = null!;
    private Node grades = null!;
    private Node taglist = null!;
    private Label tagtxt = null!;

    public void SetData(PartyCharacterStatus member)
    {
        // A character that the table doesn't know hides the whole view, and nothing else is
        // written.
        if (Tables.Characters.FindCharacter(member.charuidx) is not { } cbaseinfo)
        {
            Active = false;
            return;
        }

        MemberDisplay.ShowPortrait(cbaseinfo, icon, frame);
        CharacterUICodeUtil.AddTagList(taglist, cbaseinfo.taglist_elem);
        tagtxt.Text = cbaseinfo.codename;
        CharacterFacts.ShowGrade(grades, cbaseinfo.grade);
    }

    /// <summary>
    /// The column is exactly one slot wide, which is what PartyWidth reckons with.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(BattleArenaMemberViewNode view) =>
        Column(0,
            Slot(out view.frame, out view.icon).Holding(
                Row(0).Float(Anchor.TopLeft, -4, -4).Bind(out view.taglist),
                Stars(CharacterFacts.MostStars, 16).Float(Anchor.Bottom, 0, 2).Bind(out view.grades)),
            Text(out view.tagtxt).Quiet().OneLine().Centered()).Width(Metrics.Slot);
}
