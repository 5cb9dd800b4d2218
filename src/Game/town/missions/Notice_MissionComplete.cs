namespace Lanternwake.Game;

/// <summary>The floating notice of a completed mission: it rises, rests for a moment and is gone.</summary>
public sealed partial class Notice_MissionComplete : Component
{
    public const string TemplatePath = "Missions/Notice_MissionComplete";
    public const string GuideTemplatePath = "Missions/Notice_GuideMissionComplete";

    private const float RestSeconds = 1.2f;
    private const float RowHeight = 56;

    /// <summary>How far the notice rises.</summary>
    public float diffy = 40;

    /// <summary>How long it takes to rise.</summary>
    public float duration = 0.8f;

    public Label txtdesc = null!;

    public void SetData(string txt) => txtdesc.Text = txt;

    protected override void OnStart()
    {
        // One clear often completes several missions, whose notices must not cover one another.
        var start = new Vector3(0, Node.SiblingIndex * RowHeight, 0);
        Node.LocalPosition = start;
        Tween.Sequence(Node)
            .Append(Node.TweenLocalPosition(start with { Y = start.Y - diffy }, duration).SetEase(Ease.Linear))
            .Append(Node.TweenScale(1, RestSeconds))
            .AppendCallback(Node.Destroy);
    }
}
