namespace Lanternwake.Game;

// Every tap sounds and sparkles, and a drag leaves a trail.
public sealed partial class UIManager
{
    private const string TapSound = "Coins (23)";
    private const string TouchEffect = "vfx/UX/StarExplosionOrange";
    private const float LeastDragDistance = 0.5f;

    /// <summary>The least milliseconds between two effects of a drag.</summary>
    private const int dneffectdelay = 25;

    private bool bHoldMouseDown;
    private long donweffectraisetick;
    private Vector2 recentmpos;

    private static long Tick => (long)(Time.UnscaledElapsed * 1000);

    protected override void OnUpdate()
    {
        // A quick click goes down and up within one frame, so the press comes first.
        if (Input.PointerPressed)
        {
            bHoldMouseDown = true;
            RememberPointer();
        }

        if (Input.PointerReleased)
        {
            bHoldMouseDown = false;
            SFXPlayManager.Instance.PlaySound(TapSound, MixerPlayer.sfxcommon);
            playTouchEffect(Input.PointerPosition, TouchEffect);
            RememberPointer();
        }

        if (bHoldMouseDown && Tick - donweffectraisetick >= dneffectdelay)
        {
            if (Vector2.Distance(Input.PointerPosition, recentmpos) > LeastDragDistance)
            {
                playTouchEffect(Input.PointerPosition, TouchEffect);
            }

            RememberPointer();
        }
    }

    private void RememberPointer() => (recentmpos, donweffectraisetick) = (Input.PointerPosition, Tick);

    private void playTouchEffect(Vector2 position, string effectName) =>
        UIEffect.Play(effectName, uilayerholder.Parent_TopMost)?.Box.MoveToScreenPoint(position);
}
