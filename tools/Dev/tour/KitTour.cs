/*
 * Builds one page of three columns, with controls, text samples and pictures, and takes a single
 * picture of it after using some of the controls. The three builders return panels, and Controls
 * also hands back the text field and the tab that the tour needs to reach directly. The checkbox
 * and the drag bar are found by the names given to them there.
 */
using static Lanternwake.Game.Kit;

namespace Lanternwake.Dev;

/// <summary>A sampler of the kit's controls and of text in several scripts.</summary>
static class KitTour
{
    const string Name = "Kit";

    [Tour(Begin.Nothing)]
    static void Sampler(Tour tour)
    {
        var page = Columns(Gap.Medium, Controls(out var input, out var chosenTab).Grow(), Scripts().Grow(), Pictures().Grow())
            .Pad(Gap.Large);
        // Set before the page enters the scene, so the second tab is the chosen one from the
        // start.
        chosenTab.Active = true;
        Scenes.CreateNode(Name).With(new Canvas()).Holding(Shade(Palette.Night), page);
        tour.Tap("choice");
        tour.Tap("volume");
        // One entry mixes Latin, Korean and Japanese letters, so the field has to show all three
        // side by side.
        tour.Type(input, "Wren 렌 レン");
        tour.Tap(input);
        tour.Picture(Name, after: 2);
    }

    /// <summary>
    /// The labels differ in script and length on purpose: long German words and short Korean and
    /// Japanese ones show how buttons, tabs and facts cope with each.
    /// </summary>
    static Node Controls(out TextField input, out Node chosenTab) => Panel(
        Text("Controls").Heading(),
        PrimaryButton(out _, Text("Start the quest")),
        SecondaryButton(out _, Text("Ausrüstungsverbesserung abbrechen")),
        Row(Gap.Small, DangerButton(out _, Text("포기하기")).Grow(), SecondaryButton(out _, Text("キャンセル")).Grow()),
        Tabs(Tab(out _, out _, Text("Daily")), Tab(out _, out chosenTab, Text("Wöchentlich"))),
        Checkbox(out _, Text("Remember my choice")).Named("choice"),
        DragBar(out _).Named("volume"),
        TextBox(out input, Text("Name")),
        Card(Fact(Text("Attack"), Text("1,254")), Fact(Text("Verteidigung"), Text("<color=green>+318</color>"))),
        Well(Text("<speed=3>Typed in, letter by letter.")));

    static Node Scripts() => Panel(
        Text("Text ★★★").Heading(),
        Text("A road of lanterns has gone dark. You lack <color=red>1,200 gold</color>, and <b>time</b> is short.").Small(),
        Text("Die Laternenwächter der kleinen Stadt brechen auf, um die Straße wieder zu erleuchten."),
        Text("등불의 길이 어둠에 잠겼습니다. 작은 마을의 수호자들이 다시 불을 밝히러 떠납니다."),
        Text("灯りの\u200B道が\u200B闇に\u200B沈んだ。\u200B小さな\u200B町の\u200B守り手たちは、\u200B「もう一度」\u200B火を\u200Bともしに\u200B旅立ちます。"),
        Text("« Êtes-vous prêt ? » ¿Estás listo? Não há poções.").Quiet(),
        Text("Broken <color=nope>tags</b> stay text").Quiet(),
        Row(Gap.Medium, Text("<bounce><rainb>x3</rainb></bounce>").Heading(), Text("<incr><color=red>Auto</color></incr>").Heading()),
        Text("1,254 勝利 승리").Banner().OneLine().Tint(Palette.Gold));

    static Node Pictures()
    {
        const int IconCount = 60;
        // At most 60 icons in 4 columns make 15 rows of pictures 56 high, 840 before gaps and
        // padding, which gives the scroll area a long list to hold.
        var icons = Resources.Paths.Where(path => path.StartsWith("sprites/ui/icon/")).Take(IconCount);
        var panel = Panel(
            Text("Pictures").Heading(),
            Row(Gap.Small, Stars(3), Chip(Text("Rare"), Palette.Info), Picture(out var turned).Size(48)),
            Bar(out Image bar, Palette.Good),
            Scroll(Grid(4, Gap.Small, icons.Select(path => Card(Picture(path).Size(56))))).Grow());
        // The picture and the bar come out of the builder empty and are filled here. The turn of
        // 0.5 radians is about 29 degrees.
        turned.Sprite = Resources.Load<Sprite>("sprites/ui/icon/lantern");
        bar.FillAmount = 0.7f;
        turned.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
        return panel;
    }
}
