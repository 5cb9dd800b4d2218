namespace Lanternwake.Game;

/// <summary>
/// The base of every screen and popup: fades, a pop-in and the template's captions. These run on game time, but on real time
/// while the game is paused, or a popup of the pause screen would never open or close.
/// </summary>
public abstract class BaseCanvas : Component
{
    public const float FadeSeconds = 0.5f;

    private const float FlashSeconds = 0.2f;

    private Canvas? cv;
    private Tween? fade;
    private bool hasBeenClosed;

    /// <summary>Whether the running fade ends in an action, usually the destruction, that must not be called off.</summary>
    private bool isFadeBinding;

    /// <summary>Whether the pointer passed through the screen before it began to close.</summary>
    private bool wasIgnoringPointer;

    /// <summary>The node whose alpha fades: the root, unless the template names another.</summary>
    public Node FadeCanvas
    {
        get => field ?? Node;
        set;
    }

    public Node cvg => FadeCanvas;

    /// <summary>The screen's own canvas. Screens on the layers of the root canvas have none.</summary>
    public Canvas? thisCanvas => cv ??= Node.Get<Canvas>();

    /// <summary>
    /// True from the start of a fade-out until the screen is shown again. Its controls do not answer meanwhile, and the pointer
    /// passes through it to what lies beneath, as if it were gone.
    /// </summary>
    public bool IsClosing
    {
        get;
        protected set
        {
            if (value != field)
            {
                (wasIgnoringPointer, Node.Box.IgnoresPointer) = value ? (Node.Box.IgnoresPointer, true) : (false, wasIgnoringPointer);
            }

            field = value;
            Node.Box.Interactable = !value;
        }
    }

    /// <summary>Whether the screen has been closed, and only fades out before it is destroyed.</summary>
    public bool IsFadingAway => hasBeenClosed && IsClosing;

    /// <summary>Whether destroying the screen now would drop an action that somebody is waiting for.</summary>
    public virtual bool AwaitsAction => isFadeBinding;

    /// <summary>Fills the labels beneath a node that carry <see cref="CaptionTag"/>.</summary>
    public static void FillCaptions(Node root, Func<string, string> lookUp)
    {
        foreach (var node in root.FindObjectsWithTag(CaptionTag))
        {
            node.Get<Label>()?.Text = lookUp(node.Name);
        }
    }

    /// <summary>Runs at the start of screens that have no start step of their own.</summary>
    public virtual void Initialize()
    {
    }

    public virtual void DestroyCanvas() => Node.Destroy();

    public void SetUICaptions() => FillCaptions(Node, Captions.Get);

    /// <summary>Changes the alpha alone: a transparent screen still takes input.</summary>
    public void SetAlpha(float value) => FadeCanvas.Alpha = value;

    public void Show() => SetActivate(true);

    public void Hide() => SetActivate(false);

    public void SetActivate(bool on)
    {
        SetAlpha(on ? 1 : 0);
        if (on && fade is not { IsPlaying: true })
        {
            IsClosing = false;
        }
    }

    public void FadeShow(Action? afterComplete = null) => FadeIn(FadeSeconds, afterComplete);

    public void FadeShow(float seconds) => FadeIn(seconds, null);

    /// <summary>Fades out and leaves the node in place. A second call joins the running fade instead of restarting it.</summary>
    public void FadeHide(Action? afterComplete = null)
    {
        if (fade is not { IsPlaying: true } || !IsClosing)
        {
            StartFade(0, FadeSeconds).OnComplete(() => isFadeBinding = false);
        }

        IsClosing = true;
        isFadeBinding |= afterComplete != null;
        fade!.OnComplete(afterComplete);
    }

    /// <summary>
    /// Tells the pointer that the screen has come on top: when it came unbidden, it takes no click while the player cannot have
    /// seen it yet. Whoever opens a screen or popup calls it; a fade-in does too.
    /// </summary>
    public void MarkArrived() => Unbidden.Mark(Node);

    /// <summary>Pops the screen in with a sound; an empty clip name is silent.</summary>
    public void ShowFlash(string? clipName, Action? afterComplete = null)
    {
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1, FlashSeconds).SetEase(Ease.OutElastic).SetClock(TweenClock.RealWhilePaused).OnComplete(afterComplete);
        SFXPlayManager.Instance.PlaySound(clipName, MixerPlayer.sfxcommon);
    }

    protected override void OnStart() => Initialize();

    /// <summary>
    /// Runs an action with the controls already dead, then fades out and destroys the screen. Only the first call counts.
    /// </summary>
    protected void CloseAfter(Action? action = null)
    {
        if (hasBeenClosed)
        {
            return;
        }

        hasBeenClosed = true;
        FadeHide(DestroyCanvas);
        action?.Invoke();
    }

    private void FadeIn(float seconds, Action? afterComplete)
    {
        if (isFadeBinding)
        {
            return;
        }

        SetAlpha(0);
        StartFade(1, seconds).OnComplete(afterComplete);
        IsClosing = false;
        MarkArrived();
    }

    private Tween StartFade(float alpha, float seconds)
    {
        fade?.Kill();
        return fade = FadeCanvas.TweenAlpha(alpha, seconds).SetClock(TweenClock.RealWhilePaused);
    }
}
