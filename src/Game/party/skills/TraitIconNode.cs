namespace Lanternwake.Game;

/// <summary>The trait of a piece of equipment or of a character, if it has one. A tap explains it.</summary>
public sealed class TraitIconNode : Component
{
    private Button btn = null!;
    private Image icon = null!;
    private DT_Traits.TraitBase? tb;

    public static Node Build(out TraitIconNode node, float size = 56)
    {
        node = new TraitIconNode();
        return Stack(Picture(out node.icon)).Size(size).Tappable(out node.btn).With(node);
    }

    public void SetData(DT_Traits.TraitBase? trait)
    {
        tb = trait;
        icon.Active = btn.Interactable = trait is not null;
        icon.Sprite = Assets.LoadSkillIcon(trait?.icon);
    }

    public void OnClick() => UI_SkillInfo.Open(tb);

    public string GetDesc() => tb is null ? "" : UI_SkillInfo.makeOptionDescAsTraits(tb);

    protected override void OnStart() => btn.OnClick(OnClick);
}
