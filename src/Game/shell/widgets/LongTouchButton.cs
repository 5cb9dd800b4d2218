namespace Lanternwake.Game;

/// <summary>
/// Tells a tap from a long press. It may share its node with a <see cref="Button"/>, which then supplies the look, and silences
/// it while disabled.
/// </summary>
public sealed class LongTouchButton : Component, IPressTarget
{
    /// <summary>The game time after which a press is long.</summary>
    public float rholdtime = 1.4f;

    /// <summary>Sends one long click for a press, instead of one in every frame.</summary>
    public bool noRepeat;

    private bool pointerDown;
    private float pointerDownTime;
    private bool bLongTouched;

    public event Action? onLongClick;

    public event Action? onClick;

    private bool IsUsable => Node.Get<Control>()?.IsUsable ?? Node.Box.TakesInput;

    public void OnPress(Vector2 position) => pointerDown = true;

    public void OnRelease(PointerRelease release)
    {
        var isTap = !release.WasDrag && !bLongTouched;
        bLongTouched = false;
        OnPointerEventReset();
        if (isTap && IsUsable)
        {
            onClick?.Invoke();
        }
    }

    /// <summary>Cancels the press.</summary>
    public void OnPointerEventReset() => (pointerDown, pointerDownTime) = (false, 0);

    protected override void OnUpdate()
    {
        if (!pointerDown || !IsUsable)
        {
            return;
        }

        pointerDownTime += Time.Delta;
        if (pointerDownTime < rholdtime)
        {
            return;
        }

        bLongTouched = true;
        if (noRepeat)
        {
            OnPointerEventReset();
        }

        onLongClick?.Invoke();
    }
}
