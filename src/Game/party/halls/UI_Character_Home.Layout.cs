/*
 * Builds the character menu as a header over three doorways side by side. Layout hands the buttons
 * to the fields that OnStart wires up, while Doorway collects a stage for each figure, which
 * ShowFigures fills later.
 */
namespace Lanternwake.Game;

public sealed partial class UI_Character_Home
{
    [Template(TemplatePath)]
    private static Node Layout(UI_Character_Home screen) =>
        ScreenFrame("bgimg/bg_char",
            ScreenHeader(Caption("ui_menu_character"), UI_PrimeStatus.Build(out screen.ui_primestatus)),
            Columns(Gap.Large,
                screen.Doorway("party", "party", "ui_character_home_party", "ui_character_home_party_desc")
                    .Tappable(out screen.btnPartyEdit),
                screen.Doorway("hall", "hall", "ui_halls", "ui_character_home_halls_desc").Tappable(out screen.btnCharacterGrow),
                screen.Doorway("arena", "super", "ui_trial", "ui_character_home_trial_desc").Tappable(out screen.btnBaseTrial))
                .Pad(0, 0, 0, Gap.Small));

    private Node Doorway(string scenery, string icon, string titleKey, string textKey)
    {
        var figure = CharacterStage.Build(out var stage).Margin(top: Gap.Large, bottom: Gap.Medium).PassThrough();
        // The doorways are built from left to right, so this order decides who stands where: the
        // first stage, at the party doorway, gets the best character. Moving a doorway moves its
        // figure's rank as well.
        stages.Add(stage);
        return Column(12,
            Stack(Picture($"bgimg/bg_{scenery}").Cover(), figure).Grow(),
            Row(12,
                Icon(icon, 64),
                Column(0,
                    Caption(titleKey).Heading().OneLine().Tint(Palette.Gold),
                    Caption(textKey).Quiet().TopAligned().Height(46)).Grow())
                .Pad(Gap.Tiny, 0))
            .Pad(10).On(Surface.Panel).Grow();
    }
}
