namespace Lanternwake.Game;

/// <summary>A popup in which the player chooses how many times to pay a price, with a row of step buttons.</summary>
public abstract partial class QuantityPopup : BasePopupCanvas
{
    private const int LargeStep = 10;

    protected Label txtcnt = null!, txtspend_pre = null!, txtspend_post = null!;
    protected Button btncancel = null!, btnok = null!;
    protected int cnt;

    /// <summary>What is spent; its count is the amount owned.</summary>
    protected ItemDescriptor itmdata = new();

    /// <summary>The price of one.</summary>
    protected int spendunit;

    private Button btnminus10 = null!, btnminus1 = null!, btnplus1 = null!, btnplus10 = null!, btnreset = null!, btnmax = null!;

    /// <summary>Asks for a quantity; false when the one shown is kept instead.</summary>
    public abstract bool setCount(int ac);

    protected abstract void OnClickMax();

    protected abstract void OnClickOK();

    protected virtual void OnClickCancel() => CloseAfter();

    protected override void OnStart()
    {
        SetUICaptions();
        btnminus10.OnClick(() => setCount(cnt - LargeStep));
        btnminus1.OnClick(() => setCount(cnt - 1));
        btnplus1.OnClick(() => setCount(cnt + 1));
        btnplus10.OnClick(() => setCount(cnt + LargeStep));
        btnreset.OnClick(() => setCount(1));
        btnmax.OnClick(OnClickMax);
        btncancel.OnClick(OnClickCancel);
        btnok.OnClick(OnClickOK);
    }
}
