/*
 * Lays out the welcome notice in two columns: the character's stage with a speech bubble above it,
 * and a panel with stars, tags, name and buttons. The parts are bound to the popup's fields, which
 * SetData fills.
 */
namespace Lanternwake.Game;

public sealed partial class MemberJoinNoticePop
{
    [Template(TemplatePath)]
    private static Node Layout(MemberJoinNoticePop popup) =>
        Modal(
            Backdrop("bgimg/bg_char"),
            Columns(Gap.Large,
                Stack(
                    CharacterStage.Build(out popup.stage, servesTown: true).Margin(top: 112),
                    Stack(Embed(out popup.ttobj, TalkTicker.TemplatePath).MaxWidth(360)).Height(64).AlignY(Align.Start)).Grow(),
                popup.Welcome().Width(520).AlignY(Align.Center))
                .Pad(56, 0, 56, Gap.Medium));

    /// <summary>
    /// An instance method, so its out arguments can write the popup's fields directly. The stars
    /// are built for the highest grade, and ShowGrade later adapts them to the character.
    /// </summary>
    private Node Welcome() =>
        Column(Gap.Medium,
            Caption("ui_join_title").Headline().OneLine().Centered().Tint(Palette.Gold),
            Divider(),
            Stars(CharacterFacts.MostStars, 56).Justify(Align.Center).Bind(out grades),
            Row(Gap.Small, Row(0).Bind(out taglist), Text(out nametxt).Headline().OneLine()).Justify(Align.Center),
            Text(out unlocktrialtxt).Bold().Centered().Tint(Palette.Good),
            Actions(SecondaryButton(out btninfo, Caption("ui_join_details")), PrimaryButton(out btnclose, Caption("ui_ok")))
                .Margin(top: Gap.Small))
            .Pad(32).On(Surface.Panel);
}
