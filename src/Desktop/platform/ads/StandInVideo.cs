/*
 * Plays a fixed slide show as a popup and tells its caller once the popup closes whether it ran to
 * the end. Play builds the node tree, whose Layout fills the fields that OnStart and OnUpdate use.
 * OnUpdate then drives everything from the played time: bar, zoom, cross-fades and the end. The
 * skip button and Finish both leave through CloseAfter, with false and true.
 */
using System.Numerics;
using Lanternwake.Engine;
using Lanternwake.Game;
using static Lanternwake.Game.Kit;

namespace Lanternwake.Desktop;

/// <summary>A few seconds of the game's own pictures over the whole screen, in place of an advertiser's video.</summary>
public sealed class StandInVideo : BasePopupCanvas
{
    public const float Seconds = 6;

    private const float Zoom = 0.12f;
    private const float BlendSeconds = 0.5f;

    private static readonly string[] Shots = ["sprites/story/epilog_1", "sprites/story/epilog_4", "sprites/story/epilog_7"];

    private readonly Action<bool> ended;
    private Node reel = null!;
    private Image progress = null!;
    private Label secondsLeft = null!;
    private Button btnskip = null!;
    private float played;

    private StandInVideo(Action<bool> ended) => this.ended = ended;

    /// <summary>The back key must not take the video away: the game is waiting for its end.</summary>
    public override bool AwaitsAction => true;

    /// <param name="isRewarded">Whether to tell the player that closing early forfeits the reward.</param>
    /// <param name="ended">Told whether the video was watched to its end.</param>
    internal static void Play(bool isRewarded, Action<bool> ended)
    {
        var video = new StandInVideo(ended);
        UIManager.Instance.uilayerholder.Parent_Popup.AddChild(video.Layout(isRewarded).Named(nameof(StandInVideo)).With(video));
        video.FadeShow();
    }

    protected override void OnStart()
    {
        btnskip.OnClick(() => CloseAfter(() => ended(false)));
        // Rounding up shows 6 at the start and 1 during the last second; 0 comes only when the
        // time is up.
        this.Watch(() => (int)MathF.Ceiling(Seconds - played), left => secondsLeft.Text = $"{left}");
    }

    protected override void OnUpdate()
    {
        // Closing takes a while, and without this check a finished video would call Finish again
        // on each further update.
        if (IsClosing)
        {
            return;
        }

        // Unscaled time keeps the video running when game time is slowed or stopped. The cap keeps
        // the bar and the zoom within their ends.
        played = Math.Min(Seconds, played + Time.UnscaledDelta);
        progress.FillAmount = played / Seconds;
        reel.LocalScale = new Vector3(1 + (Zoom * played / Seconds));
        // The first shot stays opaque beneath the others, so fading starts at index 1. With three
        // shots in 6 seconds, shot 1 fades in from 2 to 2.5 and shot 2 from 4 to 4.5. The children
        // must keep the order of Shots.
        for (var shot = 1; shot < Shots.Length; shot++)
        {
            reel.Children[shot].Alpha = Math.Clamp((played - (shot * Seconds / Shots.Length)) / BlendSeconds, 0, 1);
        }

        if (played >= Seconds)
        {
            Finish();
        }
    }

    private void Finish() => CloseAfter(() => ended(true));

    private Node Layout(bool isRewarded) =>
        Stack(
            Stack(Shots.Select(shot => Picture(shot).Cover())).Float().Bind(out reel),
            Pill(Icon("ads", 28), BuiltInCaption("sim_ad_label").Bold().OneLine()).At(Anchor.TopLeft),
            Row(Gap.Small,
                Pill(Icon("clock", 28), Text(out secondsLeft).Bold().OneLine().Centered().Width(24)),
                IconButton(out btnskip, "close")).At(Anchor.TopRight),
            Row(Gap.Large,
                Picture("sprites/ui/logo").Size(222, 80),
                Column(Gap.Small,
                    BuiltInCaption("sim_ad_slogan").Heading().OneLine().Tint(Palette.Gold),
                    Bar(out progress, Palette.Gold, 12),
                    BuiltInCaption(isRewarded ? "sim_ad_watch_to_end" : "sim_ad_label").Quiet().OneLine()).Grow())
                .Pad(Gap.Large, Gap.Medium).On(Surface.Glass).AlignY(Align.End))
            .Pad(Metrics.ScreenMargin).Blocking();
}
