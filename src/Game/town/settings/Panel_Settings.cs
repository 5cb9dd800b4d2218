/*
 * Sets up the popup one group of options at a time from OnStart. Each group first puts the current
 * value into its control and only then attaches the handler, so filling the control cannot pass
 * for a choice by the player. The handlers pass every change on directly, so there is nothing to
 * confirm or undo on closing.
 */
namespace Lanternwake.Game;

/// <summary>The options popup. This part holds sound, language and graphics, each of which takes effect at once.</summary>
public sealed partial class Panel_Settings : BasePopupCanvas
{
    public const string TemplatePath = "TownSubsets/Panel_Settings";

    /// <summary>Followed by the engine's name of a quality level.</summary>
    public const string QualityCaptionPrefix = "ui_settings_quality_";

    private Slider sl_bgm = null!;
    private Slider sl_sound = null!;
    private Button btn_Close = null!;
    private Label txt_appver = null!;
    private Button btnfps_full = null!;
    private Node btnfps_full_foc = null!;
    private Button btnfps_half = null!;
    private Node btnfps_half_foc = null!;
    private Dropdown langdd = null!;
    private Dropdown qualdd = null!;

    protected override void OnStart()
    {
        btn_Close.OnClick(ClosePopup);
        SetUpFrameRate();
        SetUpLanguage();
        SetUpVolumes();
        SetUpAccount();
        SetUpQuality();
        SetUICaptions();
        txt_appver.Text = Application.Version;
    }

    private void SetUpFrameRate()
    {
        HighlightFrameRate(Account.AccountLocalConfig_Get().go.fpsidx);
        btnfps_full.OnClick(() => ChooseFrameRate(GraphicOption.FPSIDX.Full));
        btnfps_half.OnClick(() => ChooseFrameRate(GraphicOption.FPSIDX.Half));
    }

    /// <summary>
    /// SetFPS is given no rate, so the choice is handed to ChangeFPSChoose before it is called.
    /// </summary>
    private void ChooseFrameRate(GraphicOption.FPSIDX option)
    {
        App.ChangeFPSChoose((int)option);
        HighlightFrameRate(option);
        App.SetFPS();
    }

    /// <summary>
    /// An option that is neither full nor half leaves both tabs unlit.
    /// </summary>
    private void HighlightFrameRate(GraphicOption.FPSIDX option)
    {
        btnfps_full_foc.Active = option == GraphicOption.FPSIDX.Full;
        btnfps_half_foc.Active = option == GraphicOption.FPSIDX.Half;
    }

    private void SetUpLanguage()
    {
        // The raw names are kept beside the shown options, and the chosen index is used in both,
        // so their order must match. With "A, B, C" and C as the language the value is 2; a
        // language missing from the list gives -1, which is raised to 0.
        var names = Captions.Get("ct_langlist").Split(',', StringSplitOptions.TrimEntries);
        langdd.Options = [.. names.Select(ShownName)];
        langdd.Value = Math.Max(Array.IndexOf(names, App.Language.ToString()), 0);
        langdd.OnChange(index => App.ChangeLang(names[index]));
    }

    /// <summary>An option that names no language is shown as it stands; choosing it changes nothing.</summary>
    private static string ShownName(string option) =>
        Enum.IsDefined(typeof(ELanguage), option) ? Enum.Parse<ELanguage>(option).NativeName() : option;

    private void SetUpVolumes()
    {
        sl_bgm.Value = SoundEnvironment.Volume_BGM;
        sl_bgm.OnChange(volume =>
        {
            SoundEnvironment.Volume_BGM = volume;
            SFXPlayManager.Instance.AdjustMasterLevelConst(MixerPlayer.music, volume);
        });

        sl_sound.Value = SoundEnvironment.Volume_Sound;
        sl_sound.OnChange(volume =>
        {
            SoundEnvironment.Volume_Sound = volume;
            // One slider drives two mixer players, combined as flags.
            SFXPlayManager.Instance.AdjustMasterLevelConst(MixerPlayer.sfxcommon | MixerPlayer.Interactions, volume);
        });
    }

    /// <summary>Each level is shown in the caption language; the level that is stored is its place in the list.</summary>
    private void SetUpQuality()
    {
        // The options must keep the engine's order, since the index is used as the level: the
        // third name is level 2. Sorting or filtering them would select another quality.
        qualdd.Options = [.. Application.QualityNames.Select(name => Captions.Get(QualityCaptionPrefix + name))];
        qualdd.Value = Application.QualityLevel;
        qualdd.OnChange(level => App.ChangeQuality(qualdd.Options[level], level));
    }
}
