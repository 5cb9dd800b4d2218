/*
 * Runs the cut-in on its own clock: OnUpdate adds up the time, Pose works out the whole picture
 * from it, and the popup closes once the duration is reached. SetData has to come before
 * SetCaster, which times the second motion by the duration that SetData stores.
 */
namespace Lanternwake.Game;

/// <summary>The cut-in before a character's super skill: the field darkens while the caster and the skill's name sweep across it.</summary>
public sealed partial class CutScene_Super : BasePopupCanvas
{
    public const string TemplatePath = "CombatSubsets/CutScene_Super";

    const float FadeShare = 0.7f;
    const float SweepSeconds = 0.35f;
    const float SweepDistance = 1000;
    const float DriftDistance = 24;

    Image imgsymbol = null!;
    Label nametxt = null!;
    Label casterName = null!;
    CharacterView view = null!;
    Node ribbon = null!, figure = null!, title = null!;
    float duraiton = 3;
    float estime;

    public void SetData(string icon, string skillName, float seconds)
    {
        duraiton = seconds;
        imgsymbol.Sprite = Assets.LoadSkillIcon(icon);
        nametxt.Text = skillName;
        FadeShow(seconds * FadeShare);
        // Posed at once, so that nothing shows at its resting place before the first update.
        Pose();
        SFXPlayManager.Instance.PlaySound("Special & Powerup (2)", MixerPlayer.sfxcommon);
    }

    public void SetCaster(CombatUnit caster)
    {
        casterName.Text = FighterLooks.NameOf(caster);
        casterName.Color = caster.teamidx == ATBGameExecutor.TeamID_Player ? Palette.Text : Palette.Bad;
        var model = view.SetCharView(caster.gname);
        this.After(SweepSeconds, () => model?.DoMotion(nameof(CUMotion.Skill3)));
        this.After(duraiton / 2, () => model?.DoMotion(nameof(CUMotion.Win)));
    }

    protected override void OnUpdate()
    {
        estime += Time.Delta;
        Pose();
        if (estime >= duraiton)
            ClosePopup();
    }

    /// <summary>Figure and name sweep in from opposite sides, drift on, and have left when the skill begins.</summary>
    void Pose()
    {
        // Coming falls from 1 to 0 in the first 0.35 seconds; going rises from 0 to 1 in the last
        // 0.35, from 2.65 on when the duration is 3. Both count on Apply holding its input between
        // 0 and 1.
        var coming = 1 - Ease.OutCubic.Apply(estime / SweepSeconds);
        var going = Ease.InQuad.Apply(1 - (duraiton - estime) / SweepSeconds);
        // Runs from -1012 at the start through 0 at half time to 1012 at the end; between the
        // sweeps only the slow drift is left.
        var shift = (going - coming) * SweepDistance + (estime / duraiton - 0.5f) * DriftDistance;
        (figure.LocalPosition, title.LocalPosition) = (Vector3.UnitX * shift, Vector3.UnitX * -shift);
        figure.Alpha = title.Alpha = 1 - going;
        ribbon.LocalScale = new Vector3(1, 1 - coming - going, 1);
    }
}
