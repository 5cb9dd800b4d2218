namespace Lanternwake.Game;

public sealed partial class MemberList
{
    private const int CellsInRow = 4;
    private const float LeastHeight = 120;

    /// <summary>The whole popup, with a title and a line that says what the choice is for.</summary>
    internal static Node Build(out MemberList list, string titleCaption, Node description)
    {
        list = new MemberList();
        var popup = Dialog(DialogSize.Full,
            Row(Gap.Medium,
                Column(0, Caption(titleCaption).Heading().OneLine(), description.Quiet().OneLine()).Grow(),
                SecondaryButton(out list.btn_sort, IconText("sort", Text(out list.txtsorttype).OneLine())).Height(Metrics.TouchTarget),
                IconButton(out list.btn_back, "close")).Height(Metrics.ButtonHeight),
            Scroll(Grid(CellsInRow, Gap.Small).Bind(out list.characterList), out list.clscroll)
                .WhenEmpty(Caption("ui_member_none")).MinHeight(LeastHeight));

        // A short list gets a low dialog.
        popup.Find(nameof(Dialog))!.AlignY(Align.Center);
        return popup.With(list);
    }
}
