namespace Lanternwake.Game;

/// <summary>The illustrated pages that tell the story at the first visit to the town.</summary>
public sealed partial class Story_Epilogue : BasePopupCanvas
{
    public const string TemplatePath = "StoryTelling/Story_Epilogue";

    private const int t_max = 7;

    private Button btnnext = null!;
    private Label talktxt = null!;
    private Image formerPicture = null!;
    private Image picture = null!;
    private Node pageMarks = null!;
    private Tween? turn;
    private int t_cur = 1;

    protected override void OnStart()
    {
        ShowPage();
        btnnext.OnClick(Next);
    }

    private void Next()
    {
        if (++t_cur > t_max)
        {
            URxMessage.Publish(new ClosedEpilogueWindow());
            ClosePopup();
            return;
        }

        // The next page's button is where this one's was: the second click of a double click must not turn that page too.
        PointerRouter.MarkNew(Node);
        formerPicture.Sprite = picture.Sprite;
        ShowPage();
        turn?.Kill();
        picture.Node.Alpha = 0;
        turn = picture.Node.TweenAlpha(1, FadeSeconds).OnComplete(() => formerPicture.Sprite = null);
    }

    private void ShowPage()
    {
        talktxt.Text = Captions.Get($"st_epilog_{t_cur}");
        picture.Sprite = Assets.LoadSpriteDirect($"sprites/story/epilog_{t_cur}");
        pageMarks.Children[t_cur - 1].Tint(Palette.Gold);
    }
}
